using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>
/// Text in a rectangle. It wraps at spaces and semicolons and shrinks until it fits; <c>&lt;color=#RRGGBB&gt;</c> tags colour parts of it.
/// A colour can also be a web name, and <c>&lt;quad width=1 /&gt;</c> leaves a gap of that many type sizes for a picture.
/// </summary>
public sealed class Label : Graphic
{
    const float ShrinkStep = 0.95f;

    /// <summary>In type sizes.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>Rounding must not make a rectangle too small for the text that it was fitted to.</summary>
    const float Slack = 0.5f;

    readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    readonly List<(int Index, Rect Cell)> _cells = [];
    readonly List<(TextShape.Glyph Glyph, SKPoint Origin)> _placed = [];
    float _typeSize;
    bool _runsStale;

    public Label() => IsHitTarget = false;

    /// <summary>A new text is shown whole, whatever <see cref="Revealed"/> was.</summary>
    public string Text
    {
        get;
        set
        {
            var text = value ?? "";
            if (field != text)
                Revealed = int.MaxValue;
            Change(ref field, text);
        }
    } = "";

    /// <summary>
    /// How much of <see cref="Text"/> is drawn, in characters from its start, tags included. The text is laid out whole whatever
    /// this says, so that a text being typed keeps every word where it will end up.
    /// </summary>
    public int Revealed
    {
        get;
        set
        {
            _runsStale |= field != value;
            field = value;
        }
    } = int.MaxValue;

    public float FontSize { get; set => Change(ref field, value); } = 40;
    public FontWeight Weight { get; set => Change(ref field, value); }

    /// <summary>See <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>The fraction of <see cref="FontSize"/> that it may shrink to; 1 keeps the size.</summary>
    public float MinScale { get; set => Change(ref field, value); } = 0.55f;

    /// <summary>When set, the rectangle takes the text's width or height.</summary>
    public Axis? FitsAlong { get; set => Change(ref field, value); }

    /// <summary>The most that <see cref="FitsAlong"/> makes the rectangle grow to.</summary>
    public float FitLimit { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Whether wrapped lines are evened out, so that the last is not left with a word or two; the text keeps its count of lines.</summary>
    public bool Balances { get; set => Change(ref field, value); } = true;

    /// <summary>False for text that the player typed.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>Raised after each layout.</summary>
    public Signal LaidOut { get; } = new();

    /// <summary>What the text covers, in the rectangle's space, as last laid out.</summary>
    public Rect TextArea { get; private set; }

    /// <summary>Just after the last character, at the middle of its line, as last laid out.</summary>
    public Vector2 TextEnd { get; private set; }

    /// <summary>Whether, as last laid out, it runs over its rectangle even at its smallest.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The line-high cell of the character at an index of the text, as last laid out; null for one that is not shown.</summary>
    public Rect? CellOf(int index) =>
        index < Revealed && _cells.FindIndex(cell => cell.Index == index) is >= 0 and var found ? _cells[found].Cell : null;

    protected override void OnLayout()
    {
        var shape = new TextShape(Text, Weight, ReadsTags);
        var room = LayoutRect.Size + new Vector2(Slack);
        if (FitsAlong is { } free)
            room[(int)free] = FitLimit;

        for (var size = FontSize; ; size *= ShrinkStep)
        {
            var lines = shape.BreakLines(Wraps ? room.X / size : float.PositiveInfinity);
            if (Balances && lines.Count > 1)
                lines = Balance(shape, lines);
            var extent = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * size;
            // The leading above the first line and below the last may hang over the edges.
            Overflows = Text != "" && (extent.X > room.X || extent.Y - (LineHeight - 1) * size > room.Y);
            if (Overflows && size * ShrinkStep >= MathF.Max(1, FontSize * MinScale))
                continue;

            if (FitsAlong is { } axis)
                LayoutRect.Size = LayoutRect.Size.WithElement((int)axis, extent[(int)axis]);
            TextArea = new Rect(LayoutRect.Area.Min + (LayoutRect.Size - extent) * Alignment, extent);
            Typeset(shape, lines, size);
            LaidOut.Raise();
            return;
        }
    }

    protected override void Draw(Painter painter, float opacity)
    {
        if (_runsStale)
            BuildRuns();
        if (OutlineWidth > 0)
        {
            foreach (var (blob, _) in _runs)
                painter.Canvas.DrawText(blob, 0, 0, painter.Stroke(Fade(OutlineColor, opacity * Alpha), 2 * OutlineWidth));
        }

        foreach (var (blob, color) in _runs)
            painter.Canvas.DrawText(blob, 0, 0, painter.Fill((color ?? Color).WithAlpha(Alpha * opacity)));
    }

    protected override void OnDestroy() => ReleaseRuns();

    /// <summary>The lines at the narrowest measure that breaks the text into no more of them.</summary>
    static List<TextShape.Line> Balance(TextShape shape, List<TextShape.Line> lines)
    {
        var (narrow, wide) = (lines.Sum(line => line.Width) / lines.Count, lines.Max(line => line.Width));
        for (var step = 0; step < 12 && wide - narrow > 0.01f; step++)
        {
            var measure = (narrow + wide) / 2;
            var tried = shape.BreakLines(measure);
            if (tried.Count > lines.Count)
            {
                narrow = measure;
                continue;
            }

            (lines, wide) = (tried, measure);
        }

        return lines;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }

    void Typeset(TextShape shape, List<TextShape.Line> lines, float size)
    {
        _cells.Clear();
        _placed.Clear();
        _typeSize = size;
        var top = TextArea.YMax;
        foreach (var line in lines)
        {
            var x = TextArea.X + (TextArea.Width - line.Width * size) * Alignment.X;
            var baseline = top - (LineHeight + Fonts.CapHeight) / 2 * size;
            top -= LineHeight * size;
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = shape.Glyphs[i];
                _placed.Add((glyph, new SKPoint(x, -baseline)));
                _cells.Add((glyph.Index, new Rect(x, top, glyph.Advance * size, LineHeight * size)));
                x += glyph.Advance * size;
            }

            TextEnd = new Vector2(x, top + LineHeight * size / 2);
        }

        BuildRuns();
    }

    void BuildRuns()
    {
        ReleaseRuns();
        _runsStale = false;
        using var font = Fonts.Create(Weight, _typeSize);
        using var builder = new SKTextBlobBuilder();
        foreach (var run in _placed.Where(item => item.Glyph.Index < Revealed).GroupBy(item => item.Glyph.Color))
        {
            builder.AddPositionedRun([.. run.Select(item => item.Glyph.Id)], font, [.. run.Select(item => item.Origin)]);
            _runs.Add((builder.Build()!, run.Key));
        }
    }

    void ReleaseRuns()
    {
        foreach (var (blob, _) in _runs)
            blob.Dispose();
        _runs.Clear();
    }
}
