namespace Snugfit.Desktop;

/// <summary>The game cannot start; the message is one line that tells the player why and what to do.</summary>
class LaunchException(string message) : Exception(message);
