/*
 * Photographs the dialogs after a lost room, then after a won one, then types of the reward popup,
 * all in one game. The order counts: the loss comes before the room is completed, and the result
 * dialog changes with the completion and the bonus recorded on the way. Some states are played
 * through, while others are shown straight from parameters. The static Take, which the three parts
 * share, also closes the dialog it has photographed.
 */
namespace Snugfit.Tools;

/// <summary>All that follows a win or a loss, and every face of the result and reward popups.</summary>
static class RewardTour
{
    const int RoomId = ZEFTutorialDefine.SecondRoomId;

    public static void Walk(Photographer photos)
    {
        using var game = TestGame.Returning(configure: photos.Localize);
        LoseARoom(game, photos);
        WinARoom(game, photos);
        ShowRewards(game, photos);
    }

    static void LoseARoom(TestGame game, Photographer photos)
    {
        game.EnterRoom(RoomId).WaitForClock(secondsLeft: 0);
        game.Until(() => game.Find<UIZEFMessagePopup>() != null);
        // Closing the offer turns down more time and brings up the lost result, which the next
        // call photographs.
        Take(game, photos, "offer-more-time", closeBy: "Close");
        Take(game, photos, "result-lost", closeBy: "Close");
        game.WaitForMenu();

        // The advice follows how much of the room was filled.
        foreach (var (filled, name) in new[] { (1, "result-lost-early"), (6, "result-lost-halfway"), (11, "result-lost-close") })
        {
            // Shows the dialog without playing: 1, 6 and 11 of 12 filled bring out the different
            // advice.
            UIManager.ShowPopup(UIPopupName.RoomResult, new UIRoomResultDlg.Param
            {
                Mode = UIRoomResultDlg.ShowMode.ReadyToPlay,
                RoomId = RoomId,
                IsLoseGamne = true,
                LostAt = (filled, 12),
            });
            Take(game, photos, name, closeBy: "Close");
        }
    }

    static void WinARoom(TestGame game, Photographer photos)
    {
        PlayerDatabase.Instance.Energy.SubtractEnergy(ZEFDefine.DefaultRoomEnergyCost, nameof(ResourceSink.PlayRoom));
        ShowRoom("result-locked");
        game.EnterRoom(RoomId).WinAndCelebrate();
        game.Wait(0.4f);
        photos.Take(game, "completed");

        game.Click("Share");
        photos.Take(game.Settle(), "share-sheet");
        // Makes the shell refuse the folder for one picture; it is set back before the walk goes
        // on.
        game.Shell.Refuses = true;
        game.Click("Share/btnOpenFolder");
        photos.Take(game, "share-sheet-folder-not-opened");
        game.Shell.Refuses = false;
        game.Click("Share/btnDone");
        game.Wait(1.2f);
        photos.Take(game, "result-won");

        game.Settle().StartVideo("RewardWithVideo");
        game.Wait(2.3f);
        photos.Take(game, "advertisement");
        game.Click("CloseVideo");
        game.Settle().Click("Reward");
        game.WaitForMenu();

        ShowRoom("result-bonus");
        // With the bonus recorded, the same dialog shows its next state.
        PlayerDatabase.Instance.Room.UpdateCompletedBonus(RoomId);
        ShowRoom("result-share");

        void ShowRoom(string name)
        {
            // Read on each call, as the win between the calls changes it.
            var best = PlayerDatabase.Instance.Room.GetCompletedTime(RoomId);
            var room = new UIRoomResultDlg.Param { Mode = UIRoomResultDlg.ShowMode.ReadyToPlay, RoomId = RoomId, CompletedTime = best };
            UIManager.ShowPopup(UIPopupName.RoomResult, room);
            if (game.Settle().CanClick("PlayForEnergy"))
                game.Click("EnergySlot");
            Take(game, photos, name, closeBy: "Close");
        }
    }

    static void ShowRewards(TestGame game, Photographer photos)
    {
        var tip = LocalizationManager.GetAllString(LocalizationCategory.Tip)[0];
        Show(UIRewardDlg.ViewType.Congratulation, $"{ZEFDefine.DecoDefaultThemeId}_1", "MessagePopup/txtOk", tip);
        Show(UIRewardDlg.ViewType.Preview, "1_1500;2_10;3_20;4_1;5_8", "Close");
        Show(UIRewardDlg.ViewType.Buy, "1_12000", "Close");
        Show(UIRewardDlg.ViewType.Claim, ZEFTutorialDefine.CompletedRewards, "Claim", tip);
        Show(UIRewardDlg.ViewType.ClaimAndAds, "1_500;2_10", "Claim");

        // The button is whatever closes this type: the OK text, Close or Claim. ClaimAndAds is
        // saved as reward-claimandads.
        void Show(UIRewardDlg.ViewType type, string items, string button, string description = "")
        {
            UIManager.ShowPopup(UIPopupName.Reward, new UIRewardDlg.Param
            {
                Type = type,
                ListItems = ZEFItemUtils.ParseStringToListItem(items),
                Description = description,
                ItemPrice = new ZEFItem(ItemType.Gem, 50),
            });
            Take(game, photos, $"reward-{type.ToString().ToLowerInvariant()}", button);
        }
    }

    /// <summary>
    /// closeBy must name something that can be clicked once the screen has settled. It is clicked
    /// after the picture, and the last Settle leaves the screen ready for the next dialog.
    /// </summary>
    static void Take(TestGame game, Photographer photos, string name, string closeBy)
    {
        game.Settle().Wait(0.3f);
        photos.Take(game, name);
        game.Click(closeBy);
        game.Settle();
    }
}
