/*
 * Shows one sub-tab as a chip and reports a click on it to the filter. The strip calls Setup again
 * whenever the cell gets another sub-tab or the current one changes.
 */
using static Snugfit.Game.UIHiveDecoFilters;

namespace Snugfit.Game;

/// <summary>One sub-tab in its strip.</summary>
public sealed class UIHiveSubTabItem : Widget
{
    SubTab _subTab;

    public required UIHiveListSubTab Strip { get; init; }
    public required HiveChip Chip { get; init; }

    public static string GetName(SubTab subTab) => subTab.ToString();

    public static UIHiveSubTabItem Build(Node parent, UIHiveListSubTab strip)
    {
        var chip = new HiveChip(parent);
        var item = chip.Button.Node.Add(new UIHiveSubTabItem { Strip = strip, Chip = chip });
        // Reads the field at the time of the click, so a reused cell reports what it shows now.
        chip.Button.Listen(item, () => strip.Filter.OnSubTabClick(item._subTab));
        return item;
    }

    public void Setup(SubTab subTab)
    {
        _subTab = subTab;
        var isCurrent = subTab == Strip.CurrentSubTab;
        Chip.Show(GetName(subTab), isCurrent ? Palette.Yellow : Palette.Plain);
        // The current chip takes no click, which would only repeat the same filter.
        Chip.Button.Interactable = !isCurrent;
    }
}
