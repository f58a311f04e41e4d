namespace Snugfit.Engine;

/// <summary>How grave a line of the log is.</summary>
public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One entry of the log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text);
