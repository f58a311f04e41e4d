namespace Pomeli.ResourceManager;

/// <summary>A pack of sprites, object templates and texts, each found by its exact name once <see cref="Setup"/> has run.</summary>
public sealed class PomeliAtlas
{
    readonly Dictionary<string, Sprite> _dicSprite = [];
    readonly Dictionary<string, TemplateAsset> _dicTemplate = [];
    readonly Dictionary<string, TextAsset> _dicText = [];

    public List<Sprite?> LstSprites { get; init; } = [];
    public List<TemplateAsset?> LstTemplates { get; init; } = [];
    public List<TextAsset?> LstTexts { get; init; } = [];

    /// <summary>The contents of a packed file, ready for look-ups.</summary>
    public static PomeliAtlas From(AtlasFile file)
    {
        var atlas = new PomeliAtlas
        {
            LstSprites = [.. file.Sprites.Values],
            LstTexts = [.. file.Texts.Select(text => new TextAsset(text.Key, text.Value))],
        };
        atlas.Setup();
        return atlas;
    }

    /// <summary>Indexes the three lists; of two entries with one name the later wins.</summary>
    public void Setup()
    {
        Index(_dicSprite, LstSprites, sprite => sprite.Name);
        Index(_dicTemplate, LstTemplates, template => template.Name);
        Index(_dicText, LstTexts, text => text.Name);
    }

    /// <summary>Null when there is none, whatever <paramref name="setDefault"/> says.</summary>
    public Sprite? GetSprite(string spriteName, bool setDefault = false) => _dicSprite.GetValueOrDefault(spriteName);

    public Template<Component>? GetTemplate(string templateName) => _dicTemplate.GetValueOrDefault(templateName)?.Template;

    /// <summary>Null also when the template builds no <typeparamref name="T"/>.</summary>
    public Template<T>? GetTemplate<T>(string templateName) where T : Component => GetTemplate(templateName) as Template<T>;

    /// <summary>Empty when there is none.</summary>
    public string GetText(string fileName) => _dicText.GetValueOrDefault(fileName)?.Text ?? "";

    static void Index<T>(Dictionary<string, T> byName, List<T?> entries, Func<T, string> nameOf) where T : class
    {
        byName.Clear();
        foreach (var entry in entries.OfType<T>())
            byName[nameOf(entry)] = entry;
    }
}
