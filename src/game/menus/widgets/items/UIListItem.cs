namespace Snugfit.Game;

/// <summary>Shows a list of items, in cells that it makes as they are needed and then reuses.</summary>
public sealed class UIListItem(Template<UIItem> itemTemplate, Node transContainer) : Widget
{
    readonly List<UIItem> _lstUIItems = [];

    /// <summary>Every cell made so far; those beyond the end of the list are inactive.</summary>
    public IReadOnlyList<UIItem> AllUIItems => _lstUIItems;

    /// <summary>A centred row that fills its parent until it is placed.</summary>
    /// <param name="cell">Such as <see cref="UIItem.BuildCard"/> or <see cref="UIItem.BuildBadge(Node)"/>.</param>
    public static UIListItem Build(Node parent, Template<UIItem> cell, float spacing = 24)
    {
        var row = parent.Row("Items", spacing);
        return row.Add(new UIListItem(cell, row));
    }

    /// <param name="items">Item-list text, such as "1_500;2_10;".</param>
    public void Setup(string? items) => Setup(ZEFItemUtils.ParseStringToListItem(items));

    public void Setup(IReadOnlyList<ZEFItem>? items)
    {
        items ??= [];
        foreach (var (cell, item) in VQUtils.SetupUIPool(itemTemplate, _lstUIItems, transContainer, items.Count).Zip(items))
            cell.Setup(item);
    }
}
