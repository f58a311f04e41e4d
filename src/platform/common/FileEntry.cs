using System.Runtime.InteropServices;

namespace Snugfit.Platform;

/// <summary>What a folder holds under a name.</summary>
public enum EntryType
{
    Nothing,
    File,
    Folder,
    Link,

    /// <summary>A pipe, a socket or a device: opening one may wait for ever, or give bytes without end.</summary>
    Special,
}

/// <summary>
/// Tells what stands at a path from the folder's record of it, without opening it: opening a pipe waits for a writer, and nothing of
/// .NET's own tells a pipe or a device from a plain file.
/// </summary>
public static class FileEntry
{
    // The runtime's bits for the type, which it gives alike on every Unix.
    const int TypeBits = 0xF000;
    const int FolderBits = 0x4000, RegularBits = 0x8000, LinkBits = 0xA000;

    /// <summary>Far more than the runtime's record of a file takes, whose second 32-bit field is the mode.</summary>
    const int RecordBytes = 256;

    /// <param name="followLinks">Gives what a link leads to, and <see cref="EntryType.Nothing"/> for a link to nothing or a loop.</param>
    public static EntryType Of(string path, bool followLinks = false)
    {
        if (OperatingSystem.IsWindows())
            return OfWindows(path, followLinks);

        var record = new byte[RecordBytes];
        if ((followLinks ? Stat(path, record) : LinkStat(path, record)) != 0)
            return EntryType.Nothing;
        return (BitConverter.ToInt32(record, sizeof(int)) & TypeBits) switch
        {
            RegularBits => EntryType.File,
            FolderBits => EntryType.Folder,
            LinkBits => EntryType.Link,
            _ => EntryType.Special,
        };
    }

    // Windows has no pipes or devices in a folder: only files, folders and links.
    static EntryType OfWindows(string path, bool followLinks)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget != null && !followLinks)
            return EntryType.Link;
        if (entry.LinkTarget != null)
        {
            var target = entry.ResolveLinkTarget(returnFinalTarget: true);
            return target == null ? EntryType.Nothing : OfWindows(target.FullName, followLinks: false);
        }
        return entry.Exists ? EntryType.File : Directory.Exists(path) ? EntryType.Folder : EntryType.Nothing;
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern int LinkStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] record);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] record);
}
