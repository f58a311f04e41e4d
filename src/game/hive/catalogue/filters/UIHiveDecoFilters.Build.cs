/*
 * Builds the catalogue's filter strip as three alternative pages: tabs, sub-tabs and a single
 * theme. Taps on the tab chips and the theme page's way back both go through OnTabClick, while the
 * sub-tabs' way back only hides their list.
 */
namespace Snugfit.Game;

public sealed partial class UIHiveDecoFilters
{
    /// <summary>
    /// HiveChip derives its own height from this: 178 gives chips of 168.
    /// </summary>
    public const float Height = 178;

    /// <summary>The room that the way back takes at the left of a strip.</summary>
    const float BackWidth = 132;

    /// <summary>The name of a tab's icon, and of its term in the menu's category.</summary>
    public static string NameOf(Tab tab) => $"DecoTab{tab}";

    public static UIHiveDecoFilters Build(Node panel, HiveEditRecording recording)
    {
        var strip = panel.AddRect("Filters").Dock(Anchor.Top, Height, offset: 14, margin: 14);
        var (tabs, subTabs, theme) = (strip.Alternative("Tabs"), strip.Alternative("SubTabs"), strip.Alternative("Theme"));

        var ribbon = theme.Node.AddRect("Ribbon").At(Anchor.Center, 0, 0, 620, 124);
        // Created before the chips and back buttons, whose listeners need it as owner and target.
        var filters = strip.Add(new UIHiveDecoFilters
        {
            Recording = recording,
            TabStrip = tabs,
            ThemePage = theme,
            ListSubTab = UIHiveListSubTab.Build(subTabs, left: BackWidth),
            ThemeName = ribbon.Slab(Palette.Violet, radius: 48).Label("ThemeName", TextStyle.Title.On(Palette.Violet)).Stretch(30, 0, 30),
        });

        tabs.Node.Add(new StackLayout(Axis.Horizontal) { Spacing = 8, SharesLength = true });
        Tone[] tones = [Palette.Pink, Palette.Yellow, Palette.Violet, Palette.Cyan, Palette.DarkGreen];
        // Skips the lowest tab value, then pairs the rest with tones in order. Zip stops at the
        // shorter list, so a sixth tab would get no chip until a tone is added.
        foreach (var (tab, tone) in Enum.GetValues<Tab>().Skip(1).Zip(tones))
        {
            var chip = new HiveChip(tabs.Node);
            chip.Button.Listen(filters, () => filters.OnTabClick(tab));
            chip.Show(NameOf(tab), tone);
        }

        Back(subTabs).Listen(filters, filters.ListSubTab.Hide);
        Back(theme).Listen(filters, () => filters.OnTabClick(Tab.None));
        return filters;

        // Starts at 12 and is 104 wide, so it ends at 116, within the 132 that BackWidth reserves.
        static UIButton Back(VQToggle page) =>
            page.Node.IconButton("AllThemes", Glyph.Back, Palette.Plain, side: 104).At(Anchor.Left, 12, 0, 104, 112);
    }
}
