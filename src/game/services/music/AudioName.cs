namespace Snugfit.Game;

/// <summary>The game's sounds; a value's name is the name of its clip.</summary>
public enum AudioName
{
    Tap,
    TapButton,
    PutDecor,
    RoomResult,
    Congratulation,
    ClaimReward,
    Menu,
    Gameplay,
    Edit,
    None = 9999,
}
