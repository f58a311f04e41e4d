/*
 * Assembles the catalogue: the filter strip on top, and below it a tray with two pages, themes and
 * decos, of which one shows at a time. It also connects the events that keep the lists current. A
 * change of filter refreshes at once and returns the decos to their start, whereas a booking only
 * marks the list as stale.
 */
namespace Snugfit.Game;

public sealed partial class UIHiveListDeco
{
    /// <summary>How much of the screen the whole catalogue covers.</summary>
    public const float PanelHeight = 684;

    public static UIHiveListDeco Build(Node parent, HiveFingerRaycaster raycaster)
    {
        var editor = raycaster.EditManager;
        var panel = parent.AddRect("Catalogue").Dock(Anchor.Bottom, PanelHeight);
        panel.Card("Paper", Palette.Paper, radius: 52).Stretch(left: -8, right: -8, bottom: -60);
        var filter = UIHiveDecoFilters.Build(panel, editor.Recording);

        var tray = panel.Panel("Tray", Palette.Well, radius: 0).Stretch(top: UIHiveDecoFilters.Height + 26).Node;
        var (themes, decos) = (tray.Alternative("Themes"), tray.Alternative("Decos"));
        var list = panel.Add(new UIHiveListDeco
        {
            Filter = filter,
            ThemeToggle = themes,
            DecoToggle = decos,
            ThemeList = Strip(themes, spacing: 20),
            DecoList = Strip(decos, UIHiveDecoColumn.Spacing),
        });
        list.ThemeList.AddTemplate(nameof(UIHiveThemeItem), cells => UIHiveThemeItem.Build(cells, filter));
        // Both lists start with no cells; ShowScrollTheme and ShowScrollDeco set the real counts.
        list.ThemeList.Init(0, list.ProvideTheme);
        list.DecoList.AddTemplate(nameof(UIHiveDecoColumn), cells => UIHiveDecoColumn.Build(cells, raycaster));
        list.DecoList.Init(0, list.ProvideDecos);
        UIHiveHeldDeco.Build(panel, editor);

        filter.OnChangeFilter.Listen(list, list.OnFilterChange);
        // Only a flag, because many bookings can come in one frame; OnFrame then refreshes once
        // for them all.
        editor.Recording.OnBooked.Listen(list, () => list._isStale = true);
        // Keeps the decos from scrolling under a finger that is dragging one of them out.
        editor.OnDragChange.Listen(list, isDragging => list.IsLockScroll = isDragging);
        return list;

        static RecyclingList Strip(VQToggle page, float spacing) =>
            page.Node.Add(new RecyclingList(Axis.Horizontal) { Spacing = spacing, StartPadding = 20, EndPadding = 20 });
    }
}
