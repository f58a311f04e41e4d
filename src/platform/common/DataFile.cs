namespace Snugfit.Platform;

/// <summary>
/// A file of the data folder, where anything may stand by now: a folder, a device, a link to one, or a file larger than the game writes.
/// </summary>
public static class DataFile
{
    /// <summary>What a start needs free on the disk: the save file's index and journal, and a few pages.</summary>
    const int RoomToStart = 256 << 10;

    /// <summary>The whole file as text, or null when there is none.</summary>
    /// <param name="mostBytes">More than the game ever writes there.</param>
    /// <exception cref="DamagedFileException">It is no plain file, or it holds more.</exception>
    public static string? ReadText(string path, int mostBytes)
    {
        if (IsInTheWay(path))
            throw new DamagedFileException($"{Path.GetFileName(path)} is not a plain file");
        if (!File.Exists(path))
            return null;

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[mostBytes + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > mostBytes)
            throw new DamagedFileException($"{Path.GetFileName(path)} holds more than {mostBytes} bytes");
        return new System.Text.UTF8Encoding(false).GetString(bytes, 0, length);
    }

    /// <summary>
    /// Something that is no plain file stands at the path: a folder, a device, or a link to nothing or to either. A device tells its
    /// kind to nobody, but it has no length and still gives bytes.
    /// </summary>
    public static bool IsInTheWay(string path)
    {
        if (Directory.Exists(path))
            return true;
        var file = new FileInfo(path);
        try
        {
            if (file.LinkTarget != null)
                return file.ResolveLinkTarget(returnFinalTarget: true) is not FileInfo { Exists: true } target || IsInTheWay(target.FullName);
        }
        catch (IOException)
        {
            // A link that leads round to itself leads nowhere.
            return true;
        }

        if (!file.Exists || file.Length > 0)
            return false;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return stream.ReadByte() >= 0;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException)
        {
            // Locked, as the lock of a copy of the game that is open is, so it is a plain file.
            return false;
        }
    }

    /// <summary>Renames what stands at the path, file, folder or link, to the first free <c>.damaged-N</c>, and gives that name.</summary>
    public static string SetAside(string path)
    {
        var aside = AsideName(path);
        Move(path, aside);
        return aside;
    }

    /// <summary>For the log: where it has been set aside, or why it could not be.</summary>
    public static string TrySetAside(string path)
    {
        try
        {
            return $"has been set aside as {SetAside(path)}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"cannot be set aside ({failure.Message})";
        }
    }

    public static string AsideName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Exists(name));

    /// <summary>Moves a file, a folder or a link.</summary>
    public static void Move(string path, string to)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null)
            Directory.Move(path, to);
        else
            File.Move(path, to);
    }

    /// <summary>Also a link whose target has gone.</summary>
    public static bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>Null when the folder takes a new file with room to start in; otherwise what failed.</summary>
    public static Exception? TryWrite(string folder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, $"probe-{Environment.ProcessId}"), FileMode.Create, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose);
            probe.Write(new byte[RoomToStart]);
            probe.Flush(flushToDisk: false);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure;
        }
    }
}

/// <summary>A file of the data folder that no run of the game can have left, to be set aside as a ruined one is.</summary>
public sealed class DamagedFileException(string message) : IOException(message);
