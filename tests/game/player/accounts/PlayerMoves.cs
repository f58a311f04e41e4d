namespace Snugfit.Tests;

/// <summary>What a player does in the stories about saves and accounts.</summary>
static class PlayerMoves
{
    /// <summary>Leaves a mark of its own in every mirrored model.</summary>
    public static void Play(this PlayerDevice device, int mark)
    {
        var player = device.Player;
        player.AddListResources(ZEFItemUtils.ParseStringToListItem($"1_{mark}000;2_{mark};3_{mark};5_{mark};100000{mark}_1;"), "Cheat");
        player.Room.CompleteRoom(PlayerContent.Room(mark), 60, isBonus: false);
        player.Room.ClaimRoomTypeReward(mark);
        player.Room.ClaimRoomThemeReward(mark);
        player.Tutorial.FinishBigStep(mark == 2 ? TutorialBigStepType.Complete : player.Tutorial.GetNotCompletedBigStep());
        player.Social.CollectSocialReward((SocialType)(mark % 3));
        var room = device.Await(player.Hive.UnlockARoom(mark * 18, 0)).Index;
        player.Hive.UpdateRoom(room, [$"floor {mark}"], PlayerContent.Marked($"furniture {mark}"));
    }

    /// <summary>Everything that is mirrored, without versions and times.</summary>
    public static string Progress(this PlayerDevice device)
    {
        var (player, marks) = (device.Player, Enumerable.Range(1, 9));
        return Json.Write(new
        {
            Purse = new[] { player.Properties.Coin, player.Properties.Gem, player.Properties.Wood, player.Energy.Energy },
            Inventory = player.Inventory.ReadOnlyAllItems,
            Rooms = marks.Where(mark => player.Room.IsCompletedRoom(PlayerContent.Room(mark))),
            Types = marks.Where(mark => player.Room.GetRoomTypeData(mark) != null),
            Themes = marks.Where(mark => player.Room.GetRoomThemeData(mark) != null),
            Tutorial = player.Tutorial.GetNotCompletedBigStep(),
            Social = Enum.GetValues<SocialType>().Select(player.Social.CanGetSocialReward),
            Home = Enumerable.Range(0, player.Hive.RoomCount).Select(player.Hive.GetRoomClone)
                .Select(room => $"{room!.PosX} {room.GroupIds[0]} {room.DecoJson?.Length}"),
        });
    }

    /// <summary>Connects the social-network account and says yes if asked to switch. Gives up, as by quitting, once told to stop.</summary>
    public static void Connect(this PlayerDevice device, Func<bool>? stop = null)
    {
        var isFinished = false;
        AuthenManager.Instance.SignInSocialNetwork(() => isFinished = true);
        device.Until(() =>
        {
            if (UIManager.GetTopVisiblePopup() is { VisibilityState: VisibilityState.Shown } && device.CanClick("Yes"))
                device.Click("Yes");
            return isFinished || stop?.Invoke() == true;
        });
    }
}
