using System.Text.Json;

namespace Snugfit.Game;

/// <summary>Builds a puzzle from a layout: scenery and what was filled before as art, and all the rest as silhouettes.</summary>
public sealed class RoomManager(AreaManager areaManager) : Component
{
    readonly DecoFactory _factory = new(areaManager);

    /// <summary>Whether the last layout named a deco that has no row or no atlas, and was built without it.</summary>
    public bool LacksContent { get; private set; }

    public static Vector2 GetCenterMapPos(Vector3 roomSize) => IsoWorld.IsoToWorld(new Vector3(roomSize.X, -roomSize.Y, 0));

    /// <summary>The loaded atlas that holds a deco's art; null for an unknown deco.</summary>
    public static PomeliAtlas? ThemeAtlasOf(int decoId) => ThemeOf(decoId) is { } theme ? PomeliResourceManager.GetAtlas(theme) : null;

    /// <param name="layout">The records of the room's layout, which may still be being read.</param>
    /// <returns>The silhouettes, parents first; null when the layout is unusable, and the scene is then already being left.</returns>
    public async Task<List<ZEFDecoShadow>?> Setup(Task<List<DecoDataArray>> layout, Color shadowDefaultColor)
    {
        try
        {
            RemoveAllRooms();
            LacksContent = false;
            var records = await layout;
            var kit = PomeliResourceManager.StreamingAssetKit;
            var shadowAtlas = await kit.LoadAtlasAsync($"{ZEFDefine.DecoShadowThemeId}")
                ?? throw new InvalidDataException("The atlas of the silhouettes is missing.");

            var shadows = new List<ZEFDecoShadow>();
            foreach (var record in records)
            {
                await KeepPace();
                var info = record.Size == null ? DecoInfo.Of(record) : null;
                var themeAtlas = info != null && ThemeOf(info.Id) is { } theme ? await kit.LoadAtlasAsync(theme) : null;
                LacksContent |= info != null && themeAtlas == null;
                if (ImportADeco(record, info, themeAtlas, shadowAtlas, shadowDefaultColor) is { } shadow)
                    shadows.Add(shadow);
            }

            await KeepPace();
            return shadows;
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or KeyNotFoundException)
        {
            Log.Error("The room cannot be built: {0}", failure);
            UISceneRoom.GiveUp();
            return null;
        }
    }

    /// <returns>Null unless the record becomes a silhouette.</returns>
    public ZEFDecoShadow? ImportADeco(
        DecoDataArray data, DecoInfo? info, PomeliAtlas? themeAtlas, PomeliAtlas shadowAtlas, Color defaultShadowColor)
    {
        if (_factory.Import(data, info, themeAtlas) is not { } deco || info is not { IsStatic: false, FillIndex: < 0 })
            return null;

        var shadow = new ZEFDecoShadow(deco, info);
        deco.ShowShadow(shadowAtlas, string.IsNullOrEmpty(info.ShadowColor) ? defaultShadowColor : VQUtils.HexToColor(info.ShadowColor));
        return shadow;
    }

    public DecoRoot CreateARoom(int index, Vector3 position, Vector3 size) =>
        _factory.CreateRoom(new DecoInfo { Id = index }, position, size);

    /// <inheritdoc cref="DecoFactory.CreateDeco"/>
    public ZEFDeco? CreateDeco(int decoId, int colorId, PomeliAtlas? atlas) => _factory.CreateDeco(decoId, colorId, atlas);

    public void RemoveAllRooms() => areaManager.ClearAllRooms();

    static string? ThemeOf(int decoId) => ConfigManager.ConfigDeco.GetDecoById(decoId) is { } row ? $"{row.ThemeId}" : null;
}
