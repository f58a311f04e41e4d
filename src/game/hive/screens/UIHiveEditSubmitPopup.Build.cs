/*
 * Lays out the bill's dialog: a scrolling list of rows, the coin and gem totals, and the pay
 * button at the bottom. Build makes the nodes, hands them to the popup component and then connects
 * the button to it. ShowRows runs later, when the popup is shown, and fits the dialog's height to
 * the number of rows.
 */
namespace Snugfit.Game;

public sealed partial class UIHiveEditSubmitPopup
{
    const float RowSpacing = 16;

    /// <summary>The dialog's height without its rows.</summary>
    const float FrameHeight = 490;

    /// <summary>The half row shows that there is more to scroll to.</summary>
    const float MostRowsShown = 3.5f;

    public required LayoutRect Sheet { get; init; }

    public static UIHiveEditSubmitPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.Yellow, FrameHeight);
        dialog.Title.ShowTerm("SceneMenu/titleHiveBill");
        // The space kept below holds the button, a gap of 30, the 100 of the totals and another
        // 30.
        var well = dialog.Body.Well("Items").Stretch(bottom: Look.ButtonHeight + 160);
        var list = well.Node.Add(new RecyclingList(Axis.Vertical) { Spacing = RowSpacing, StartPadding = 20, EndPadding = 20 });
        list.LayoutRect.ClipRadius = Look.CardRadius;
        list.AddTemplate(nameof(UIHiveEditSubmitItem), UIHiveEditSubmitItem.Build);

        var totals = dialog.Body.Row("Totals", spacing: 14).Dock(Anchor.Bottom, 100, offset: Look.ButtonHeight + 30);
        totals.Term("SceneMenu/txtTotal", TextStyle.Heading with { Color = Palette.SoftInk }).FitWidth();
        var popup = dialog.RunBy(new UIHiveEditSubmitPopup
        {
            Sheet = dialog.Sheet,
            List = list,
            TotalCoin = Total(ItemType.Coin),
            TotalGem = Total(ItemType.Gem),
        });
        dialog.Body.Button("SceneMenu/btnHivePay", Palette.Go, Glyph.Cart).At(Anchor.Bottom, 0, 0, 500, Look.ButtonHeight)
            .Listen(popup, popup.OnButtonApplyClick);
        return popup;

        // Appends to the totals row at each call, so the order of the initializer puts coins
        // before gems.
        Label Total(ItemType currency)
        {
            totals.AddRect("Gap").Sized(12, 0);
            totals.Picture(currency).Sized(72, 72);
            return totals.Label($"Total{currency}", TextStyle.Heading).FitWidth();
        }
    }

    /// <summary>The dialog is as tall as its rows need.</summary>
    void ShowRows(int count)
    {
        // No rows still take the height of one, 2 take that of 2, and 5 that of 3.5.
        var rowsHeight = Math.Clamp(count, 1, MostRowsShown) * (UIHiveEditSubmitSubItem.Size.Y + RowSpacing);
        Sheet.Size = Sheet.Size with { Y = FrameHeight + rowsHeight };
        List.SetCount(count, resetPosition: true);
    }
}
