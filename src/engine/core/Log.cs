/*
 * Turns each message into one line of text and hands it to the current run's log option, or to
 * standard error, without its level, when no run is current.
 */
using System.Globalization;

namespace Snugfit.Engine;

/// <summary>Writes to the current run's log. A text is a composite format only when arguments follow it.</summary>
public static class Log
{
    public static void Info(string text, params object?[] arguments) => Write(LogLevel.Info, Format(text, arguments));

    public static void Warning(string text, params object?[] arguments) => Write(LogLevel.Warning, Format(text, arguments));

    public static void Error(string text, params object?[] arguments) => Write(LogLevel.Error, Format(text, arguments));

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>
    /// A lone null argument arrives as a null array, so it is wrapped to format as one null value:
    /// "{0}" gives an empty string instead of throwing.
    /// </summary>
    static string Format(string text, object?[]? arguments) =>
        arguments is [] ? text : string.Format(CultureInfo.InvariantCulture, text, arguments ?? [null]);

    static void Write(LogLevel level, string text)
    {
        if (Runtime.CurrentOrNull is { } runtime)
            runtime.Options.Log(new LogLine(level, text));
        else
            Console.Error.WriteLine(text);
    }
}
