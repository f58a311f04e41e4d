namespace Snugfit.Tools;

/// <summary>A fault that a <see cref="Monkey"/> ran into, with its seed and its last inputs.</summary>
public sealed class MonkeyException(string message, Exception fault) : Exception(message, fault);
