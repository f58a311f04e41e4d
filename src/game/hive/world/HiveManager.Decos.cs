namespace Snugfit.Game;

// Atlases arrive in any order, but a deco must find what it stands on. So all placing goes through one queue, which runs
// as far as the atlases allow: within the call that asked, when they are loaded.
public sealed partial class HiveManager
{
    readonly Queue<(Task Ready, Action Run)> _steps = [];

    /// <summary>Raised with every new deco, before it has an info or a place.</summary>
    public Signal<Deco> OnDecoCreated { get; } = new();

    /// <inheritdoc cref="OnDecoCreated"/>
    public Signal<Deco> OnGroupIconCreated { get; } = new();

    /// <summary>Whether some room is still waiting for a piece.</summary>
    public bool IsBuilding { get; private set; }

    /// <summary>Whether the game's own files have failed to give a piece. Saving a room as it stands would then lose that piece.</summary>
    public bool LacksContent { get; private set; }

    /// <summary>The atlas of a deco's theme; null, and logged, when the deco or its atlas is missing.</summary>
    public static async Task<PomeliAtlas?> LoadAtlasOf(int decoId)
    {
        if (ConfigManager.ConfigDeco.GetDecoById(decoId) is not { } row)
        {
            Log.Error("Config is Null - Id: {0}", decoId);
            return null;
        }

        var atlas = await PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync($"{row.ThemeId}");
        if (atlas == null)
            Log.Error("Atlas is Null - ThemeId: {0}", row.ThemeId);
        return atlas;
    }

    /// <summary>A deco with no info and no place yet; null when it cannot be made.</summary>
    public async Task<Deco?> CreateADeco(int decoId, int colorId) => CreateADeco(decoId, colorId, await LoadAtlasOf(decoId));

    /// <summary>The picture of a tile or a wallpaper, to drag onto a room; null when it cannot be made.</summary>
    public async Task<Deco?> CreateAGroupIcon(int decoId, int colorId)
    {
        var atlas = await LoadAtlasOf(decoId);
        if (!IsAlive || Factory.CreateIcon(decoId, colorId, atlas) is not { } icon)
            return null;
        OnGroupIconCreated.Raise(icon);
        return icon;
    }

    /// <summary>Places a deco once all that was asked for before it stands.</summary>
    /// <param name="level">The tree level that it was saved at, if it comes from a layout.</param>
    /// <param name="onLost">Called when it cannot be made or finds no place.</param>
    public void CreateAndApplyADeco(
        string? groupId, int decoId, int colorId, int direction, Vector3 position, int? level = null, Action? onLost = null)
    {
        var atlas = LoadAtlasOf(decoId);
        InTurn(atlas, () =>
        {
            if (CreateADeco(decoId, colorId, atlas.Result) is { } deco)
            {
                deco.Info = new HiveDecoInfo { Id = decoId, Color = colorId, GroupId = groupId };
                deco.WorldDirect = direction;
                deco.Position = position;
                deco.Spr.Color = ShadeOf(decoId, direction);
                if (Factory.PlaceOrRemove(deco, level))
                    return;
            }

            var decos = ConfigManager.ConfigDeco;
            LacksContent |= atlas.Result == null && (decos.Records.Count == 0 || decos.GetDecoById(decoId) != null);
            onLost?.Invoke();
        });
    }

    ZEFDeco? CreateADeco(int decoId, int colorId, PomeliAtlas? atlas)
    {
        if (!IsAlive || Factory.CreateDeco(decoId, colorId, atlas) is not { } deco)
            return null;
        OnDecoCreated.Raise(deco);
        return deco;
    }

    void InTurn(Action step) => InTurn(Task.CompletedTask, step);

    void InTurn(Task ready, Action step)
    {
        _steps.Enqueue((ready, step));
        if (!IsBuilding)
            RunSteps().Forget();
    }

    async Task RunSteps()
    {
        IsBuilding = true;
        while (_steps.TryDequeue(out var step))
        {
            await step.Ready;
            if (IsAlive)
                Guard.Run(step.Run);
        }

        IsBuilding = false;
    }
}
