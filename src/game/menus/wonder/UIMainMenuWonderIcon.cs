namespace Snugfit.Game;

/// <summary>A wonder's picture in the dark. It lights up from the ground as it is built, and a spotlight roams over the rest.</summary>
public sealed class UIMainMenuWonderIcon : Widget
{
    const float SpotSide = 250;

    static readonly Color Dusk = Color.Hex(0x9C90D2);

    float _phase;

    public required UIIcon Picture { get; init; }
    public required UIIcon Lit { get; init; }
    public required LayoutRect Spot { get; init; }
    public required UIIcon InSpot { get; init; }

    public bool EnableGrayScale
    {
        set => Picture.ImgIcon.Material = value ? Material.Grey : Material.Plain;
    }

    public static UIMainMenuWonderIcon Build(Node parent, float width, float height)
    {
        var frame = parent.AddRect("WonderPicture").Sized(width, height);
        var (picture, lit) = (UIIcon.Build(frame), UIIcon.Build(frame));
        (picture.ImgIcon.Color, lit.ImgIcon.FillAxis) = (Dusk, Axis.Vertical);

        var spot = frame.AddRect("Spotlight").Sized(SpotSide, SpotSide);
        var lens = spot.Panel("Lens", Palette.Violet.Shine, Box.Round).LayoutRect;
        (lens.Clips, lens.ClipRadius) = (true, SpotSide / 2);
        var inSpot = UIIcon.Build(lens).Sized(width, height);
        var rim = spot.Panel("Rim", Color.Clear, Box.Round).Inset(-3);
        (rim.BorderColor, rim.BorderWidth) = (Palette.Yellow.Shine, 8);
        return frame.Add(new UIMainMenuWonderIcon { Picture = picture, Lit = lit, Spot = spot, InSpot = inSpot });
    }

    public void Setup(int wonderId)
    {
        _phase = wonderId % 7 * 2;
        foreach (var icon in (UIIcon[])[Picture, Lit, InSpot])
            icon.Setup($"{wonderId}", ItemType.Wonder);
    }

    /// <param name="share">How much of it is built, 0 to 1.</param>
    public void ShowProgress(float share)
    {
        Lit.ImgIcon.FillAmount = share;
        Picture.Node.IsActive = Spot.IsActive = share < 1;
    }

    // The picture in the spotlight moves against it, and so stands still. It is magnified about the spotlight's middle.
    protected override void OnFrame()
    {
        const float Magnification = 1.5f;

        var angle = (float)(Time.Real * 0.45 % Math.Tau) + _phase;
        var place = new Vector2(0.22f * MathF.Sin(angle), 0.09f * MathF.Sin(2 * angle) - 0.02f) * LayoutRect.Size;
        (Spot.AnchoredPosition, InSpot.LayoutRect.AnchoredPosition) = (place, -place * Magnification);
        InSpot.Node.LocalScale = new Vector2(Magnification);
    }
}
