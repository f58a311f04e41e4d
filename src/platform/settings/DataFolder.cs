namespace Snugfit.Platform;

/// <summary>Where a device keeps its saves, settings and logs.</summary>
public static class DataFolder
{
    /// <summary>The system's usual place: <c>$XDG_DATA_HOME/snugfit</c> on Linux.</summary>
    public static string Default =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "snugfit");
}
