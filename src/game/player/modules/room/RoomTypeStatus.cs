namespace Snugfit.Game;

/// <summary>How far the player has come with a room type. It is worked out anew each time, never saved.</summary>
public enum RoomTypeStatus { Locked, Unlocked, Completed, GotReward }
