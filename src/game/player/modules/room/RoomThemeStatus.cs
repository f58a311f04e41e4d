namespace Snugfit.Game;

/// <summary>How far the player has come with a room theme. Themes are never locked.</summary>
public enum RoomThemeStatus { InProcess, Completed, GotReward }
