using System.Diagnostics.CodeAnalysis;

namespace Snugfit.Game;

/// <summary>The tray: the decos still to place, in a list that scrolls sideways.</summary>
public sealed partial class UIDecoScroll : Widget
{
    const string CellTemplate = "Deco";

    readonly List<UIDecoScrollItem.Info> _lstInfos = [];
    SelectedItem? _selectedItem;

    public required RecyclingList ScrollDecos { get; init; }
    public IReadOnlyList<UIDecoScrollItem.Info> LstInfos => _lstInfos;

    public bool IsLockScroll
    {
        get => ScrollDecos.IsLocked;
        set => ScrollDecos.IsLocked = value;
    }

    IEnumerable<UIDecoScrollItem> Cells => ScrollDecos.ShownCells.Cast<UIDecoScrollItem>();

    /// <summary>One item for each silhouette, in their order.</summary>
    [return: NotNullIfNotNull(nameof(shadows))]
    public static List<UIDecoScrollItem.Info>? ConverZEFShadowToItemInfo(IEnumerable<ZEFDecoShadow>? shadows) =>
        shadows?.Select(shadow => new UIDecoScrollItem.Info(shadow)).ToList();

    /// <summary>Replaces the items. The list goes back to its start unless there are as many as before.</summary>
    public void Setup(IEnumerable<UIDecoScrollItem.Info>? infos)
    {
        _lstInfos.Clear();
        _lstInfos.AddRange(infos ?? []);
        ScrollDecos.SetCount(_lstInfos.Count, resetPosition: _lstInfos.Count != ScrollDecos.Count);
        foreach (var (index, cell) in Cells.Index())
            cell.PopIn(delay: 0.04f * index);
    }

    public void RemoveAnItem(UIDecoScrollItem cell) => RemoveItemAt(_lstInfos.IndexOf(cell.ItemInfo!));

    public void RemoveItemAt(int index)
    {
        _selectedItem = new SelectedItem(_lstInfos[index], index);
        _lstInfos.RemoveAt(index);
        Reflow();
    }

    /// <summary>Puts the item that was taken out last back where it stood.</summary>
    /// <returns>Its cell, if that is in view.</returns>
    public UIDecoScrollItem? RestoreSelectedItem()
    {
        if (_selectedItem is not var (info, index))
        {
            Log.Error("Do not select any item !!!");
            return null;
        }

        _lstInfos.Insert(index, info);
        Reflow();
        return GetUIItemByItemIndex(index);
    }

    public void JumpToIndex(int index) => ScrollDecos.ScrollTo(index);

    /// <summary>Brings the first item that could fill a silhouette into view.</summary>
    public void JumpToFirstFixItem(ZEFDecoShadow? shadow)
    {
        if (shadow != null && _lstInfos.FindIndex(info => info.CanFill(shadow)) is >= 0 and var index)
            JumpToIndex(index);
    }

    /// <summary>Null while the item is out of view.</summary>
    public UIDecoScrollItem? GetUIItemByItemIndex(int index) => ScrollDecos.ShownCell<UIDecoScrollItem>(index);

    /// <summary>Makes the cells' pulses follow the hints.</summary>
    public void OnHideHintEvent(ZEFDecoShadow shadow) => ScrollDecos.RefreshShown();

    protected override void OnWake() => ScrollDecos.Init(_lstInfos.Count, OnGetItemByIndex);

    UIDecoScrollItem? OnGetItemByIndex(RecyclingList list, int index)
    {
        if (_lstInfos.ElementAtOrDefault(index) is not { } info)
            return null;

        var cell = list.NewCell<UIDecoScrollItem>(CellTemplate);
        if (cell == null)
            Log.Error("null list view item {0}", index);
        cell?.Setup(info);
        return cell;
    }

    // The neighbours close a gap, or make room, by gliding from where they were.
    void Reflow()
    {
        var before = Cells.ToDictionary(cell => cell.ItemInfo!, cell => cell.Body.Position.X);
        ScrollDecos.SetCount(_lstInfos.Count, resetPosition: false);

        var distance = 0f;
        foreach (var cell in Cells)
        {
            if (before.TryGetValue(cell.ItemInfo!, out var x))
                distance = x - cell.Node.Position.X;
            if (distance != 0)
                cell.SlideFrom(distance);
        }
    }

    sealed record SelectedItem(UIDecoScrollItem.Info Info, int IndexInList);
}
