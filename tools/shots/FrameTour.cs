/*
 * Photographs the loading screen a few steps after launch, then a message box together with a
 * toast, with the game's own tips as their texts.
 */
namespace Snugfit.Tools;

/// <summary>What every scene shares: the loading screen, the message box and toasts.</summary>
static class FrameTour
{
    public static void Walk(Photographer photos)
    {
        using var game = TestGame.Launch(configure: photos.Localize);
        game.Step(4);
        photos.Take(game, "loading");

        game.SkipTutorial().Settle();
        var tips = LocalizationManager.GetAllString(LocalizationCategory.Tip);
        UIManager.ShowMessage(LocalizationManager.GetString("txtYes", LocalizationCategory.MessagePopup), tips[0], UIMessageBox.MessageBoxType.OK_Cancel);
        game.Settle();
        UIManager.ShowAlertMessage(tips[1]);
        // A short wait and no Settle, so that the toast is still up in the picture.
        game.Wait(0.3f);
        photos.Take(game, "message-and-toast");
    }
}
