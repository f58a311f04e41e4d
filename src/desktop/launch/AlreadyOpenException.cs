namespace Snugfit.Desktop;

/// <summary>Another copy of the game has the data folder. Started from an icon, the player has no terminal to read this on.</summary>
sealed class AlreadyOpenException(string message) : LaunchException(message);
