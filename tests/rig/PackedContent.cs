using SkiaSharp;

namespace Snugfit.Tests;

/// <summary>A run whose content folder starts empty, for a test to pack atlases into.</summary>
sealed class PackedContent : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public PackedContent()
    {
        var content = Path.Combine(_folder.Path, "content");
        Directory.CreateDirectory(Path.Combine(content, "Android"));
        Host = new TestHost(configure: options => options with { ContentFolder = content });
    }

    public TestHost Host { get; }
    public IEnumerable<string> Errors => Host.Logged(LogLevel.Error);

    /// <summary>An atlas file with the sprite "dot" and the given texts.</summary>
    public static byte[] Pack(params (string Name, string Text)[] texts) =>
        AtlasPacker.Pack([("dot", Picture.Paint(4, 4, canvas => canvas.Clear(SKColors.Red)))], texts.ToDictionary());

    public void Put(string name, byte[] file) =>
        File.WriteAllBytes(Path.Combine(Host.Runtime.Options.ContentFolder, AtlasFile.FileOf(name)), file);

    public PomeliAtlas? Load(string name) => Host.Await(PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync(name));

    public void ClearAll() => Host.Scene.GetOrAdd<PomeliResourceManager>().ClearAll();

    /// <summary>Advances a stepwise load once a frame, and gives its last value.</summary>
    public PomeliAtlas? Finish(IEnumerator<object?> steps)
    {
        object? last = null;
        for (; steps.MoveNext(); Host.Step())
            last = steps.Current;
        return (PomeliAtlas?)last;
    }

    public void Dispose()
    {
        Host.Dispose();
        _folder.Dispose();
    }
}
