using Microsoft.Data.Sqlite;

namespace Snugfit.Platform;

/// <summary>What keeps a data folder from holding the game's files.</summary>
public enum FolderTrouble
{
    /// <summary>Another copy of the game has it.</summary>
    InUse,
    Full,
    NotWritable,

    /// <summary>Something that is no file of the game's stands where one belongs, and cannot be moved aside.</summary>
    InTheWay,

    /// <summary>A later version of the game wrote its saves there, in a form that this one cannot read without losing some.</summary>
    Newer,
}

/// <summary>The game cannot start in this data folder. The message is the terminal's line; the player's own words are in the terms.</summary>
public sealed class DataFolderException(FolderTrouble trouble, string folder, string? file = null)
    : IOException(LineFor(trouble, folder, file))
{
    const int NoSpace = 28;
    const int SqliteFull = 13;

    public FolderTrouble Trouble => trouble;
    public string Folder => folder;

    /// <summary>The name of what is in the way.</summary>
    public string? File => file;

    /// <summary>What a failure to make or open <paramref name="file"/>, or else any file, says of its folder.</summary>
    public static DataFolderException Of(Exception failure, string folder, string? file = null)
    {
        if (file != null && DataFile.IsInTheWay(Path.Combine(folder, file)))
            return new DataFolderException(FolderTrouble.InTheWay, folder, file);

        // SQLite names only the call that failed, so the folder is tried again to learn why.
        var cause = failure is SqliteException ? DataFile.TryWrite(folder) ?? failure : failure;
        var isFull = cause is IOException { HResult: NoSpace } or SqliteException { SqliteErrorCode: SqliteFull };
        return new DataFolderException(isFull ? FolderTrouble.Full : FolderTrouble.NotWritable, folder);
    }

    static string LineFor(FolderTrouble trouble, string folder, string? file) => trouble switch
    {
        FolderTrouble.InUse => $"The data folder \"{folder}\" is in use by another copy of Snugfit. Close it, or name another with --data-dir.",
        FolderTrouble.Full => $"The disk of the data folder \"{folder}\" is full. Make room on it, or name another folder with --data-dir.",
        FolderTrouble.InTheWay =>
            $"\"{file}\" in the data folder \"{folder}\" is no file of Snugfit's and cannot be moved aside. Move it, or name another folder with --data-dir.",
        FolderTrouble.Newer =>
            $"The data folder \"{folder}\" was written by a newer Snugfit, so this one leaves it as it is. Start the newer one, or name another folder with --data-dir.",
        _ => $"The data folder \"{folder}\" cannot be written to. Make it writable, or name another with --data-dir.",
    };
}
