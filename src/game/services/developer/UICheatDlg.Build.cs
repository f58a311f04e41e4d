/*
 * Builds the cheat popup from top to bottom: a legend of currency ids, the resource field with its
 * button, then the id field, the seconds field and the completing button. The three inputs and the
 * status label go to a new UICheatDlg, whose click handlers read the inputs only when a button is
 * pressed. The inputs also point to one another in a ring through Next.
 */
namespace Snugfit.Game;

public sealed partial class UICheatDlg
{
    public static UIPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.Yellow, height: 1280);
        var body = dialog.Body;
        dialog.Title.ShowTerm("Developer/btnCheats");

        var legend = body.Row("Currencies", spacing: 10).Dock(Anchor.Top, 80);
        // The number beside each picture is the enum's own value, so the legend stays right if a
        // value changes.
        foreach (var currency in (ItemType[])[ItemType.Coin, ItemType.Gem, ItemType.Energy, ItemType.HintPoint])
        {
            legend.Picture(currency).Sized(76, 76);
            legend.Label("Id", TextStyle.Figure.Left).Sized(90, 76).Text = $"= {(int)currency}";
        }

        var resources = body.Field("Developer/lblResources").Dock(Anchor.Top, 112, offset: 100);
        var add = body.Button("Developer/btnAddResources", Palette.Go, Glyph.Plus).Dock(Anchor.Top, 124, offset: 232, margin: 90);

        body.Panel("Rule", Palette.Line, Box.Round).Dock(Anchor.Top, 6, offset: 396);
        body.Term("Developer/txtIds", TextStyle.Caption).Dock(Anchor.Top, 90, offset: 420);
        var ids = body.Field("Developer/lblIds", maxLength: 400, wraps: true).Dock(Anchor.Top, 190, offset: 524);
        // Offsets given to At count downwards as negatives: the id field ends at 524 + 190 = 714,
        // and this one starts 24 below it, at 738.
        var time = body.Field("Developer/lblSeconds").At(Anchor.TopLeft, 0, -738, 320, 112);
        var fill = body.Button("Developer/btnAllTypes", Palette.Plain).At(Anchor.TopRight, 0, -734, 436, 124);
        var complete = body.Button("Developer/btnComplete", Palette.Go, Glyph.Tick).Dock(Anchor.Top, 124, offset: 884, margin: 90);
        (resources.Next, ids.Next, time.Next) = (ids, time, resources);

        var cheats = dialog.RunBy(new UICheatDlg
        {
            IpfResources = resources,
            IpfRoomIds = ids,
            IpfCompleteRoomTime = time,
            Status = body.Label("Status", TextStyle.Caption).Dock(Anchor.Bottom, 80),
        });
        add.Listen(cheats, cheats.OnAddResourcesClick);
        fill.Listen(cheats, cheats.OnFillRoomTypesClick);
        complete.Listen(cheats, cheats.OnCompleteClick);
        return cheats;
    }
}
