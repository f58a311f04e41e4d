/*
 * Builds the start information for the processes that tests launch, and serves as this assembly's
 * entry point. A name given to Of becomes the child's first argument, and Main there picks the
 * program by it and hands on what follows. A new program therefore needs its own case in Main.
 */
using System.Diagnostics;
using Snugfit.Desktop;

namespace Snugfit.Tests;

/// <summary>
/// The programs that tests run as processes of their own. All but the game live in this assembly, behind its entry point.
/// </summary>
static class ChildProgram
{
    public static ProcessStartInfo Game(params string[] arguments) => Dotnet([typeof(Launcher).Assembly.Location, .. arguments]);

    public static ProcessStartInfo Of(string name, params string[] arguments) =>
        Dotnet([typeof(ChildProgram).Assembly.Location, name, .. arguments]);

    static ProcessStartInfo Dotnet(string[] arguments) =>
        new(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", arguments) { RedirectStandardOutput = true };

    /// <summary>
    /// The first pattern that fits wins. Shopper takes exactly one argument after its name, so with
    /// none or two it falls through to the exception.
    /// </summary>
    static int Main(string[] arguments) => arguments switch
    {
        [nameof(Shopper), var dataFolder] => Shopper.Run(dataFolder),
        [nameof(DemoScene), .. var options] => Launcher.Run(options, DemoScene.Start),
        [nameof(ExitTests), var where, .. var options] => Launcher.Run(options, ExitTests.Failing(where)),
        [nameof(WindowSeat), .. var options] => WindowSeat.RunGame(options),
        [nameof(WindowSeat.RunTutorial), .. var options] => WindowSeat.RunTutorial(options),
        [nameof(LaunchTests.StartWaitingOn), var pipe, .. var options] => LaunchTests.StartWaitingOn(pipe, options),
        [nameof(SignedOutTests), .. var options] => SignedOutTests.Play(options),
        _ => throw new ArgumentException("There is no such program among the tests."),
    };
}
