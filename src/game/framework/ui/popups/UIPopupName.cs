namespace Orvo.UI;

/// <summary>The game's popups; each is registered under its value's name.</summary>
public enum UIPopupName
{
    MessageBox = 0,
    Setting = 1,
    Social = 2,
    Reward = 3,
    Shop = 5,
    WonderMessage = 7,
    WonderResult = 8,
    Cheat = 100,
    RoomResult = 1001,
    ThemePreview = 1010,
    HiveEditSubmit = 2000,
    HiveUnlockRoom = 2001,
}
