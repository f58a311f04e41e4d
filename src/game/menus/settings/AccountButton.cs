/*
 * Builds a network's button with two faces in one body, and Show picks between them by the login
 * state. The sign-out face starts inactive, so one face shows even before the first call to Show.
 * Build wires no click; that is left to whoever holds Button.
 */
namespace Snugfit.Game;

/// <summary>The button of a network, which looks one way to connect and another to sign out.</summary>
public sealed record AccountButton(UIButton Button, Node NeedLogin, Node Logged)
{
    public static AccountButton Build(Node row, string name)
    {
        var button = row.Pressable(name, out var body).At(Anchor.Right, -24, 0, 290, 100);
        return new AccountButton(
            button, Face("SettingPopup/lblConnect", Palette.Go), Face("SettingPopup/lblSignOut", Palette.Pink).Inactive());

        LayoutRect Face(string term, Tone tone)
        {
            var look = body.AddRect("Look");
            look.Slab(tone, radius: 36).Term(term, TextStyle.Figure.On(tone)).Stretch(left: 16, right: 16);
            return look;
        }
    }

    public void Show(bool isLoggedIn) => (NeedLogin.IsActive, Logged.IsActive) = (!isLoggedIn, isLoggedIn);
}
