namespace Snugfit.Game;

/// <summary>A line of the settings: a sign on a coloured disc, a caption, and room at the right for a control.</summary>
static class SettingRow
{
    public const float Height = 120;

    public static LayoutRect Build(Node column, string term, Glyph glyph, Tone tone)
    {
        var row = column.AddRect("Row").Sized(0, Height);
        row.Panel("Disc", tone.Face, Box.Round).At(Anchor.Left, 24, 0, 92, 92).Node.Glyph(glyph, Color.White).Inset(15);
        row.Term(term, TextStyle.Figure.Left).Stretch(left: 136, right: 330);
        return row;
    }
}
