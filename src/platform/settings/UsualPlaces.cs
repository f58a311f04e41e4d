namespace Snugfit.Platform;

/// <summary>Where the system expects a game to keep things.</summary>
public static class UsualPlaces
{
    /// <summary>In <c>$XDG_DATA_HOME</c> or <c>~/.local/share</c>, <c>~/Library/Application Support</c>, <c>%LOCALAPPDATA%</c>.</summary>
    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "snugfit");
}
