namespace Snugfit.Game;

/// <summary>The kind of an item; a currency's value is also its item id.</summary>
public enum ItemType
{
    None = 0,
    Coin = 1,
    Gem = 2,
    Energy = 3,
    HintPoint = 4,
    Wood = 5,
    Shop = 9,
    Deco = 10,
    DecoTheme = 11,
    DecoSubTab = 12,
    Room = 20,
    RoomType = 21,
    RoomTheme = 22,
    Wonder = 30,
    HiveDefaultRoom = 200,
}
