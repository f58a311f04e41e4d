/*
 * Draws one colour of the selected deco and passes a tap on to the colour list, which makes the
 * change. The cell keeps just its colour id; the deco and the colour in use are read from the list
 * during Setup, so the tick moves only when the list sets its cells up again.
 */
namespace Snugfit.Game;

/// <summary>One colour of the selection, with a tick when it is the one in use.</summary>
public sealed class UIHiveColorItem : Widget
{
    public const float Side = 112;
    /// <summary>
    /// Below 0 because 0 is a colour id that can be shown.
    /// </summary>
    public const int NoColor = -1;

    public required UIHiveListColor ListColor { get; init; }
    public required HiveDecoPicture Picture { get; init; }
    public required Node Tick { get; init; }
    public int ColorId { get; private set; } = NoColor;

    public static UIHiveColorItem Build(Node parent, UIHiveListColor list)
    {
        var cell = parent.Pressable("Color", out var body).Sized(Side, Side).LayoutRect;
        cell.PassThrough = true;
        body.Well("Face", radius: 28);
        var picture = new HiveDecoPicture(body).Inset(8);

        var tick = body.Panel("Tick", Color.Clear, radius: 28);
        (tick.BorderColor, tick.BorderWidth) = (Palette.Go.Face, 6);
        tick.Node.Panel("Disc", Palette.Go.Face, Box.Round).At(Anchor.BottomRight, 4, -4, 46, 46)
            .Node.Glyph(Glyph.Tick, Color.White).Inset(7);

        var item = cell.Add(new UIHiveColorItem { ListColor = list, Picture = picture, Tick = tick.Node });
        cell.Add(new FingerEventObjectTrigger()).OnTap.Listen(item, item.OnTapItem);
        return item;
    }

    public void Setup(int colorId)
    {
        // Stored before the early return, so that a hidden cell does not keep the colour it had
        // before.
        ColorId = colorId;
        Node.IsActive = colorId >= 0;
        if (colorId < 0)
            return;
        Picture.Show(ListColor.CurrentId, colorId);
        Tick.IsActive = colorId == ListColor.CurrentColor;
    }

    public void OnTapItem(Gesture gesture)
    {
        // A gesture reports several states; acting on Ended alone changes the colour once for each
        // tap.
        if (ColorId >= 0 && gesture.State == GestureState.Ended)
            ListColor.ChangeColor(ColorId);
    }
}
