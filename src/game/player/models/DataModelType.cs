/*
 * Numbers the kinds of cloud document explicitly, skipping 4; PlayerEnergy and PlayerInventory
 * pass theirs to MirroredSave.
 */
namespace Snugfit.Game;

/// <summary>The kinds of cloud document.</summary>
public enum DataModelType
{
    Properties = 0,
    Energy = 1,
    SocialViewURL = 2,
    Inventory = 3,
    Tutorial = 5,
    Room = 6,
    RoomType = 7,
    RoomTheme = 8,
    Hive = 9,
    HiveRoom = 10,
    FacebookUser = 11,
}
