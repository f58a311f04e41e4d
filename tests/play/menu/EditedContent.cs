/*
 * Copies the baked content into a temporary folder, where a test can delete a bundle or replace a
 * table before starting a game on it. The editing methods return the same object, so they chain
 * from the constructor and end in Returning. The game reads from the copy, so dispose it before
 * this object.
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

    public EditedContent Without(int atlas)
    {
        File.Delete(PathOf($"{atlas}"));
        return this;
    }

    public EditedContent WithTable(string name, params string[] lines)
    {
        using var tables = ZipFile.Open(PathOf(ZEFDefine.BundleConfigName), ZipArchiveMode.Update);
        // A zip archive accepts two entries of one name, so the old table has to go before the new
        // one is created.
        tables.GetEntry($"texts/{name}.txt")!.Delete();
        using var writer = new StreamWriter(tables.CreateEntry($"texts/{name}.txt").Open());
        writer.Write(string.Join('\n', lines));
        return this;
    }

    public TestGame Returning() => TestGame.Returning(configure: options => options with { ContentFolder = _folder.Path });

    public void Dispose() => _folder.Dispose();

    string PathOf(string atlas) => Path.Combine(_folder.Path, "Android", $"{atlas}.bundle");
}
