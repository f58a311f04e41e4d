namespace ZEF.Config;

/// <summary>The unlock rule that a room type's card shows.</summary>
public enum RoomTypeUnlockType
{
    None,
    PreviousType,
    TotalCompletedRoom,
}
