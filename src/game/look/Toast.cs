/*
 * Sets up the alert manager and the look of one toast through callbacks. BuildManager hands Build
 * to the manager as its template, and Build in turn hands the item BuildText and an icon maker, so
 * neither icon nor message is made in Build itself.
 */
namespace Snugfit.Game;

/// <summary>The short messages that float up over everything.</summary>
public static class Toast
{
    public static UIAlertManager BuildManager(Node parent) =>
        parent.AddRect("Toasts").At(Anchor.Center, 0, 470, Screen.Width, 0).Add(new UIAlertManager { AlertTemplate = Build });

    static UIAlertItem Build(Node parent)
    {
        var row = parent.AddWidget("Toast", new StackLayout(Axis.Horizontal)
        {
            Spacing = 14,
            Padding = Insets.Symmetric(48, 0),
            FitsContent = true,
        }).Sized(0, 124).LayoutRect;
        // Shadow and face both ignore the layout, so they take no slot beside the message.
        row.Shadow();
        var face = row.Panel("Face", Palette.Card, Box.Round);
        (face.BorderColor, face.BorderWidth, face.LayoutRect.IgnoresLayout) = (Palette.Yellow.Face, 6, true);
        return row.Add(new UIAlertItem
        {
            AlertMessage = BuildText,
            AlertIcon = toast => toast.Picture("Icon").Sized(72, 72),
            AlertNormalColor = Palette.Ink,
            AlertErrorColor = Palette.Alarm,
        });
    }

    static Label BuildText(Node toast)
    {
        var text = toast.Label("Message", TextStyle.Figure).FitWidth(height: 100);
        // Takes 4 * 36 + 24 = 168 off the screen's width, so a width of 1080 leaves 912.
        text.FitLimit = Screen.Width - 4 * Look.Margin - 24;
        return text;
    }
}
