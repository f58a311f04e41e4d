/*
 * Takes one returning player's game through the developer menu, cheats, fonts, a bug report from
 * within a room, the test overlay and login, in an order where each step starts from the screen
 * the last one left.
 */
namespace Snugfit.Tools;

/// <summary>The developer menu and each of its tools.</summary>
static class DeveloperTour
{
    public static void Walk(Photographer photos)
    {
        using var game = TestGame.Returning(configure: options => photos.Localize(options) with { IsDeveloper = true });
        photos.Take(game.OpenDeveloperMenu(), "developer-menu");

        game.Tap("Developer/btnCheats").Tap("Developer/btnAddResources").Tap("Developer/btnAllTypes");
        photos.Take(game, "developer-cheats");
        photos.Take(game.Tap("Close").OpenTool("Fonts").Tap("Developer/btnCollect"), "developer-fonts");

        game.Tap("Close").EnterRoom(ZEFTutorialDefine.SecondRoomId).OpenTool("Bug");
        photos.Take(game.Fill("Developer/lblSummary", "The lamp is drawn in front of the bed that it stands behind."), "developer-bug");
        photos.Take(game.Tap("Close").TapTestOverlay(3).Tap("Developer/btnPushNoti"), "developer-overlay");

        photos.Take(game.TapTestOverlay(3).OpenTool("Login"), "developer-login-failed");
        // The message is dismissed first, so that the login tool itself is seen.
        photos.Take(game.Tap("MessagePopup/txtOk"), "developer-login");
    }
}
