/*
 * Builds the tooltip's parts and wires its two clicks: one on the bubble closes it, one on the
 * goto button runs OnGotoClick.
 */
namespace ZEF;

public sealed partial class UITooltip
{
    // Half of it lies on the bubble, so it points outwards however it is turned.
    const string Diamond = "M50 4L96 50L50 96L4 50Z";

    public static UITooltip Build(Node parent)
    {
        var rect = parent.AddRect("Tooltip").Sized(560, 190);
        var close = rect.Pressable("Bubble", out var bubble);
        bubble.Shadow();
        // Initialisers run in the order written, so the arrow is added to the bubble before the
        // face, the text and the button. Moving these lines changes the order of the children.
        var tooltip = rect.Add(new UITooltip
        {
            ImgArrow = bubble.AddWidget("Arrow", new Shape { PathData = Diamond, LineWidth = 8 }).Sized(56, 56),
            ImgBackground = bubble.Panel("Face", Palette.Card),
            TxtTooltip = bubble.Label("Text", TextStyle.Figure with { Size = 38, Outline = Palette.Card }).Stretch(44, 20, 44, 20),
            ObjGoto = bubble.IconButton("Goto", Glyph.Next, Palette.Go, side: 92).At(Anchor.BottomRight, 36, -36, 92, 100).Node,
            TweenScale = close.LayoutRect.Pops(),
        });
        close.Listen(tooltip, tooltip.Hide);
        tooltip.ObjGoto.Get<UIButton>()!.Listen(tooltip, tooltip.OnGotoClick);
        return tooltip;
    }
}
