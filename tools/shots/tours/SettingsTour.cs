/*
 * Drives one returning player's game through the settings by taps and key presses, taking a named
 * picture at each stage. The steps share that game, so each starts on the screen the previous one
 * left.
 */
namespace Snugfit.Tools;

/// <summary>The settings, with the language list, a connected account, the social pages and the sign-in sheet.</summary>
static class SettingsTour
{
    public static void Walk(Photographer photos)
    {
        using var game = TestGame.Returning(configure: photos.Localize);
        game.Tap("Settings").Tap("Sound").ConnectAccount("SocialNetwork", "robin");
        photos.Take(game.Settle(), "settings");
        photos.Take(game.Tap("SocialNetwork"), "settings-sign-out");
        game.PressKey(Key.Back);
        photos.Take(game.Settle().Tap("SettingPopup/lblLanguage"), "settings-languages");

        game.Tap("CloseLanguages").Tap("SettingPopup/lblSocial").Tap("Page").Tap("MessagePopup/txtOk").Wait(2);
        photos.Take(game, "settings-pages");
        // The refusal covers just this second press of Page, so the picture shows a page that did
        // not open, and it is lifted before the sign-in steps.
        game.Shell.Refuses = true;
        game.Click("Page");
        game.Wait(0.4f);
        photos.Take(game, "settings-page-not-opened");
        game.Shell.Refuses = false;

        game.PressKey(Key.Back);
        game.Settle().Click("GameServices");
        game.UntilShown<UISignInSheet>();
        game.Fill("SignIn/lblName", "robin").Settle();
        photos.Take(game, "settings-sign-in");
    }
}
