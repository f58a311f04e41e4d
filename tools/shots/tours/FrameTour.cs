/*
 * Photographs the loading screen, a run of toasts and two tooltips in one game, then makes a
 * second game fail as it starts. The second is launched while the first is still alive, and both
 * are disposed when Walk ends.
 */
namespace Snugfit.Tools;

/// <summary>What every scene shares: the loading screen, the message box, toasts and tooltips; and a start that fails.</summary>
static class FrameTour
{
    public static void Walk(Photographer photos)
    {
        using var game = TestGame.Launch(configure: options => photos.Localize(options) with { IsDeveloper = true });
        game.Step(4);
        photos.Take(game, "loading");

        game.SkipTutorial().Settle().PressKey(Key.Back);
        var tips = LocalizationManager.GetAllString(LocalizationCategory.Tip);
        foreach (var tip in tips.Take(3))
            UIManager.ShowAlertMessage(tip);
        game.Wait(1.15f);
        photos.Take(game, "message-and-toasts");

        game.PressKey(Key.Back);
        game.Wait(2);
        UITooltipManager.Instance.Show(tips[0], 0, 300);
        UIGlobal.GetTooltip()!.ShowGoto(tips[2], new Vector2(540, 600), null, TooltipBackground.Dark, TooltipPivot.Bottom);
        game.Wait(1.1f);
        photos.Take(game, "tooltips");

        using var broken = TestGame.Launch(configure: photos.Localize);
        // Set before the manager is destroyed below, as the failure that follows is wanted.
        broken.ExpectsExceptions = true;
        // Waits for the login scene, so that the manager is pulled away in the middle of the start
        // and the message box comes up.
        broken.Until(() => broken.Find<UISceneLogin>() != null);
        SocialNetworkManager.Instance.Destroy();
        broken.Until(() => broken.Find<UIMessageBox>() is { VisibilityState: VisibilityState.Shown });
        photos.Take(broken, "start-up-failed");
    }
}
