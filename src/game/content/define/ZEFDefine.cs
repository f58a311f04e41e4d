namespace ZEF;

/// <summary>The game's fixed numbers, names and defaults. Times are in seconds.</summary>
public static class ZEFDefine
{
    public const string FormatMoney = "###,###,##0";

    // A new player
    public const int DefaultHintPoint = 3;
    public const int DefaultEnergyCapping = 50;
    public const int DefaultTicketPoint = 10;

    // Shared atlases
    public const string BundleConfigName = "configs";
    public const string BundleCommonIcons = "commonicons";
    public const string BundleRoomTypeIcons = "roomtypeicons";
    public const string BundleDecoThemeIcons = "deco_theme";
    public const string BundleShopIcons = "shop";

    // Rooms
    public const int DefaulRoomId = 100000;
    public const int DefaultRoomTimeOut = 300;
    public const int DefaultRoomEnergyCost = 10;
    public const int DefaultRoomShareCoinReward = 100;
    public const int RoomTimerAlmostOutOfTime = 10;
    public const int FillShadowBonusPlayTime = 30;
    public const int RoomGemCostBonusPlayTime = 10;
    public const int LimitRoomContinueCount = 1;
    public const float DelayShowNormalRewardBtn = 0;
    public const int RoomAdsBonusFirstWinRatio = 3;
    public const int RoomAdsBonusReplayRatio = 1;
    public const int TheFirstRoomTypeId = 510010;

    // Wonders; the multiples are what an advertisement makes of a reward
    public const int RoomTypeWonderUnlock = 510012;
    public const int WonderNumberPerOneHint = 1;
    public const int MultipleTurn = 2;
    public const int MultipleCompleted = 3;

    // Decos
    public const string SortingLayerDefault = "Default";
    public const int DecoHighestSortingLayerOrder = 900;
    public const float DecoMaxIsoDisanceCanFillShadow = 0.5f;
    public const int DecoDefaultThemeId = 99000;
    public const int DecoShadowThemeId = 99900;

    // Scene music
    public const float AudioBgScene_FadeInRate = 15;
    public const float AudioBgScene_FadeOutRate = 1.5f;
    public const float AudioVolumBackground = 0.3f;

    // Notifications
    public const string LocalNotiChannelId = "ZEFNotiChannelId";
    public const string LocalNotiChannelName = "ZEF Channel";
    public const string LocalNotiChannelDesc = "Channel notification for ZEF game";
    public const float LocalNotiTimeSoonClose = 1800;

    public const int SocialOpenUrlGemReward = 10;

    /// <summary>The scenes; a value's name is the scene's name.</summary>
    public enum SceneName { scene_login, scene_menu, scene_room, scene_hive, scene_theme }

    /// <summary>The room types that must all be completed before wonders can be played.</summary>
    public static IReadOnlyList<int> lstRoomRequireUnlock { get; } = [RoomTypeWonderUnlock];

    public static IReadOnlyList<string> LstAllowedLanguages { get; } = ["en", "vi"];

    public static string SocialFacebookURL => Settings.Current.Links.SocialPage;
    public static string SocialInstagramURL => Settings.Current.Links.PhotoPage;
    public static string SocialDiscordURL => Settings.Current.Links.GroupChat;
    public static string TermsOfUseURL => Settings.Current.Links.TermsOfUse;

    /// <summary>An amount with the fifth that videos and the shop each add, rounded down; it stops at the largest count.</summary>
    public static int WithBonus(int amount) => Counts.Add(amount, amount / 5);

    /// <summary>What an advertisement pays when its network names no amount.</summary>
    public static int GetRewardAds(AdsType type) => type switch
    {
        AdsType.Free_Coin => 400,
        AdsType.Free_Gem => 2,
        AdsType.Free_Energy => 4,
        AdsType.Free_Hint or AdsType.Ingame_Hint => 1,
        AdsType.Bonus_Time => FillShadowBonusPlayTime,
        _ => 0,
    };
}
