namespace Snugfit.Engine;

/// <summary>The keys that mean something to the game.</summary>
public enum Key { Back, Enter, Tab, Backspace, Paste }
