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

    /// <summary>The folder takes new files, but a file of the game's in it can only be read.</summary>
    FileNotWritable,

    /// <summary>The folder takes new files, but a file of the game's in it cannot even be read.</summary>
    FileNotReadable,
}

/// <summary>The game cannot start in this data folder. The message says what is wrong; the player's own words are in the terms.</summary>
public sealed class DataFolderException(FolderTrouble trouble, string folder, string? file = null)
    : IOException(LineFor(trouble, folder, file))
{
    const int NoSpace = 28;
    const int SqliteFull = 13;

    public FolderTrouble Trouble => trouble;
    public string Folder => folder;

    /// <summary>The name of the file at fault, where it is one file.</summary>
    public string? File => file;

    /// <summary>What a failure to make or open <paramref name="file"/>, or else any file, says of its folder.</summary>
    public static DataFolderException Of(Exception failure, string folder, string? file = null)
    {
        var path = file == null ? null : Path.Combine(folder, file);
        if (path != null && DataFile.IsInTheWay(path))
            return new DataFolderException(FolderTrouble.InTheWay, folder, file);

        // SQLite names only the call that failed, so the folder is tried again to learn why.
        var cause = failure is SqliteException ? DataFile.TryWrite(folder) ?? failure : failure;
        var isFull = cause is IOException { HResult: NoSpace } or SqliteException { SqliteErrorCode: SqliteFull };
        if (isFull)
            return new DataFolderException(FolderTrouble.Full, folder);

        // The folder took a new file, so the fault is the file's own.
        if (path != null && cause == failure && failure is SqliteException)
            return new DataFolderException(CanRead(path) ? FolderTrouble.FileNotWritable : FolderTrouble.FileNotReadable, folder, file);
        return new DataFolderException(FolderTrouble.NotWritable, folder);
    }

    static bool CanRead(string path)
    {
        try
        {
            using var _ = System.IO.File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static string LineFor(FolderTrouble trouble, string folder, string? file) => trouble switch
    {
        FolderTrouble.InUse => $"The data folder \"{folder}\" is in use by another copy of Snugfit.",
        FolderTrouble.Full => $"The disk of the data folder \"{folder}\" is full.",
        FolderTrouble.InTheWay => $"\"{file}\" in the data folder \"{folder}\" is no file of Snugfit's and cannot be moved aside.",
        FolderTrouble.Newer => $"The data folder \"{folder}\" was written by a newer Snugfit, so this one leaves it as it is.",
        FolderTrouble.FileNotWritable => $"\"{file}\" in the data folder \"{folder}\" cannot be written to.",
        FolderTrouble.FileNotReadable => $"\"{file}\" in the data folder \"{folder}\" cannot be read.",
        _ => $"The data folder \"{folder}\" cannot be written to.",
    };
}
