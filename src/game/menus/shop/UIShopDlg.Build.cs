namespace Snugfit.Game;

public sealed partial class UIShopDlg
{
    /// <summary>The height of the sheet without its tiles.</summary>
    const float FrameHeight = 310;

    public required LayoutRect Sheet { get; init; }

    public static UIPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.Yellow, height: 900, width: 1024);
        var header = dialog.Body.Row("Header", spacing: 20).Dock(Anchor.Top, 120, offset: -10);
        var grid = UIMainMenuShopSubItem.BuildGrid(dialog.Body, Anchor.Bottom);
        return dialog.RunBy(new UIShopDlg
        {
            Sheet = dialog.Sheet,
            TxtNeedMoreCoins = dialog.Title,
            UiIcon = UIIcon.Build(header).Sized(110, 110),
            TxtYouAreMissing = header.Label("Missing", TextStyle.Heading).FitWidth(80),
            Tiles = [.. Enumerable.Range(0, TileCount).Select(_ => UIMainMenuShopSubItem.Build(grid).Inactive())],
            TopMenuBar = UIMoneyController.Build(dialog.Root).Node,
        });
    }

    void FitTo(int tiles) => Sheet.Size = Sheet.Size with { Y = FrameHeight + UIMainMenuShopSubItem.GridHeight(tiles) };
}
