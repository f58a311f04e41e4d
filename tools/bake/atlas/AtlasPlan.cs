/*
 * Gathers sprites and texts from a stage's jobs until ToOutput turns them into one output, whose
 * packing reads these same collections later, so nothing may be added after that call.
 */
namespace Snugfit.Tools;

/// <summary>The sprites and texts that one atlas is to hold.</summary>
public sealed class AtlasPlan(string name)
{
    readonly List<Drawing> _drawings = [];
    readonly HashSet<string> _spriteNames = [];
    readonly SortedDictionary<string, string> _texts = new(StringComparer.Ordinal);

    public void AddText(string textName, string text)
    {
        if (!_texts.TryAdd(textName, text))
            throw new InvalidDataException($"The atlas {name} has two texts named {textName}.");
    }

    public void AddSprites(Drawing drawing)
    {
        // Names are claimed as they are tested, so a repeat within one drawing is caught too.
        if (drawing.Names.FirstOrDefault(sprite => !_spriteNames.Add(sprite)) is { } repeated)
            throw new InvalidDataException($"The atlas {name} has two sprites named {repeated}.");
        _drawings.Add(drawing);
    }

    internal BakeOutput ToOutput()
    {
        // Drawings count in the order they were added, so jobs must add them in a steady order or
        // the key changes.
        var key = Fingerprint.Of([
            Fingerprint.OfSources("bake/atlas"),
            .. _drawings.SelectMany(drawing => drawing.Names.Append(drawing.Key)),
            .. _texts.SelectMany(text => new[] { text.Key, text.Value }),
        ]);
        return new BakeOutput(AtlasFile.FileOf(name), key, _drawings,
            cache => AtlasPacker.Pack(_drawings.SelectMany(drawing => drawing.Names.Zip(cache.Pictures(drawing))), _texts));
    }
}
