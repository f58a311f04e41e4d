/*
 * Lays out a dialog for UIMessageBox, with a bottom strip in which each message type has its own
 * row of buttons. The rows are handed to the box keyed by type, and the buttons are added only
 * once the box exists, because their clicks call its methods.
 */
using static Orvo.UI.UIMessageBox;

namespace Snugfit.Game;

/// <summary>Builds the message box: a title, a text, and one row of buttons for each kind of question.</summary>
public static class MessageBoxLayout
{
    public static UIMessageBox Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.Yellow, height: 600);
        var rows = dialog.Body.AddRect("Rows").Dock(Anchor.Bottom, Look.ButtonHeight);
        var box = dialog.RunBy(new UIMessageBox
        {
            TitleLabel = dialog.Title,
            MessageLabel = dialog.Body.Label("Message", TextStyle.Body with { Size = 50 }).Stretch(bottom: Look.ButtonHeight + 36),
            Rows = new Dictionary<MessageBoxType, VQToggle>
            {
                [MessageBoxType.OK] = Row(rows, "OK"),
                [MessageBoxType.OK_Cancel] = Row(rows, "OkCancel"),
                [MessageBoxType.Yes_No] = Row(rows, "YesNo"),
            },
        });

        // Buttons line up in the order they are added, so the declining answer comes before the
        // accepting one in both two-button rows.
        Add(MessageBoxType.OK, "MessagePopup/txtOk", Palette.Go, box.OnOKClick);
        Add(MessageBoxType.OK_Cancel, "MessagePopup/txtCancel", Palette.Plain, box.OnCancelClick);
        Add(MessageBoxType.OK_Cancel, "MessagePopup/txtOk", Palette.Go, box.OnOKClick);
        Add(MessageBoxType.Yes_No, "MessagePopup/txtNo", Palette.Plain, box.OnNoClick);
        Add(MessageBoxType.Yes_No, "MessagePopup/txtYes", Palette.Go, box.OnYesClick);
        return box;

        // The type must already have a row above, since looking up a missing key throws.
        void Add(MessageBoxType type, string term, Tone tone, Action answer) =>
            box.Rows[type].Node.Button(term, tone).Sized(360, Look.ButtonHeight).Listen(box, answer);
    }

    static UIVQToggle Row(Node rows, string name)
    {
        var row = rows.Alternative(name);
        row.Node.Add(new StackLayout(Axis.Horizontal) { Spacing = 36 });
        return row;
    }
}
