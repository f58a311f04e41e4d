/*
 * Turns what is typed in the cheat popup into rewards and completed rooms or wonders. Resources go
 * as one item list to the reward popup, while ids are completed one by one, each according to the
 * item type that its number maps to. Handled ids set a flag, and closing the popup reads it to
 * enter the menu scene anew if the player is there.
 */
using System.Globalization;

namespace Snugfit.Game;

/// <summary>Grants resources, and completes rooms, room types, themes and wonders by their ids.</summary>
public sealed partial class UICheatDlg : UIPopup
{
    /// <summary>
    /// Set by Complete for an id of a known kind and cleared on closing in whatever scene, so that
    /// many completed ids cause at most one reload.
    /// </summary>
    bool _hasCompleted;

    /// <summary>Takes an item list, such as "1_500;2_10".</summary>
    public required TextInput IpfResources { get; init; }

    public required TextInput IpfRoomIds { get; init; }

    /// <summary>In seconds.</summary>
    public required TextInput IpfCompleteRoomTime { get; init; }

    /// <summary>Repeats the last line that it logged.</summary>
    public required Label Status { get; init; }

    public void OnAddResourcesClick()
    {
        if (IpfResources.Text == "")
        {
            Report("Need fill rewards.");
            return;
        }

        // The player's data is not touched here; the parsed list is passed to the reward popup as
        // a claim.
        UIManager.ShowPopup(UIPopupName.Reward, new UIRewardDlg.Param
        {
            Type = UIRewardDlg.ViewType.Claim,
            Title = "Cheat",
            Description = "Choi ma cheat",
            ListItems = ZEFItemUtils.ParseStringToListItem(IpfResources.Text),
            AnalyticSource = nameof(ResourceSource.Cheat),
        });
    }

    public void OnCompleteClick()
    {
        if (IpfRoomIds.Text == "")
        {
            Report("Need fill room id.");
            return;
        }

        // At least one second: "90" gives 90, while "0", "-5", an empty field, letters or a number
        // too large for an int give 1.
        var seconds = int.TryParse(IpfCompleteRoomTime.Text, CultureInfo.InvariantCulture, out var typed) ? Math.Max(1, typed) : 1;
        foreach (var id in VQUtils.ParseStringToListInt(IpfRoomIds.Text, ';'))
            Complete(id, seconds);
    }

    /// <summary>
    /// Replaces whatever was typed. Types 3 and 4 would give "3;4;", with the separator that
    /// OnCompleteClick splits by.
    /// </summary>
    public void OnFillRoomTypesClick() =>
        IpfRoomIds.Text = string.Concat(ConfigManager.ConfigRoomType.Records.Select(type => $"{type.Id};"));

    public override void OnCloseClick()
    {
        base.OnCloseClick();

        // The menu reads the player's progress only when it is entered.
        if (_hasCompleted && SceneChange.IsIn(ZEFDefine.SceneName.scene_menu))
            SceneChange.ToMenu();
        _hasCompleted = false;
    }

    void Complete(int id, int seconds)
    {
        var player = PlayerDatabase.Instance;
        switch (ZEFItemUtils.GetItemType($"{id}"))
        {
            case ItemType.Room:
                player.Room.CompleteRoom(id, seconds, isBonus: false);
                Report($"Complete room {id}");
                break;
            case ItemType.RoomType:
                // The seconds apply to each room and are not shared out: 90 for a type of three
                // rooms completes every one of them with 90.
                CompleteAll(ConfigManager.ConfigRoom.GetListByTypeId(id));
                Report($"Complete rooms in type {id}");
                break;
            case ItemType.RoomTheme:
                CompleteAll(ConfigManager.ConfigRoom.GetListByThemeId(id));
                Report($"Complete rooms in theme {id}");
                break;
            case ItemType.Wonder:
                player.Wonder.CompleteWonder(id, seconds);
                Report($"Complete wonder {id}");
                break;
            case var other:
                Report($"need check id {id}, type: {other}");
                // Returns before the flag is set, so an id of another kind causes no reload. The
                // loop in OnCompleteClick still goes on to the next id.
                return;
        }

        _hasCompleted = true;

        void CompleteAll(IEnumerable<ConfigRoomRecord>? rooms)
        {
            foreach (var room in rooms ?? [])
                player.Room.CompleteRoom(room.Id, seconds, isBonus: false);
        }
    }

    void Report(string line) => Log.Info(Status.Text = line);
}
