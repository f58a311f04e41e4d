namespace Orvo.UI;

/// <summary>
/// The parts of a tab that change when it becomes the current one: <c>Text = new(label, grey, white)</c>. Each is optional.
/// </summary>
public abstract class TabLook : Component
{
    public TabPart<Graphic, Color>? Img { get; init; }
    public TabPart<Label, Color>? Text { get; init; }

    /// <summary>Anchored positions.</summary>
    public TabPart<LayoutRect, Vector2>? MoveObj { get; init; }

    public TabPart<Node, Vector2>? ScaleObj { get; init; }
    public TabPart<Image, Sprite?>? ImgSpr { get; init; }

    private protected void Apply(bool isCurrent)
    {
        Img?.Part.Color = Img.For(isCurrent);
        Text?.Part.Color = Text.For(isCurrent);
        MoveObj?.Part.AnchoredPosition = MoveObj.For(isCurrent);
        ScaleObj?.Part.LocalScale = ScaleObj.For(isCurrent);
        ImgSpr?.Part.Sprite = ImgSpr.For(isCurrent);
    }
}
