using Snugfit.Platform;

namespace Snugfit.Desktop;

/// <summary>The terminal's line for a data folder that the game cannot use: what is wrong, and what the player can do.</summary>
static class FolderAdvice
{
    public static string LineFor(DataFolderException trouble) => trouble.Message + " " + trouble.Trouble switch
    {
        FolderTrouble.InUse => "Close it, or name another with --data-dir.",
        FolderTrouble.Full => "Make room on it, or name another folder with --data-dir.",
        FolderTrouble.InTheWay => "Move it, or name another folder with --data-dir.",
        FolderTrouble.Newer => "Start the newer one, or name another folder with --data-dir.",
        FolderTrouble.FileNotWritable => "Make it writable, or name another folder with --data-dir.",
        FolderTrouble.FileNotReadable => "Make it readable and writable, or name another folder with --data-dir.",
        _ => "Make it writable, or name another with --data-dir.",
    };
}
