namespace Snugfit.Game;

/// <summary>The kinds of content whose selection is reported; a value's name is what is sent.</summary>
public enum ContentType { Menu = 1, UICurrency, RoomTypeList, RoomList, RoomThemeList, ShopView, WonderView }
