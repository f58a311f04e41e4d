namespace Snugfit.Game;

/// <summary>The advertisement placements; a value's name is the placement's name.</summary>
public enum AdsType
{
    Unknow,
    Free_Coin,
    Free_Gem,
    Free_Energy,
    Free_Hint,
    Ingame_Hint,
    End_Game,
    Bonus_Time,
    End_Game_Replay,
    Wonder,
    Wonder_Turn,
    Wonder_End,
    Wonder_End_Replay,
    Replay,
    No_Reward_Ads,
    Start_Room,
}
