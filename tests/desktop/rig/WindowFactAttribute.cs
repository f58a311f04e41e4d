namespace Snugfit.Tests;

/// <summary>A test of the real program, which needs Xvfb and so runs only on Linux.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
