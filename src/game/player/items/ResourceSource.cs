namespace Snugfit.Game;

/// <summary>Where a gain came from; a value's name is the text that reaches analytics.</summary>
public enum ResourceSource
{
    ShareRoom,
    CompleteRoom,
    CompleteRoomType,
    CompeleteRoomTheme,
    TutorialReward,
    WatchShopAds,
    AutoRegen,
    Cheat,
    Shop,
    Social,
    CloudNotiReward = 11,
}
