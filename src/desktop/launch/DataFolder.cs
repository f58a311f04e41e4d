using Snugfit.Platform;

namespace Snugfit.Desktop;

/// <summary>The folder of this device's saves, settings and log, locked against a second copy of the game while it is open.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "lock", LogName = "snugfit.log", DeviceIdName = "device-id";

    /// <summary>A device id is 32 letters; a file of more was never written by the game.</summary>
    const int MostDeviceIdBytes = 64;

    // The system lets go of it however the process ends, so a crash leaves no stale lock.
    readonly FileStream _lock;
    readonly List<string> _setAside;

    DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;

        // An earlier run's lock file opens even where no new file can be made, so writing is tried apart from it.
        if (DataFile.TryWrite(Path) is { } failure)
            throw failure;
        _setAside = [.. new[] { LockName, LogName, DeviceIdName }.Where(name => DataFile.IsInTheWay(PathOf(name))).Select(SetAside)];
        _lock = TakeLock();
        Log = new LogFile(PathOf(LogName));
        DeviceId = ReadDeviceId();
    }

    public string Path { get; }
    public LogFile Log { get; }

    /// <summary>Where what stood in the place of the folder's own files was moved to, for the run to log and tell the player.</summary>
    public IReadOnlyList<string> SetAsideAs => _setAside;

    /// <summary>Random, and made when the folder is first used.</summary>
    public string DeviceId { get; }

    /// <param name="path">Null for the system's usual place.</param>
    /// <exception cref="DataFolderException">The game cannot keep its files there.</exception>
    public static DataFolder Open(string? path)
    {
        path ??= Platform.UsualPlaces.DataFolder;
        try
        {
            return new DataFolder(path);
        }
        catch (Exception failure) when (failure is (IOException and not DataFolderException) or UnauthorizedAccessException or ArgumentException)
        {
            // A link that leads nowhere, or round to itself, stands in the folder's place, and it is named in the folder above.
            var full = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
            if (new FileInfo(full).LinkTarget != null && !Directory.Exists(full) && System.IO.Path.GetDirectoryName(full) is { } above)
                throw DataFolderException.Of(failure, above, System.IO.Path.GetFileName(full));
            throw DataFolderException.Of(failure, path);
        }
    }

    public void Dispose() => _lock.Dispose();

    string PathOf(string name) => System.IO.Path.Combine(Path, name);

    string SetAside(string name)
    {
        try
        {
            return DataFile.SetAside(PathOf(name));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(FolderTrouble.InTheWay, Path, name);
        }
    }

    FileStream TakeLock()
    {
        try
        {
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new DataFolderException(FolderTrouble.InUse, Path);
        }
    }

    string ReadDeviceId()
    {
        var file = PathOf(DeviceIdName);
        string? text;
        try
        {
            text = DataFile.ReadText(file, MostDeviceIdBytes);
        }
        catch (DamagedFileException)
        {
            _setAside.Add(SetAside(DeviceIdName));
            text = null;
        }

        if (!Guid.TryParse(text, out var id))
            File.WriteAllText(file, (id = Guid.NewGuid()).ToString("N"));
        return id.ToString("N");
    }
}
