/*
 * Builds the bottom bar and its four tabs, and ties each tab to the view it opens. BuildTab pairs
 * a tab button with a view name, and these pairs become the Linkers that the rest of the class
 * searches. Notices and selection listeners are attached last, because they find the tabs through
 * the finished menu.
 */
using static Snugfit.Game.UISceneMenu;

namespace Snugfit.Game;

public sealed partial class BottomMenuUI
{
    /// <summary>How much of the screen it covers. The selected tab's picture rises a little above that.</summary>
    public const float Height = 200;

    const float DotX = -22;
    const float DotY = -6;

    public static BottomMenuUI Build(Node parent, UIViewManager views)
    {
        var bar = parent.AddRect("BottomBar").Dock(Anchor.Bottom, Height);
        // Reaches 8 past each side and 60 below the bar, so the border of 5 falls outside it there
        // and shows only along the top.
        var paper = bar.AddRect("Paper").Stretch(left: -8, right: -8, bottom: -60);
        paper.Shadow(drop: -6);
        var face = paper.Panel("Face", Palette.Paper, 52);
        (face.BorderColor, face.BorderWidth) = (Palette.Line, 5);

        var row = bar.AddWidget("Tabs", new StackLayout(Axis.Horizontal) { SharesLength = true, StretchesAcross = true })
            .Stretch(20, 0, 20);
        var group = row.Node.Add(new UITabGroup());
        // The slide distance is -200 - 90 = -290, further than the bar is high, because a selected
        // picture rises above it.
        var menu = bar.Add(new BottomMenuUI
        {
            ViewManager = views,
            AnimComp = bar.Slides(0, -Height - 90),
            Linkers =
            [
                BuildTab(group, MenuTab.Room, "SceneMenu/tabRooms", Palette.Pink),
                BuildTab(group, MenuTab.Wonder, "SceneMenu/tabWonders", Palette.Violet),
                BuildTab(group, MenuTab.Hive, "SceneMenu/tabHome", Palette.DarkGreen),
                BuildTab(group, MenuTab.Shop, "SceneMenu/tabShop", Palette.Yellow),
            ],
        });
        UINotice.Build(Tab(MenuTab.Room), Notice.Journey, DotX, DotY);
        Tab(MenuTab.Wonder).Add(new UINoticeItem(Tab(MenuTab.Wonder).RedDot(DotX, DotY), Notice.Wonder_Unlock));
        Tab(MenuTab.Hive).Add(new UINoticeItem(Tab(MenuTab.Hive).RedDot(DotX, DotY), Notice.Hive_Unlock));
        // A selected tab leads to OnTabOpenView, the same method that Show uses, so taps and code
        // open views along one path.
        foreach (var link in menu.Linkers)
            link.Tab.OnTabSelected.Listen(menu, () => menu.OnTabOpenView(link.View));
        return menu;

        // Reads menu, so it can be called only once that is assigned. First throws for a value
        // without a tab, such as MenuTab.Theme.
        Node Tab(MenuTab view) => menu.Linkers.First(link => link.View == $"{view}").Tab.Node;
    }

    static TabAndViewLink BuildTab(UITabGroup group, MenuTab view, string term, Tone tone)
    {
        var tab = group.Node.AddRect($"Tab{view}");
        tab.Add(new HitArea());
        var cushion = tab.Panel("Cushion", tone.Wash, 44).Stretch(10, 18, 10, 14);
        (cushion.BorderColor, cushion.BorderWidth) = (tone.Face, 5);
        // The node's name is also the picture's name, for instance TabRoom, so renaming the node
        // changes which picture is asked for. The height of 30 matches the unselected position in
        // MenuTabEffect.
        var icon = tab.Picture(UISceneMenu.Atlas, tab.Name).At(Anchor.Center, 0, 30, 116, 116);
        var caption = tab.Term(term, TextStyle.Caption with { Size = 38 }).Dock(Anchor.Bottom, 52, offset: 22, margin: 24);

        tab.Add(new MenuTabEffect { Cushion = cushion.Node, Icon = icon.LayoutRect, Text = new(caption, Palette.SoftInk, Palette.Ink) });
        var button = tab.Add(new UITabButton { Group = group });
        tab.Add(new UITabButtonLogSelectContent { ItemId = $"{view}" });
        // This text must equal the view's name, since OnTabOpenView compares it and then passes it
        // to ShowView.
        return new TabAndViewLink(button, $"{view}");
    }
}
