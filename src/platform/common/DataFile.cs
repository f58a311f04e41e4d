namespace Snugfit.Platform;

/// <summary>
/// A file of the data folder, where anything may stand by now: a folder, a pipe, a device, a link to one, or a file larger than the game
/// writes.
/// </summary>
public static class DataFile
{
    /// <summary>What a start needs free on the disk: the save file's index and journal, and a few pages.</summary>
    const int RoomToStart = 256 << 10;

    /// <summary>What SQLite keeps beside a file of its own, and reads or applies as it opens it.</summary>
    public static readonly string[] Companions = ["-wal", "-shm", "-journal"];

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
        if (stream.Length > mostBytes)
            throw new DamagedFileException($"{Path.GetFileName(path)} holds more than {mostBytes} bytes");

        // What another program adds meanwhile is left for the next read.
        var bytes = new byte[stream.Length];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return new System.Text.UTF8Encoding(false).GetString(bytes, 0, length);
    }

    /// <summary>
    /// Something that is no plain file stands at the path: a folder, a pipe, a socket, a device, or a link to any of them, to nothing or
    /// to itself.
    /// </summary>
    public static bool IsInTheWay(string path) => FileEntry.Of(path) switch
    {
        EntryType.Nothing or EntryType.File => false,
        EntryType.Link => FileEntry.Of(path, followLinks: true) != EntryType.File,
        _ => true,
    };

    /// <summary>Renames what stands at the path, file, folder or link, to <see cref="AsideName"/>, and gives that name.</summary>
    public static string SetAside(string path) => SetAside(path, []);

    /// <summary>Renames what stands at the path, and each of the companions beside it, to one <see cref="AsideName"/>.</summary>
    /// <param name="companions">Suffixes of the path, such as <see cref="Companions"/>.</param>
    /// <param name="withFile">False leaves the file where it is, and moves only its companions.</param>
    public static string SetAside(string path, IEnumerable<string> companions, bool withFile = true)
    {
        var aside = AsideName(path);
        foreach (var suffix in companions.Where(suffix => Exists(path + suffix)))
            Move(path + suffix, aside + suffix);
        if (withFile && Exists(path))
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

    /// <summary>
    /// The first <c>.damaged-N</c> free of the file and of every companion, so that what is set aside there never meets another file's
    /// log when it is opened.
    /// </summary>
    public static string AsideName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !Companions.Prepend("").Any(suffix => Exists(name + suffix)));

    /// <summary>Moves a file, a folder, a link, a pipe or a device, never over what is there.</summary>
    public static void Move(string path, string to)
    {
        if (FileEntry.Of(path) == EntryType.Folder)
            Directory.Move(path, to);
        else
            File.Move(path, to);
    }

    /// <summary>Also a link whose target has gone, or that leads to itself.</summary>
    public static bool Exists(string path) => FileEntry.Of(path) != EntryType.Nothing;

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
