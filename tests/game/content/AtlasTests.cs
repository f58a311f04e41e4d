/*
 * Covers the ways in which content gets into the game: packed atlases, built-in resources, cloud
 * settings and saved texts. Most tests put bytes or register factories first, then load through
 * the kits of PomeliResourceManager and compare instances to see whether something was loaded
 * again. The manager is reached through static members, so a lookup sees what earlier loads in the
 * same test left there. PackedContent supplies the host, the files and the list of errors, and is
 * disposed after each test.
 */
namespace Snugfit.Tests;

public sealed class AtlasTests : IDisposable
{
    /// <summary>
    /// Tests share these bytes because none changes them: a range of an array is a new array.
    /// Besides the text given here, the pack is expected to hold a sprite named "dot", 4 by 4 in
    /// size.
    /// </summary>
    static readonly byte[] Packed = PackedContent.Pack(("layout", "{}"));

    readonly PackedContent _content = new();

    static LoadStreamingAssetKit Kit => PomeliResourceManager.StreamingAssetKit;

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Loads_that_overlap_end_with_one_atlas_which_is_then_at_hand()
    {
        _content.Put("room", Packed);

        // Both loads begin before either can finish, and the null on the next line proves that the
        // atlas is not registered early.
        var (first, second) = (Kit.LoadAtlasAsync("room"), Kit.LoadAtlasAsync("room"));
        Assert.Null(PomeliResourceManager.GetAtlas("room"));
        // A third load, of the stepwise kind, joins the two that are under way. All three must
        // yield the same instance.
        var atlas = _content.Finish(Kit.LoadAtlasStepwise("room"))!;

        Assert.All([first, second], load => Assert.Same(atlas, _content.Host.Await(load)));
        Assert.Same(atlas, PomeliResourceManager.GetAtlas("room"));
        // Once the atlas is at hand, a load is complete on return and needs no further frame.
        Assert.True(Kit.LoadAtlasAsync("room").IsCompleted);
        // Names are case-sensitive, and a text that is not there reads as empty rather than null.
        Assert.Equal(("{}", ""), (atlas.GetText("layout"), atlas.GetText("Layout")));
        Assert.Equal(new Vector2(4, 4), atlas.GetSprite("dot")!.Size);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("../../outside")]
    public void A_file_that_cannot_be_used_is_reported_once_and_gives_no_atlas(string name)
    {
        // "missing" is never put anywhere. "../../outside" gets a good pack, so bad bytes cannot
        // be the reason for its failure.
        _content.Put("empty", []);
        _content.Put("truncated", Packed[..(Packed.Length / 2)]);
        _content.Put("../../outside", Packed);

        Assert.Null(_content.Load(name));
        // The second attempt must fail as well but stay silent, which is why one error is expected
        // after two loads.
        Assert.Null(_content.Load(name));
        Assert.Equal(["Error At " + name], _content.Errors);
    }

    [Fact]
    public void Leaving_a_scene_releases_all_but_the_pinned_and_lets_a_failed_load_be_tried_again()
    {
        _content.Put("pinned", Packed);
        _content.Put("room", Packed);
        PomeliResourceManager.AddNerverUnloadAtlas("pinned");
        var (pinned, room) = (_content.Load("pinned")!, _content.Load("room")!);
        // Fails because the file comes a line later. A failure is remembered, so without the scene
        // change the load at the end would still give null.
        _content.Load("late");
        _content.Put("late", Packed);

        var cleaner = _content.Host.Scene.Add(new AutoClearAsset(_content.Host.Scene.Add(new PomeliResourceManager())));
        // Reset must release nothing; the sprites go at Unload.
        cleaner.OnChangeSceneEvent("scene_menu", LoadState.Reset);
        Assert.False(room.GetSprite("dot")!.IsReleased);
        cleaner.OnChangeSceneEvent("scene_menu", LoadState.Unload);

        Assert.Equal((false, true), (pinned.GetSprite("dot")!.IsReleased, room.GetSprite("dot")!.IsReleased));
        Assert.Same(pinned, PomeliResourceManager.GetAtlas("pinned"));
        // The released atlas may not be handed out again, so this load has to bring a live sprite.
        Assert.False(_content.Load("room")!.GetSprite("dot")!.IsReleased);
        Assert.NotNull(_content.Load("late"));
    }

    [Fact]
    public void A_built_in_atlas_is_loaded_once_and_only_an_immediate_miss_is_remembered()
    {
        var kit = PomeliResourceManager.ResourceKit;
        BuiltInResources.Register("ui/icons", () => "not an atlas");
        // The same path is missed twice, at once under the name "missed" and asynchronously under
        // "late". The end of the test tells the two apart.
        Assert.Null(kit.LoadAtlas("ui/late", "missed"));
        Assert.Null(_content.Host.Await(kit.LoadAtlasAsync("ui/late", "late")));
        // A resource of the wrong kind surfaces as an exception when the load is awaited. It must
        // leave nothing behind, since the same path and name succeed below.
        Assert.Throws<InvalidCastException>(() => _content.Host.Await(kit.LoadAtlasAsync("ui/icons", "icons")));

        Template<Label> caption = parent => parent.AddWidget("Caption", new Label());
        // The null entry checks that a search for a template passes over gaps in the list.
        BuiltInResources.Register("ui/icons", () => new PomeliAtlas { LstTemplates = [null, new("caption", caption)] });
        BuiltInResources.Register("ui/late", () => new PomeliAtlas());
        // Drops the lines of the failed loads, so that the warning counted below belongs to the
        // two overlapping loads alone.
        _content.Host.Log.Clear();
        var first = kit.LoadAtlasAsync("ui/icons", "icons");
        var atlas = _content.Finish(kit.LoadAtlasStepwise("ui/icons", "icons"))!;

        Assert.Same(atlas, _content.Host.Await(first));
        Assert.Equal(["load resource ui/icons"], _content.Host.Logged(LogLevel.Warning));
        Assert.Same(caption, PomeliResourceManager.GetAtlas("icons")!.GetTemplate<Label>("caption"));
        // The path has an atlas by now, yet "missed" stays null because its immediate miss was
        // kept. "late" gets the atlas.
        Assert.Null(kit.LoadAtlas("ui/late", "missed"));
        Assert.NotNull(kit.LoadAtlas("ui/late", "late"));
    }

    [Fact]
    public void A_built_in_sheet_of_sprites_is_read_once()
    {
        using var texture = Texture.Paint(2, 2, _ => { });
        // "star" occurs twice, and the later one, at index 2, is expected to win.
        Sprite[] sheet = [new("star", texture), new("moon", texture), new("star", texture)];
        BuiltInResources.Register("ui/sky", () => sheet);

        Assert.Same(sheet[2], PomeliResourceManager.ResourceKit.LoadSprite("ui/sky", "sky", "star"));
        // Nothing is registered at "elsewhere". The sprite is found because the sheet was kept
        // under "sky" by the load before, whatever path is given now.
        Assert.Same(sheet[1], PomeliResourceManager.ResourceKit.LoadSprite("elsewhere", "sky", "moon"));
        Assert.Null(PomeliResourceManager.ResourceKit.LoadSprite("elsewhere", "sea", "moon"));
    }

    [Fact]
    public void A_built_in_text_or_template_is_found_only_at_its_path_and_of_its_kind()
    {
        Template<Label> caption = parent => parent.AddWidget("Caption", new Label());
        BuiltInResources.Register("terms/intro", () => "Hello");
        BuiltInResources.Register("ui/caption", () => caption);

        // The second path does hold something, but a template is not a text, so the answer is null
        // instead of an exception.
        Assert.Equal(("Hello", null), (LoadResourceKit.LoadText("terms/intro"), LoadResourceKit.LoadText("ui/caption")));
        Assert.Same(caption, LoadResourceKit.LoadTemplate<Template<Label>>("ui/caption"));
        Assert.Null(LoadResourceKit.LoadTemplate<Template<Label>>("terms/intro"));
        Assert.Null(LoadResourceKit.LoadText("terms/missing"));
    }

    [Fact]
    public void Cloud_settings_list_a_name_once_and_report_one_that_they_lack()
    {
        var settings = new PomeliAtlasCloudSettings { LstSettings = [new("event", PomeliAtlasCloudSettings.AtlasType.Cloud)] };
        // The name is already listed as Cloud. Adding it again must neither change that type nor
        // lengthen the list, hence the count of 2 at the end.
        settings.Add("event");
        settings.Add("room");

        // "room" was added without a type and counts as StreamingAsset. "Room" differs in case, so
        // it is unknown, gives None and is reported.
        Assert.Equal(
            ["Cloud", "StreamingAsset", "None"],
            new[] { "event", "room", "Room" }.Select(name => $"{settings.GetTypeOfAtlas(name)}"));
        Assert.Equal(2, settings.LstSettings.Count);
        Assert.Equal(["Setting Room Is Missing!"], _content.Errors);
    }

    [Fact]
    public void A_saved_text_is_UTF_16_and_reads_back()
    {
        var path = Path.Combine(_content.Host.DataFolder, "note.txt");
        Assert.Null(FileSaving.Load(path));

        FileSaving.Save(path, "Tiếng Việt");

        // FF FE is the byte order mark of little-endian UTF-16, after which "T" takes two bytes,
        // 54 and 00.
        Assert.Equal([0xFF, 0xFE, (byte)'T', 0], File.ReadAllBytes(path)[..4]);
        Assert.Equal("Tiếng Việt", FileSaving.Load(path));
    }
}
