namespace Snugfit.Game;

/// <summary>Shows one item: its icon, how many, and the name of a furniture theme.</summary>
public sealed partial class UIItem : Widget
{
    public required UIIcon Icon { get; init; }
    public Label? TxtName { get; init; }
    public Label? TxtQuantity { get; init; }
    public string QuantityPrefix { get; init; } = "x";

    /// <summary>Smaller counts are not written, except of hint points.</summary>
    public int ShowQuantityThreshold { get; init; } = 2;

    /// <summary>The room that the icon leaves below itself when there is a count or a name to write.</summary>
    public float CaptionHeight { get; init; }

    public ZEFItem? ItemInfo { get; private set; }

    public void Setup(ZEFItem? item)
    {
        if (item == null)
            return;
        ItemInfo = item;
        Icon.Setup(item.Id, item.Type);

        var isCounted = Math.Abs((long)item.Count) >= ShowQuantityThreshold || item is { Type: ItemType.HintPoint, Count: not 0 };
        TxtQuantity?.Text = isCounted ? $"{QuantityPrefix}{item.Count}" : "";
        TxtName?.Text = item is { Type: ItemType.DecoTheme, Id.Length: > 0 }
            ? LocalizationManager.GetString(item.Id, LocalizationCategory.ConfigDecoThemeName)
            : "";
        if (CaptionHeight > 0)
            Icon.Stretch(bottom: isCounted || item.Type == ItemType.DecoTheme ? CaptionHeight : 0);
    }
}
