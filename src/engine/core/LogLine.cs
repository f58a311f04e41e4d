namespace Snugfit.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One entry of the log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text);
