/*
 * Builds the tray: a shelf, a sunken well, the recycling list inside it and a scroll mark below.
 * The list comes first because the UIDecoScroll component requires it.
 */
namespace Snugfit.Game;

public sealed partial class UIDecoScroll
{
    public const float Height = 420;

    public static UIDecoScroll Build(Node parent, FillShadowGameHint hints)
    {
        // It runs off the bottom of the screen, so that only its top corners are round.
        var tray = parent.AddRect("Tray").Dock(Anchor.Bottom, Height);
        tray.Card("Shelf", Palette.Paper, radius: 60).Stretch(left: -6, right: -6, bottom: -80);
        var well = tray.Well("Well", 44).Stretch(left: 18, top: 26, right: 18, bottom: 58);

        var list = well.Node.AddWidget("Decos", new RecyclingList(Axis.Horizontal) { StartPadding = 12, EndPadding = 12 });
        list.LayoutRect.ClipRadius = 44;
        // OnGetItemByIndex asks for cells by this same template name, so the two must match.
        list.AddTemplate(CellTemplate, cells => UIDecoScrollItem.Build(cells, hints).At(Anchor.Center, 0, 4, 0, 0));
        UIScrollMark.Build(tray, list).At(Anchor.Bottom, 0, 22, 420, 16);

        var scroll = tray.Add(new UIDecoScroll { ScrollDecos = list });
        // Showing a hint uses the same handler as hiding one: it only refreshes the cells in view,
        // whose pulse depends on whether their item is hinted now.
        hints.OnShowHintEvent.Listen(scroll, scroll.OnHideHintEvent);
        hints.OnHideHintEvent.Listen(scroll, scroll.OnHideHintEvent);
        return scroll;
    }
}
