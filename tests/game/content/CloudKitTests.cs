/*
 * Checks how atlases come from a server by way of a manifest, a download and a copy kept on disk.
 * A test fills the server's files, calls SetUp to read the manifest and then loads by name. The
 * paths noted by the server show whether a load went over the network. The kit is a static member,
 * so tests reach it without creating one.
 */
using System.Text;

namespace Snugfit.Tests;

public sealed class CloudKitTests : IDisposable
{
    static readonly byte[] Packed = PackedContent.Pack(("greeting", "hello"));

    readonly PackedContent _content = new();
    readonly WebServer _server = new();

    static LoadCloudKit Kit => PomeliResourceManager.CloudKit;

    public void Dispose()
    {
        _server.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void Loads_that_overlap_share_one_download_whose_copy_serves_when_the_server_is_gone()
    {
        // The line ends in \r\n, so the name is recognised only if the \r is dropped.
        _server.Files["/manifest.txt"] = Encoding.UTF8.GetBytes("event.bundle\r\n");
        _server.Files["/event.bundle"] = Packed;
        SetUp();

        var first = Kit.LoadAtlasAsync("event");
        var atlas = _content.Finish(Kit.LoadAtlasStepwise("event"))!;

        Assert.True(Kit.IsCloudBundle("event.bundle"));
        Assert.Same(atlas, _content.Host.Await(first));
        Assert.Same(atlas, PomeliResourceManager.GetAtlas("event"));
        // Two overlapping loads, yet the bundle was asked for once.
        Assert.Equal(["/manifest.txt", "/event.bundle"], _server.Asked);

        // With the server down and the loaded content cleared, the text can come only from the
        // copy that the download left.
        _server.IsDown = true;
        _content.ClearAll();
        Assert.Equal("hello", Load("event")!.GetText("greeting"));
    }

    [Fact]
    public void A_failed_download_caches_nothing_and_is_tried_again()
    {
        // No manifest is being served, so the name is not known as a cloud bundle, but loading it
        // is still attempted.
        SetUp();
        Assert.False(Kit.IsCloudBundle("event.bundle"));

        Assert.Throws<HttpRequestException>(() => Load("event"));
        // Lacks its last 40 bytes. Had this broken download been cached, the load after it would
        // fail too.
        _server.Files["/event.bundle"] = Packed[..^40];
        Assert.Throws<InvalidDataException>(() => Load("event"));
        _server.Files["/event.bundle"] = Packed;

        Assert.NotNull(Load("event")!.GetSprite("dot"));
    }

    [Theory]
    [InlineData("../../escape")]
    [InlineData("..\\escape")]
    [InlineData("/escape")]
    public void A_name_from_the_manifest_cannot_reach_outside_the_cache(string name)
    {
        _server.Files["/manifest.txt"] = Encoding.UTF8.GetBytes(name + ".bundle");
        // The server could deliver this file, so a refusal must come from the name. The list of
        // requests proves that no download was even begun.
        _server.Files["/escape.bundle"] = Packed;
        SetUp();

        Assert.False(Kit.IsCloudBundle(name + ".bundle"));
        Assert.Throws<ServiceException>(() => Load(name));
        Assert.Equal(["/manifest.txt"], _server.Asked);
    }

    PomeliAtlas? Load(string name) => _content.Host.Await(Kit.LoadAtlasAsync(name));

    /// <summary>
    /// Runs the set-up routine to its end, frame by frame. A manifest has to be on the server
    /// before this call, as it is read here.
    /// </summary>
    void SetUp()
    {
        var routine = _content.Host.Scene.GetOrAdd<PomeliResourceManager>().StartRoutine(Kit.SetupCloud(_server.Address));
        _content.Host.Until(() => !routine.IsRunning);
    }
}
