namespace ZEF.Config;

/// <summary>A room type's icon; a value's name is its sprite in the room-type icon atlas.</summary>
public enum IconType
{
    Chandelier,
    Salon,
    Plant,
    Bathtube,
    Lavabo,
    Desk,
    Bat,
    Bench,
    Fence,
    Stove,
    Bed,
    Door,
    Table,
    Cover,
    Bookshelf,
    Swing,
}
