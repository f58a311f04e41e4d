using System.Collections.Concurrent;
using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>Tables and atlases for a tool to build rooms from. Each atlas is read once, and any thread may use it.</summary>
public sealed class GameContent(Func<string, PomeliAtlas?> load)
{
    readonly ConcurrentDictionary<string, Lazy<PomeliAtlas?>> _atlases = new();

    /// <summary>What the baker has put in a content folder.</summary>
    public static GameContent Baked(string folder) => new(name =>
    {
        var path = Path.Combine(folder, AtlasFile.FileOf(name));
        if (!File.Exists(path))
            return null;
        using var file = File.OpenRead(path);
        return PomeliAtlas.From(AtlasFile.Read(file));
    });

    /// <summary>The pieces' own tables, and blank sprites under their names: enough to place them, with nothing baked.</summary>
    public static GameContent Unpainted(IReadOnlyList<Piece> pieces)
    {
        var blank = Texture.Paint(1, 1, _ => { });
        var names = pieces.SelectMany(piece => Enumerable.Range(0, piece.ColorCount)
            .SelectMany(color => new[] { piece.SpriteName(color), piece.SpriteName(color, piece.HasBack), Silhouette.Of(piece).Name }));
        var atlas = new PomeliAtlas
        {
            LstSprites = [.. names.Distinct().Select(name => new Sprite(name, blank))],
            LstTexts =
            [
                new TextAsset(nameof(ConfigDeco), PieceTables.Decos(pieces)),
                new TextAsset(nameof(ConfigDecoArea), PieceTables.Areas(pieces)),
                new TextAsset(nameof(ConfigDecoColor), PieceTables.Colors(pieces)),
            ],
        };
        atlas.Setup();
        return new GameContent(_ => atlas);
    }

    /// <summary>Null when there is none of that name.</summary>
    public PomeliAtlas? Atlas(string name) => _atlases.GetOrAdd(name, _ => new Lazy<PomeliAtlas?>(() => load(name))).Value;

    public PomeliAtlas? Atlas(int id) => Atlas($"{id}");

    public PomeliAtlas Silhouettes =>
        Atlas(ZEFDefine.DecoShadowThemeId) ?? throw new InvalidDataException("The silhouettes are not baked.");
}
