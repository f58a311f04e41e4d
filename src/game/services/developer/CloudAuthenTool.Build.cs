/*
 * Lays out the developer login scene and hands its status label, user id field and login button to
 * a CloudAuthenTool, whose own start-up signs in and fills the status without any click.
 */
namespace Snugfit.Game;

public sealed partial class CloudAuthenTool
{
    public static void Build(Node scene)
    {
        scene.Camera();
        var canvas = scene.Canvas("DeveloperLogin");
        canvas.Wallpaper(Palette.DarkGreen.Wash);
        var back = canvas.IconButton("Back", Glyph.Back, Palette.Plain).At(Anchor.TopLeft, Look.Margin, -Look.Margin, 124, 132);

        var card = canvas.Card("Card", Palette.Paper, Palette.DarkGreen.Face, radius: 56).Sized(880, 820);
        card.Seal("Portrait", Glyph.Person, Palette.DarkGreen).At(Anchor.Top, 0, 90, 180, 180).Children[0].Get<Shape>()!.Inset(38);
        card.Term("Developer/btnLogin", TextStyle.Title).Dock(Anchor.Top, 90, offset: 120, margin: 60);
        var tool = scene.Add(new CloudAuthenTool
        {
            Account = Settings.Current.Developer,
            Status = card.Label("Status", TextStyle.Body).Dock(Anchor.Top, 170, offset: 230, margin: 60),
            InputUserId = card.Field("Developer/lblUserId").Dock(Anchor.Top, 112, offset: 450, margin: 70),
            BtnLogin = card.Button("SignIn/btnSignIn", Palette.Go).At(Anchor.Bottom, 0, 70, 460, Look.ButtonHeight),
        });
        // Clicks are wired only here because the tool's required members, the login button among
        // them, must exist before the tool that handles the clicks.
        tool.BtnLogin.Listen(tool, tool.OnLoginClick);
        back.Listen(tool, tool.OnBackClick);
    }
}
