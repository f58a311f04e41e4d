/*
 * Checks once a second, from the moment the step is shown, whether the player is back at the
 * menu's rooms, then opens the reward popup. Closing that popup ends the step.
 */
namespace Snugfit.Game;

/// <summary>Leaves the player alone until they are back among the rooms, however the room went, and ends with a gift.</summary>
public sealed class TutStepSecondRoomWaitComplete(TutorialStep step) : TutStep(step)
{
    /// <summary>
    /// The scene is tested first because Current may still be the linker of an earlier menu that is
    /// no longer loaded.
    /// </summary>
    static bool IsAmongRooms =>
        SceneChange.IsIn(ZEFDefine.SceneName.scene_menu)
        && !PomeliSceneManager.Instance.IsChangingScene
        && TutLinkerSceneMenu.Current?.ViewRoomType.VisibilityState == VisibilityState.Shown;

    protected override void OnShown() => StartRoutine(WaitToOfferGift());

    IEnumerator<Wait> WaitToOfferGift()
    {
        do
            yield return Wait.Seconds(1);
        while (!IsAmongRooms);

        UIManager.ShowPopup(UIPopupName.Reward, new UIRewardDlg.Param
        {
            Type = UIRewardDlg.ViewType.Claim,
            Title = LocalizationManager.GetString("txtTutReward_Title", LocalizationCategory.Tutorial),
            Description = LocalizationManager.GetString("txtTutReward_Description", LocalizationCategory.Tutorial),
            ListItems = ZEFItemUtils.ParseStringToListItem(ZEFTutorialDefine.CompletedRewards),
            AnalyticSource = nameof(ResourceSource.TutorialReward),
            OnCloseCallback = OnGiftClosed,
        });
    }

    void OnGiftClosed()
    {
        // The next step is None, which no step bears, so ShowStep also reports the second room's
        // big step as finished.
        Step.Next();
        AnalyticsManager.LogTutorialComplete();
    }
}
