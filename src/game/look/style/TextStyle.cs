namespace Snugfit.Game;

/// <summary>The game's few kinds of text. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Bold)
{
    /// <summary>One word or number that a screen is about.</summary>
    public static readonly TextStyle Hero = new(96, Palette.Ink);

    public static readonly TextStyle Title = new(64, Palette.Ink);
    public static readonly TextStyle Heading = new(50, Palette.Ink);
    public static readonly TextStyle Body = new(46, Palette.Ink, FontWeight.Regular);

    /// <summary>Counts, prices and the names on cards.</summary>
    public static readonly TextStyle Figure = new(42, Palette.Ink);

    /// <summary>The smallest that reads well in a small window.</summary>
    public static readonly TextStyle Caption = new(34, Palette.SoftInk);

    public Color Outline { get; init; } = Color.Clear;
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public TextStyle Left => this with { Alignment = Anchor.Left };
    public TextStyle Right => this with { Alignment = Anchor.Right };

    /// <summary>As written on a tone's face: white in an outline, or plain ink on a pale one.</summary>
    public TextStyle On(Tone tone) => this with { Color = tone.Ink, Outline = tone.Ink == Color.White ? tone.Lip : Color.Clear };

    public Label NewLabel() => new()
    {
        FontSize = Size,
        Color = Color,
        Weight = Weight,
        Alignment = Alignment,
        OutlineColor = Outline,
        OutlineWidth = Outline.A > 0 ? Size * 0.085f : 0,
    };
}
