namespace Snugfit.Tools;

// The moves of the developer tools.
public sealed partial class TestGame
{
    /// <summary>A returning player whose game was started with <c>--dev</c>.</summary>
    public static TestGame Developer(string? dataFolder = null) =>
        Returning(dataFolder: dataFolder, configure: options => options with { IsDeveloper = true });

    /// <summary>Opens the developer menu, and presses the button of the term <c>Developer/btn…</c>.</summary>
    public TestGame OpenTool(string name) => OpenDeveloperMenu().Tap($"Developer/btn{name}");

    public TestGame OpenDeveloperMenu() => Tap("Developer");

    /// <summary>Taps the test overlay's button so many times, and closes the menu again.</summary>
    public TestGame TapTestOverlay(int times)
    {
        OpenDeveloperMenu();
        for (var i = 0; i < times; i++)
            Tap("Developer/btnTestOverlay");
        PressKey(Key.Back);
        return Settle();
    }
}
