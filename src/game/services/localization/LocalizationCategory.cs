namespace Snugfit.Game;

/// <summary>The groups of terms; a value's name is the prefix of its terms, and <see cref="NONE"/> has no prefix.</summary>
public enum LocalizationCategory
{
    NONE = 0,
    Default = 1,
    Tutorial = 2,
    Notification = 3,
    SceneLogin = 100,
    SceneMenu = 101,
    SceneRoom = 102,
    SceneTheme = 103,
    SettingPopup = 1000,
    RewardPopup = 1001,
    RoomResultPopup = 1002,
    MessagePopup = 1003,
    Shop = 2000,
    Tip = 2001,
    ConfigRoomName = 10001,
    ConfigRoomThemeName = 10002,
    ConfigRoomTypeName = 10003,
    ConfigWonderName = 10004,
    ConfigDecoName = 10010,
    ConfigDecoThemeName = 10011,
}
