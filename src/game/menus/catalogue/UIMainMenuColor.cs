namespace ZEF;

/// <summary>The colours of one row or card of the catalogue.</summary>
public sealed record UIMainMenuColor(MainColorType ColorType)
{
    /// <summary>A set for every <see cref="MainColorType"/>.</summary>
    public static IReadOnlyList<UIMainMenuColor> All { get; } = [.. Enum.GetValues<MainColorType>().Select(FromPalette)];

    /// <summary>The slab behind a title, which is drawn from its tone.</summary>
    public Tone SprTitleBg { get; init; } = Palette.Plain;

    public Color MainBgColor { get; init; } = Color.White;
    public Color MainOutlineColor { get; init; } = Color.White;
    public Color ItemOutlineColor { get; init; } = Color.White;
    public Color PatternFgColor_0 { get; init; } = Color.Black;
    public Color PatternFgColor_1 { get; init; } = Color.White;

    /// <summary>The set of a colour type; the grey one for a type that has none.</summary>
    public static UIMainMenuColor GetMainColor(MainColorType type) => All.FirstOrDefault(set => set.ColorType == type) ?? All[0];

    static UIMainMenuColor FromPalette(MainColorType type)
    {
        var tone = Palette.Of(type);
        return new UIMainMenuColor(type)
        {
            SprTitleBg = tone,
            MainBgColor = tone.Wash,
            MainOutlineColor = tone.Lip,
            ItemOutlineColor = tone.Face,
            PatternFgColor_0 = Color.Lerp(tone.Face, Color.White, 0.42f),
            PatternFgColor_1 = Color.Lerp(tone.Face, Color.White, 0.62f),
        };
    }
}
