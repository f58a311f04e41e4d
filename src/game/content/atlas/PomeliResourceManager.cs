namespace Pomeli.ResourceManager;

/// <summary>Keeps every loaded atlas by name until the scene changes, and hands out the kits that load them.</summary>
public sealed class PomeliResourceManager : Component
{
    public static LoadStreamingAssetKit StreamingAssetKit => Shared.StreamingAssetKit;
    public static LoadResourceKit ResourceKit => Shared.ResourceKit;
    public static LoadCloudKit CloudKit => Shared.CloudKit;

    static State Shared => Runtime.Current.Get<State>();

    /// <summary>Null unless it has been loaded; this never loads.</summary>
    public static PomeliAtlas? GetAtlas(string key) => Shared.AllAtlas.GetValueOrDefault(key);

    public static void AddNerverUnloadAtlas(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            Shared.NeverUnloadAtlas.Add(name);
    }

    public static void RemoveNerverUnloadAtlas(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            Shared.NeverUnloadAtlas.Remove(name);
    }

    /// <summary>Releases every atlas that is not pinned, and forgets failed loads so that they are tried again.</summary>
    public void ClearAll()
    {
        foreach (var name in Shared.AllAtlas.Keys.Except(Shared.NeverUnloadAtlas).ToList())
        {
            StreamingAssetKit.Clear(name);
            Shared.AllAtlas.Remove(name);
        }
    }

    sealed class State : IDisposable
    {
        public HashSet<string> NeverUnloadAtlas { get; } = [];

        /// <summary>A name whose load failed maps to null.</summary>
        public Dictionary<string, PomeliAtlas?> AllAtlas { get; } = [];

        public LoadStreamingAssetKit StreamingAssetKit => field ??= new(AllAtlas);
        public LoadResourceKit ResourceKit => field ??= new(AllAtlas, allSprites: []);
        public LoadCloudKit CloudKit => field ??= new(AllAtlas);

        public void Dispose() => StreamingAssetKit.ClearAll();
    }
}
