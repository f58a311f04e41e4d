namespace Pomeli.ResourceManager;

/// <summary>Says for each atlas whether it is packed with the game or downloaded.</summary>
public sealed class PomeliAtlasCloudSettings
{
    public enum AtlasType { None = -1, All, StreamingAsset, Cloud }

    public List<CloudSetting> LstSettings { get; init; } = [];

    /// <summary>Lists an atlas as packed with the game, unless it is listed already.</summary>
    public void Add(string name)
    {
        if (Find(name) == null)
            LstSettings.Add(new CloudSetting(name));
    }

    public AtlasType GetTypeOfAtlas(string name)
    {
        if (Find(name) is { } setting)
            return setting.Type;
        Log.Error("Setting {0} Is Missing!", name);
        return AtlasType.None;
    }

    CloudSetting? Find(string name) => LstSettings.Find(setting => setting.Name == name);

    public sealed record CloudSetting(string Name, AtlasType Type = AtlasType.StreamingAsset);
}
