/*
 * Fills a recycling list with one shelf per resource, in a fixed order. The first Show gives the
 * list its count and cell callback; later ones redraw the visible shelves and go back to the top.
 * Refresh redraws without scrolling, so a tile can call it after a video and the player keeps
 * their place.
 */
namespace Snugfit.Game;

/// <summary>The shop's page of currencies: a scrolling list with a shelf for each.</summary>
public sealed class UICurrencyTab(RecyclingList scroll) : UITab
{
    static readonly PowerType[] LstPowerTypes = [PowerType.Gem, PowerType.Energy, PowerType.Coin, PowerType.Hint];

    bool _inited;

    /// <param name="startPadding">How much of the page's top lies under something else.</param>
    public static UICurrencyTab Build(Node parent, float startPadding)
    {
        var list = parent.AddWidget("Currencies",
            new RecyclingList(Axis.Vertical) { Spacing = 36, StartPadding = startPadding, EndPadding = 90 });
        list.AddTemplate(nameof(UIMainMenuShopItem), UIMainMenuShopItem.Build);
        return list.Node.Add(new UICurrencyTab(list));
    }

    public override void Show()
    {
        base.Show();
        if (_inited)
        {
            Refresh();
            scroll.ScrollTo(0);
        }
        else
        {
            scroll.Init(LstPowerTypes.Length, OnGetItemByIndex);
            _inited = true;
        }

        AnalyticsManager.LogEvent(nameof(AnalyticEventID.open_shop));
    }

    public void Refresh() => scroll.RefreshShown();

    public UIMainMenuShopItem? OnGetItemByIndex(RecyclingList list, int index)
    {
        // The table has four entries, so index 4 or -1 gives null and no cell is taken from the
        // list.
        var section = index >= 0 && index < LstPowerTypes.Length ? list.CellFor<UIMainMenuShopItem>(index) : null;
        section?.Setup(LstPowerTypes[index]);
        return section;
    }
}
