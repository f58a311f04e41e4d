/*
 * Builds the tab's page once and wires it together. The list, the offline card and the spinner
 * share one body below the header, so the view can switch between the three while the header stays
 * in place. The view is created before the tile template and the info button, because both need
 * it.
 */
namespace Snugfit.Game;

public sealed partial class UIMainMenuWonderView
{
    public static UIMainMenuWonderView Build(Node parent, BottomMenuUI bottomMenu)
    {
        // The header starts 20 below the top bar, so the 24 here leaves a gap of 4 between it and
        // the list.
        const float ListTop = UIMainMenuTopBar.Height + 24 + UIMainMenuWonderHeader.Height;

        var page = parent.View(nameof(UISceneMenu.MenuTab.Wonder));
        page.Wallpaper(Palette.Violet.Wash);
        var body = page.AddRect("Wonders").Stretch(top: ListTop);
        var list = body.AddWidget("WonderList", CatalogueCard.NewList());
        var header = UIMainMenuWonderHeader.Build(page)
            .Dock(Anchor.Top, UIMainMenuWonderHeader.Height, UIMainMenuTopBar.Height + 20, Look.Margin);
        var view = page.Add(new UIMainMenuWonderView
        {
            Scroll = list,
            Header = header,
            TmpNoticeInternet = BuildOfflineNotice(body),
            ImgWaiting = body.Spinner(Palette.Violet.Lip).At(Anchor.Center, 0, BottomMenuUI.Height / 2, 120, 120),
        });
        // Each tile gets this view as its controller, and takes phase, time left and ticks from
        // it.
        list.AddTemplate(nameof(UIMainMenuWonderItem), cells => UIMainMenuWonderItem.Build(cells, view, bottomMenu));
        header.Node.IconButton("Info", Glyph.Question, Palette.Yellow, side: 96)
            .At(Anchor.TopRight, -22, -20, 96, 104).Listen(view, view.OnInfoClick);
        return view;
    }

    static Node BuildOfflineNotice(Node parent)
    {
        var card = parent.Card("Offline", border: Palette.Violet.Face, radius: 56).At(Anchor.Center, 0, 160, 860, 640);
        var picture = card.Picture(UISceneMenu.Atlas, $"Tab{UISceneMenu.MenuTab.Wonder}").At(Anchor.Top, 0, -50, 290, 290);
        picture.Material = Material.Grey;
        picture.Node.Seal("Globe", Glyph.Globe, Palette.Pink).At(Anchor.BottomRight, 30, 0, 112, 112);
        card.Term("ConfigWonderName/txtNoConnection", TextStyle.Body).Stretch(60, 360, 60, 40);
        return card;
    }
}
