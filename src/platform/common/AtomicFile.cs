namespace Snugfit.Platform;

/// <summary>Writes files so that no reader ever meets half of one.</summary>
public static class AtomicFile
{
    /// <param name="isPrivate">Only its owner can read it.</param>
    /// <param name="syncToDisk">It is on the disk before it takes the old one's place.</param>
    public static void Write(string path, byte[] bytes, bool isPrivate = false, bool syncToDisk = false)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (isPrivate && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var file = new FileStream(temporary, options))
            {
                file.Write(bytes);
                file.Flush(syncToDisk);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
