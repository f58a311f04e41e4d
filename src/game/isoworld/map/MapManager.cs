namespace ZEF;

/// <summary>Builds a whole map from a layout text, fully furnished: all the rooms of a theme, or a single room.</summary>
public sealed class MapManager(AreaManager areaManager) : Component
{
    readonly DecoFactory _factory = new(areaManager);
    readonly ActOnce _giveUp = new();

    public AreaManager AreaManager => areaManager;
    public Signal<DecoRoot> EventCreateARoom => _factory.RoomCreated;

    /// <summary>Raised with the name of each deco theme's atlas that a build has waited for.</summary>
    public Signal<string> EventLoadedNewDecoThemeAtlas { get; } = new();

    public int MapId { get; set; }

    public static Vector2 GetCenterMapPos(Vector3 roomSize) => IsoWorld.IsoToWorld(roomSize) * new Vector2(1, -1);

    /// <summary>Replaces the map that is showing.</summary>
    /// <returns>A slot for each deco that is not scenery; null for an invalid id, and after a failure has sent the player back.</returns>
    public async Task<List<ZEFDecoShadow>?> Init(int mapId, string json)
    {
        if (mapId < 1)
        {
            Log.Error("Id invalid: {0}", mapId);
            return null;
        }

        MapId = mapId;
        RemoveAllRooms();
        try
        {
            var records = DecoLayout.Records(json);
            await PreloadThemes();
            var slots = new List<ZEFDecoShadow>();
            foreach (var record in records)
            {
                await KeepPace();
                var info = DecoInfo.Of(record);
                if (ImportADeco(record, info, await AtlasOf(info)) is { } slot)
                    slots.Add(slot);
            }

            return slots;
        }
        catch (Exception failure)
        {
            ReturnToMenu(mapId);
            Log.Error("Error: {0}", failure);
            return null;
        }
    }

    /// <summary>Tells the player that the map cannot be shown and leaves for the list of themes; only the first call does.</summary>
    public void ReturnToMenu(int mapId)
    {
        if (!_giveUp.TryAct())
            return;
        UIManager.ShowAlertMessage(LocalizationManager.GetString("txtInvalidMap", LocalizationCategory.SceneTheme, mapId));
        SceneChange.ToMenu(new UISceneMenu.Param(UISceneMenu.MenuTab.Theme, TargetRoomThemeId: mapId));
    }

    public void RemoveAllRooms() => areaManager.ClearAllRooms();

    public Task LoadDecoTheme(IEnumerable<int> lstDecoThemeIds) => Task.WhenAll(lstDecoThemeIds.Select(LoadDecoTheme));

    /// <exception cref="InvalidDataException">There is no such atlas.</exception>
    public async Task<PomeliAtlas> LoadDecoTheme(int decoThemeId)
    {
        var atlas = await PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync($"{decoThemeId}")
            ?? throw new InvalidDataException($"The atlas {decoThemeId} cannot be loaded.");
        EventLoadedNewDecoThemeAtlas.Raise($"{decoThemeId}");
        return atlas;
    }

    public DecoRoot CreateARoom(int index, Vector3 position, Vector3 size) =>
        _factory.CreateRoom(new DecoInfo { Id = index }, position, size);

    /// <returns>Null for a room, for scenery, and for a deco that is unknown or finds no place.</returns>
    public ZEFDecoShadow? ImportADeco(DecoDataArray data, DecoInfo? info, PomeliAtlas? themeAtlas) =>
        _factory.Import(data with { Group = 0 }, info, themeAtlas) is { IsStatic: false } deco ? new ZEFDecoShadow(deco, info!) : null;

    /// <inheritdoc cref="DecoFactory.CreateDeco"/>
    public ZEFDeco? CreateDeco(int decoId, int colorId, PomeliAtlas? atlas) => _factory.CreateDeco(decoId, colorId, atlas);

    // Side by side, so that the records need not wait for them one by one.
    async Task PreloadThemes()
    {
        if (ZEFItemUtils.GetItemType($"{MapId}") != ItemType.RoomTheme)
            return;
        if (ConfigManager.ConfigRoomTheme.GetById(MapId) is { } theme)
            await LoadDecoTheme(theme.GetAllDecoThemeUsed());
        else
            Log.Error("roomTheme record not exist {0}", MapId);
    }

    async Task<PomeliAtlas?> AtlasOf(DecoInfo? info) => info != null && ConfigManager.ConfigDeco.GetDecoById(info.Id) is { } row
        ? PomeliResourceManager.GetAtlas($"{row.ThemeId}") ?? await LoadDecoTheme(row.ThemeId)
        : null;
}
