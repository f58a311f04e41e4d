using System.Collections.Immutable;

namespace Snugfit.Tools.Art;

/// <summary>What a surface looks like: a colour for each colour way, the patterns laid over it, and a finish.</summary>
public sealed partial record Paint
{
    static readonly Vector3 WarmWhite = new(1, .995f, .985f);

    Paint(ImmutableArray<Vector3> colors) => Colors = colors;

    ImmutableArray<Vector3> Colors { get; init; }

    ImmutableArray<Layer> Layers { get; init; } = [];

    /// <summary>The strength of the highlight, 0 to 1.</summary>
    internal float Shine { get; private init; } = .3f;

    /// <summary>How far it ignores shade, 0 to 1.</summary>
    internal float Glow { get; private init; }

    internal float Opacity { get; private init; } = 1;

    internal bool IsOutlined { get; private init; } = true;

    internal int WayCount => Layers.Select(layer => layer.Paint.WayCount).Append(Colors.Length).Max();

    internal string Recipe => $"{string.Join(' ', Colors)} {Shine} {Glow} {Opacity} {IsOutlined} "
        + string.Concat(Layers.Select(layer => $"({layer.Recipe} in {layer.Paint.Recipe})"));

    public static Paint Hex(int rgb) => new([new Vector3(rgb >> 16, (rgb >> 8) & 255, rgb & 255) / 255]);

    /// <summary>A paint that is the first in colour 0, the second in colour 1, and so on. It takes the first one's finish.</summary>
    public static Paint Ways(params Paint[] ways) => ways[0] with { Colors = [.. ways.Select(way => way.Colors[0])] };

    public Paint Light(double amount = .35) => Recolored(color => Vector3.Lerp(color, WarmWhite, (float)amount));

    /// <summary>Deeper and richer, never greyer.</summary>
    public Paint Dark(double amount = .25) =>
        Recolored(color => Vector3.Lerp(color, color * color * new Vector3(.56f, .48f, .54f), (float)amount));

    public Paint Glossy() => this with { Shine = .9f };

    public Paint Matt() => this with { Shine = 0 };

    /// <summary>Lit from within: lamp shades, flames, screens, the sky in a window.</summary>
    public Paint Glowing(double amount = .8) => this with { Glow = (float)amount };

    /// <summary>See-through. Only the nearest glass at each pixel is drawn.</summary>
    public Paint Glass(double opacity = .35) => this with { Opacity = (float)opacity, Shine = 1 };

    /// <summary>Without an outline, for details that one would swamp.</summary>
    public Paint Unlined() => this with { IsOutlined = false };

    internal Vector3 Color(int way) => Colors[way % Colors.Length];

    /// <summary>Fills in the colour of a spot in each colour way.</summary>
    internal void ColorsAt(in Spot spot, Span<Vector3> ways)
    {
        for (var way = 0; way < ways.Length; way++)
            ways[way] = Color(way);

        Span<Vector3> over = stackalloc Vector3[ways.Length];
        foreach (var layer in Layers)
        {
            var cover = layer.Cover(spot);
            if (cover <= 0)
                continue;
            layer.Paint.ColorsAt(spot, over);
            for (var way = 0; way < ways.Length; way++)
                ways[way] = Vector3.Lerp(ways[way], over[way], cover);
        }
    }

    Paint Recolored(Func<Vector3, Vector3> change) => this with
    {
        Colors = [.. Colors.Select(change)],
        Layers = [.. Layers.Select(layer => layer with { Paint = layer.Paint.Recolored(change) })],
    };

    Paint Layered(string recipe, Paint paint, Func<Spot, float> cover) =>
        this with { Layers = Layers.Add(new Layer(recipe, paint, cover)) };

    /// <summary>A pattern: how much of another paint covers each spot.</summary>
    sealed record Layer(string Recipe, Paint Paint, Func<Spot, float> Cover);
}
