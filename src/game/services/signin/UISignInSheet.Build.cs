/*
 * Lays out the sign-in dialog under a parent node and passes its controls to a new sheet. The
 * listeners are wired last because they need both the finished fields and the sheet that owns
 * them. Submitting the name moves on to the password, and submitting the password does the same as
 * the button: OnSignInClick, which does nothing while no request is open.
 */
namespace Snugfit.Game;

public sealed partial class UISignInSheet
{
    public static UIPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.Violet, height: 960);
        var body = dialog.Body;
        body.Term("SignIn/txtLocal", TextStyle.Body with { Size = 40 }).Dock(Anchor.Top, 230);
        var name = body.Field("SignIn/lblName").Dock(Anchor.Top, 112, offset: 256, margin: 20);
        var password = body.Field("SignIn/lblPassword", isSecret: true).Dock(Anchor.Top, 112, offset: 392, margin: 20);
        // Spinner and problem text share this band: Submit empties the text as the spinner
        // appears, and hides the spinner before writing a new text.
        var status = body.AddRect("Status").Dock(Anchor.Top, 130, offset: 512);
        var spinner = status.Spinner(Palette.Violet.Face);
        var signIn = body.Button("SignIn/btnSignIn", Palette.Go).At(Anchor.Bottom, 0, 0, 460, Look.ButtonHeight);
        spinner.LocalScale = new Vector2(0.7f);

        // Whoever starts a sign-in blocks the game's input until it ends; a stray click must not throw away what was typed.
        dialog.Root.GetOrAdd<Canvas>().SortingOrder = (int)CanvasOrder.SignIn;
        dialog.Controller.CloseByClickOutside = false;

        var sheet = dialog.RunBy(new UISignInSheet
        {
            Title = dialog.Title,
            NameField = name,
            PasswordField = password,
            Problem = status.Label("Problem", TextStyle.Caption with { Size = 38, Color = Palette.Alarm }),
            Spinner = spinner,
        });
        (name.Next, password.Next) = (password, name);
        name.Submitted.Listen(sheet, _ => password.TakeFocus());
        password.Submitted.Listen(sheet, _ => sheet.OnSignInClick());
        signIn.Listen(sheet, sheet.OnSignInClick);
        return sheet;
    }
}
