namespace Snugfit.Tools;

/// <summary>An empty folder that is deleted with all that was put in it.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("snugfit-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
