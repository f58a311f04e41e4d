/*
 * Gives a test its own copy of the game's content, so that edits never touch the baked files. The
 * constructor copies the tree, the With methods change single atlases and return the same object
 * for chaining, and Launch starts a game on the copy. Dispose deletes the folder, so games running
 * on it should be closed first.
 */
using System.IO.Compression;

namespace Snugfit.Tests;

/// <summary>A copy of the baked content, for a test to damage or to give other tables.</summary>
sealed class EditedContent : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public EditedContent()
    {
        foreach (var file in Directory.EnumerateFiles(Repository.Content, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_folder.Path, Path.GetRelativePath(Repository.Content, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Folder => _folder.Path;

    public IEnumerable<string> Atlases =>
        Directory.GetFiles(Path.Combine(Folder, "Android")).Select(Path.GetFileNameWithoutExtension).Order()!;

    public List<string> TextsOf(string atlas)
    {
        using var bundle = ZipFile.OpenRead(PathOf(atlas));
        // Cutting the last four characters drops the extension: "rooms.txt" becomes "rooms".
        return [.. bundle.Entries.Where(entry => entry.Name.EndsWith(".txt", StringComparison.Ordinal)).Select(entry => entry.Name[..^4])];
    }

    public EditedContent Without(int atlas)
    {
        File.Delete(PathOf($"{atlas}"));
        return this;
    }

    /// <summary>
    /// The old table is ignored and the given lines become the whole text, so a header line has to
    /// be among them.
    /// </summary>
    public EditedContent WithTable(string name, params string[] lines) =>
        Edit(ZEFDefine.BundleConfigName, name, _ => string.Join('\n', lines));

    public EditedContent WithLayout(int id, Func<string, string> change) => Edit($"{id}", $"{id}", change);

    public TestGame Launch(string? dataFolder = null) =>
        TestGame.Launch(dataFolder: dataFolder, configure: options => options with { ContentFolder = Folder, OneThread = true });

    public TestGame Returning() => Launch().SkipTutorial().Settle();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The named text must already exist in the atlas. It is read to the end and its reader closed
    /// before the entry is deleted and made anew, so a shorter text leaves no old tail behind. On
    /// return the writer is disposed before the archive, which then saves the change to disk.
    /// </summary>
    public EditedContent Edit(string atlas, string name, Func<string, string> change)
    {
        using var bundle = ZipFile.Open(PathOf(atlas), ZipArchiveMode.Update);
        var entry = bundle.GetEntry($"texts/{name}.txt")!;
        string text;
        using (var reader = new StreamReader(entry.Open()))
            text = reader.ReadToEnd();
        entry.Delete();
        using var writer = new StreamWriter(bundle.CreateEntry(entry.FullName).Open());
        writer.Write(change(text));
        return this;
    }

    string PathOf(string atlas) => Path.Combine(_folder.Path, AtlasFile.FileOf(atlas));
}
