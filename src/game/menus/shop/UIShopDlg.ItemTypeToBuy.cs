namespace Snugfit.Game;

public sealed partial class UIShopDlg
{
    /// <summary>The shop popup's parameter: what the player is short of, and by how much.</summary>
    public readonly record struct ItemTypeToBuy(
        ItemType Type,
        int AmountRequire,
        bool IsLacked,
        bool IsShowPopupPrevious = false,
        ItemType TypeShowAgain = ItemType.None);
}
