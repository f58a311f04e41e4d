/*
 * Defines three command-line options and hands their parsed values to the caller's launch function
 * as one record. Parse returns launch's own result, or the library's exit code when help, the
 * version or a mistake is what gets answered, and then launch does not run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Snugfit.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string? DataFolder, SKSizeI? WindowSize, bool IsDeveloper)
{
    /// <summary>Answers <c>--help</c>, <c>--version</c> and mistakes itself, and otherwise launches. Returns the exit code.</summary>
    public static int Parse(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var dataFolder =
            new Option<string>("--data-dir") { HelpName = "DIR", Description = "Keep saves, settings and the log in this folder." };
        var window = new Option<SKSizeI?>("--window") { HelpName = "WxH", Description = "Open at this size.", CustomParser = ParseSize };
        var developer = new Option<bool>("--dev") { Description = "Turn on the developer tools, and print the log." };
        var command = new RootCommand("Snugfit, a cosy furniture puzzle.") { dataFolder, window, developer };
        command.SetAction(line => launch(new LaunchOptions(line.GetValue(dataFolder), line.GetValue(window), line.GetValue(developer))));
        return command.Parse(arguments).Invoke();
    }

    /// <summary>
    /// Splitting must give exactly two parts, so 540 and 540x960x2 both fail before any number is
    /// read. An added error keeps launch from running. Without the option this is not called, and
    /// the size stays null, which leaves the choice to GameWindow.
    /// </summary>
    static SKSizeI? ParseSize(ArgumentResult argument)
    {
        const int Longest = 8192;
        var shortest = GameWindow.SmallestSize;
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && width >= shortest.Width && width <= Longest
            && int.TryParse(down, out var height) && height >= shortest.Height && height <= Longest)
        {
            return new SKSizeI(width, height);
        }

        argument.AddError($"--window takes a size from {shortest.Width}x{shortest.Height} to {Longest}x{Longest}, such as 540x960.");
        return null;
    }
}
