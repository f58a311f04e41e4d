using System.Text.Json;
using System.Text.Json.Nodes;

namespace Snugfit.Platform;

/// <summary>The keys, links and accounts of this build: the shipped file, overridden entry by entry by a copy in the data folder.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    /// <summary>Hundreds of times the shipped file, which a copy in the data folder changes entry by entry.</summary>
    const int MostBytes = 256 << 10;

    static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
    static readonly JsonSerializerOptions NoNulls = new() { RespectNullableAnnotations = true };

    public static Settings Current =>
        Runtime.Current.Find<Settings>()
        ?? Runtime.Current.Provide(Load(Runtime.Current.Get<DamageFound>(), Runtime.Current.Options.ContentFolder, Runtime.Current.Options.DataFolder));

    public BackendSettings Backend { get; init; } = new();
    public KeySettings Keys { get; init; } = new();
    public LinkSettings Links { get; init; } = new();
    public DeveloperSettings Developer { get; init; } = new();
    public Dictionary<string, AdPlacement> AdPlacements { get; init; } = [];

    /// <summary>Reads the file of each folder in turn, a later one overriding. A damaged file is logged and left out.</summary>
    public static Settings Load(params string[] folders) => Load(damage: null, folders);

    /// <param name="damage">Told of a file that had to be set aside, for the player to hear of it; without it, the log is.</param>
    static Settings Load(DamageFound? damage, params string[] folders)
    {
        var (entries, settings) = (new JsonObject(), new Settings());
        foreach (var file in folders.Select(folder => Path.Combine(folder, FileName)).Where(DataFile.Exists))
        {
            try
            {
                var text = DataFile.ReadText(file, MostBytes) ?? "";
                var overrides = JsonNode.Parse(text, documentOptions: Lenient) as JsonObject ?? throw new JsonException();
                var merged = Json.Merge(entries, overrides);
                (entries, settings) = (merged, merged.Deserialize<Settings>(NoNulls)!);
            }
            catch (DamagedFileException unreadable)
            {
                var what = $"{unreadable.Message}: it {DataFile.TrySetAside(file)}, and is ignored.";
                if (damage != null)
                    damage.Report("{0}", what);
                else
                    Log.Error("{0}", what);
            }
            catch (Exception failure) when (failure is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
            {
                // The parser's own message may quote the file, and the file may hold a password.
                Log.Error("{0} cannot be read and is ignored ({1}).", file, failure.GetType().Name);
            }
        }

        return settings;
    }

    /// <param name="Database">Relative to the data folder. Two data folders that name one file are two devices on one backend.</param>
    public sealed record BackendSettings(string Database = "backend.db", string AppName = "", string PushTopic = "")
    {
        public string DatabasePath(string dataFolder) => Path.Combine(dataFolder, Database);
    }

    public sealed record KeySettings(
        string SocialAppId = "",
        string GameServiceClientId = "",
        string GameServiceProject = "",
        string AdvertisingAppKey = "",
        string TrackerToken = "");

    public sealed record LinkSettings(string SocialPage = "", string PhotoPage = "", string GroupChat = "", string TermsOfUse = "");

    public sealed class DeveloperSettings
    {
        public string Email { get; init; } = "";
        public string Password { get; init; } = "";
    }
}
