/*
 * Checks the helpers that work on scene nodes: pooling, searching, loading, sprites, fitting,
 * outlines and jumps. Each test builds a small scene in the host, often around the shared 200 by
 * 100 pixel sprite. It then calls the helper or steps the host, and reads back node state, screen
 * rectangles, pixels or the error log.
 */
using SkiaSharp;

namespace Snugfit.Tests;

public sealed class SceneHelperTests : IDisposable
{
    readonly TestHost _host = new();

    // Two world units wide and one high.
    readonly Sprite _sprite = new("Block", Texture.Paint(200, 100, canvas => canvas.Clear(SKColors.Red)));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_list_pool_grows_and_hides_its_spares()
    {
        // Starts scaled and shifted, so the identity check at the end proves that the pool resets
        // new items.
        static SortingGroup Item(Node parent) =>
            new Node("Item", parent) { LocalScale = new(3), LocalPosition = new(4) }.Add(new SortingGroup());
        var pool = new List<SortingGroup>();
        var four = VQUtils.SetupUIPool(Item, pool, _host.Scene, 4);
        // Asking for fewer reuses the first two and switches off the others, which stay in the
        // pool.
        var two = VQUtils.SetupUIPool(Item, pool, _host.Scene, 2);

        Assert.Equal(four[..2], two);
        Assert.Equal([true, true, false, false], _host.Scene.Children.Select(child => child.IsActive));
        Assert.All(pool, item => Assert.True(item.Node.LocalToWorld.IsIdentity));
    }

    [Fact]
    public void Searches_prefer_the_near_and_the_early_and_cleared_children_leave_at_once()
    {
        var root = _host.Scene.Child("Root");
        var early = root.Child("A").Child("B").Child("Deep");
        root.Child("C").Child("Deep");
        var direct = root.Child("B");
        var above = root.Add(new SortingGroup());
        early.Add(new SortingGroup());

        // The direct child B beats the one under A even though that was added earlier. The two
        // nodes named Deep are equally deep, so the earlier one wins.
        Assert.Equal((direct, early), (VQUtils.FindChildWithName("B", root), VQUtils.FindChildWithName("Deep", root)));
        // The starting node has a SortingGroup too, but the search begins above it.
        Assert.Same(above, VQUtils.FindComponentInParent(early, typeof(SortingGroup)));
        Assert.Equal("/Root/A/B/Deep", VQUtils.GetFullPath(early));

        // The children leave the root immediately, but their destruction is only relied on after
        // the next step.
        VQUtils.DestroyAllChild(root);
        Assert.Empty(root.Children);
        _host.Step();
        Assert.False(early.IsAlive);
    }

    [Fact]
    public void A_missing_or_failing_resource_gives_null_and_says_why()
    {
        BuiltInResources.Register("Lamp", () => new Template<SortingGroup>(parent => parent.Child("Lamp").Add(new SortingGroup())));
        BuiltInResources.Register("Broken", () => throw new IOException("torn"));

        Assert.Equal("/Lamp", VQUtils.GetFullPath(VQUtils.LoadSceneObject("Lamp")));
        // Lamp exists but is a template, which gives null without a log entry; the two errors
        // below come from the missing name and the throwing factory.
        Assert.Null(VQUtils.LoadTexture("Lamp"));
        Assert.Null(VQUtils.LoadSceneObject("Nothing"));
        Assert.Null(VQUtils.LoadTexture("Broken"));
        Assert.Equal(["Cannot load template at path Nothing", "Cannot load texture Brokenwith error torn"], _host.Logged(LogLevel.Error));
    }

    [Fact]
    public void A_sprite_is_sought_only_in_the_first_atlas_of_that_name()
    {
        var atlases = _host.Scene.Add(new Orvo.Utils.ResourceManager { AtlasDatabase = new() });
        atlases.AtlasDatabase.Database.Add(new("ui", new Dictionary<string, Sprite> { ["a"] = _sprite }));
        atlases.AtlasDatabase.Database.Add(new("ui", new Dictionary<string, Sprite> { ["b"] = _sprite }));

        // Only the second atlas holds b, and it is not searched once the first ui has matched.
        // Atlas names are case sensitive.
        Assert.Equal(
            [_sprite, null, null],
            [atlases.GetSpriteByName("ui", "a"), atlases.GetSpriteByName("ui", "b"), atlases.GetSpriteByName("UI", "a")]);
        Assert.Equal(["Cannot find sprite b in atlas ui", "Cannot find atlas UI"], _host.Logged(LogLevel.Error));
    }

    /// <summary>
    /// The sprite is 200 wide, so a limit of 201 keeps 200 by 100. At a limit of exactly 200 the
    /// image takes the full limits, 200 by 300, without keeping its proportions.
    /// </summary>
    [Theory]
    [InlineData(201, 200, 100)]
    [InlineData(200, 200, 300)]
    public void An_image_keeps_its_own_size_only_if_strictly_smaller(float maxWidth, float width, float height)
    {
        var image = _host.AddCanvas().AddWidget("Icon", new Image { Sprite = _sprite }).PivotAt(Vector2.Zero);
        VQUtils.FitImageSprite(image, maxWidth, 300);
        Assert.Equal(new Rect(0, 0, width, height), image.LayoutRect.ScreenRect);
    }

    [Fact]
    public void A_backdrop_follows_the_camera_and_refits_only_for_a_real_zoom()
    {
        var camera = _host.Scene.Child("Camera").Add(new Camera { OrthographicSize = 8 });
        var sky = _host.Scene.Child("Sky").Add(new SpriteRenderer { Sprite = _sprite });
        sky.Node.Add(new AutoResizeSpriteRendererToScreen(camera, sky) { FitWidth = true, FollowCamera = true });
        camera.Node.Position = new Vector2(3, 1);
        _host.Step();
        Assert.True(Vector2.Distance(camera.View.Max, sky.Bounds.Max) < 0.001f);

        var scale = sky.Node.LocalScale;
        // Too small a change to refit: the scale must stay exactly as it was.
        camera.OrthographicSize += 0.005f;
        _host.Step();
        Assert.Equal(scale, sky.Node.LocalScale);
        camera.OrthographicSize = 4;
        _host.Step();
        // The orthographic size is half the view's height, so 4 gives 8.
        Assert.Equal(8, sky.Bounds.Height, 0.001);
    }

    [Fact]
    public void An_outline_is_drawn_in_its_colour_while_enabled()
    {
        _host.Scene.Child("Camera").Add(new Camera { OrthographicSize = 4.8f });
        var block = _host.Scene.Child("Block").Add(new SpriteRenderer { Sprite = _sprite });
        var outline = block.Node.Add(new VQSpriteOutline(block));
        outline.SetColor(new Color(0, 0, 1));
        using var outlined = _host.Draw();
        outline.IsEnabled = false;
        using var plain = _host.Draw();

        // The block's right edge lies between columns 367 and 373: the first pixel shows the
        // block, the second only the outline, which leaves the white background once disabled.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.White],
            [outlined.GetPixel(367, 480), outlined.GetPixel(373, 480), plain.GetPixel(373, 480)]);
    }

    [Fact]
    public void A_jump_from_the_UI_restarts_when_played_again_and_lands_once_over_its_target_in_the_world()
    {
        _host.Scene.Child("Camera").Add(new Camera { OrthographicSize = 9.6f });
        var jump = _host.AddCanvas().AddRect("Coin").Add(
            new TransformDoJump { Type = TransformDoJump.DoJumpType.UIToReal, Duration = 1, Offset = new(0, 1) });
        var landings = 0;
        jump.OnComplete.Listen(null, () => landings++);
        jump.Play(Vector2.Zero, Vector2.Zero);
        _host.Wait(0.5f);
        // Played again halfway through, the jump starts over from the new position at once, and
        // the first run must not land as well.
        jump.Play(new Vector2(10, 10), new Vector2(2, 0));
        Assert.Equal(new Vector2(10, 10), jump.Node.Position);
        _host.Wait(2);

        // The target is a world position while the node moves in screen units. (2, 0) plus the
        // offset (0, 1) is (2, 1), and this camera shows 100 units per world unit, hence (200,
        // 100) from the centre.
        Assert.True(Vector2.Distance(Screen.Center + new Vector2(200, 100), jump.Node.Position) < 0.01f);
        Assert.Equal((1, false), (landings, jump.Node.IsActive));
    }
}
