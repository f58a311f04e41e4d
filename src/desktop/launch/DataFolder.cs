namespace Snugfit.Desktop;

/// <summary>The folder of this device's saves, settings and log, locked against a second copy of the game while it is open.</summary>
sealed class DataFolder : IDisposable
{
    // The system lets go of it however the process ends, so a crash leaves no stale lock.
    readonly FileStream _lock;

    DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        _lock = TakeLock();
        Log = new LogFile(PathOf("snugfit.log"));
        DeviceId = ReadDeviceId();
    }

    public string Path { get; }
    public LogFile Log { get; }

    /// <summary>Random, and made when the folder is first used.</summary>
    public string DeviceId { get; }

    /// <param name="path">Null for the system's usual place.</param>
    public static DataFolder Open(string? path)
    {
        path ??= Platform.UsualPlaces.DataFolder;
        try
        {
            return new DataFolder(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException(
                $"The data folder \"{path}\" cannot be written to. Make it writable, or name another with --data-dir.");
        }
    }

    public void Dispose() => _lock.Dispose();

    string PathOf(string name) => System.IO.Path.Combine(Path, name);

    FileStream TakeLock()
    {
        // An earlier run's lock file opens even where no new file can be made, so writing is tried apart from it.
        File.Create(PathOf($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        try
        {
            return new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new AlreadyOpenException(
                $"The data folder \"{Path}\" is in use by another copy of Snugfit. Close it, or name another with --data-dir.");
        }
    }

    string ReadDeviceId()
    {
        var file = PathOf("device-id");
        if (!File.Exists(file) || !Guid.TryParse(File.ReadAllText(file), out var id))
            File.WriteAllText(file, (id = Guid.NewGuid()).ToString("N"));
        return id.ToString("N");
    }
}
