/*
 * Checks how canvases fit the screen and how a tag follows a target in the world. World positions
 * turn into pixels by the camera's half-height: 960 pixels divided by 10 units is 96 pixels a
 * unit. Positions are read from the nodes or, in the last test, from a drawn picture, whose y runs
 * downwards while the world's runs upwards.
 */
using SkiaSharp;

namespace Snugfit.Tests;

public sealed class CanvasTests : IDisposable
{
    readonly BareUI _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_resize_of_more_than_a_pixel_is_announced_once_however_many_canvases_there_are()
    {
        _ui.AddCanvas().Add(new UICanvas());
        _ui.AddCanvas().Add(new UICanvas());
        var changes = 0;
        UICanvas.OnResolutionChange.Listen(null, () => changes++);

        // The first step is one pixel each way and stays silent. The second makes it two since the
        // size last announced, so small steps have to add up; two canvases still give one
        // announcement.
        foreach (var expected in (int[])[0, 1])
        {
            _ui.Runtime.PixelSize += Vector2.One;
            _ui.Step(3);
            Assert.Equal(expected, changes);
        }
    }

    [Fact]
    public void A_canvas_fills_the_stage_at_any_reference_resolution()
    {
        var canvas = _ui.AddCanvas().Add(new UICanvas());

        UICanvas.SetAllReferenceResolutions(new Vector2(540, 960));

        // The layout size becomes 540 by 960, yet the canvas still covers the full 1080 by 1920,
        // and its camera maps a screen point to itself.
        Assert.Equal((new Vector2(540, 960), Screen.Bounds), (UICanvas.SafeAreaSize(), canvas.LayoutRect.ScreenRect));
        Assert.Equal(BareUI.Outside, canvas.Node.Get<Canvas>()!.Camera!.ScreenToWorld(BareUI.Outside));
    }

    [Fact]
    public void A_follower_stays_over_its_target_as_the_camera_zooms_until_it_forgets_it()
    {
        var camera = _ui.Scene.Child("Camera").Add(new Camera { OrthographicSize = 10 });
        var target = _ui.Scene.Child("Target");
        var follower = _ui.AddCanvas().AddWidget("Tag", new UIFollowTarget { Offset = Vector2.UnitY });
        follower.SetFollowTarget(target);
        // No frame has run since the target was set, so SetFollowTarget has to place the follower
        // itself. The offset of one unit is 96 pixels here and 192 once the half-height is 5.
        Assert.Equal(960 + 96, follower.Node.Position.Y, 0.01f);

        camera.OrthographicSize = 5;
        _ui.Step();
        follower.ForgetTarget();
        // Moved after being forgotten, so the follower must stay where the zoom left it.
        target.Position = Vector2.One;
        _ui.Step();

        Assert.Equal(960 + 192, follower.Node.Position.Y, 0.01f);
    }

    /// <summary>
    /// A world canvas measures in units and the others in pixels, so 1 and 96 draw the same square.
    /// </summary>
    [Theory]
    [InlineData(CanvasRenderMode.ScreenSpaceOverlay, 96)]
    [InlineData(CanvasRenderMode.ScreenSpaceCamera, 96)]
    [InlineData(CanvasRenderMode.WorldSpace, 1)]
    public void A_follower_is_drawn_over_its_target_on_any_kind_of_canvas(CanvasRenderMode mode, float size)
    {
        var camera = _ui.Scene.Child("Camera").Add(new Camera { OrthographicSize = 10 });
        var target = _ui.Scene.Child("Target");
        (camera.Node.Position, target.Position) = (new Vector2(1, 0), new Vector2(3, 5));
        var canvas = _ui.Scene.AddWidget("Tags", new Canvas { RenderMode = mode }).Node;
        var tag = canvas.AddWidget("Tag", new Box { Color = Color.Black }).At(Anchor.Center, 0, 0, size, size);

        tag.Node.Add(new UIFollowTarget()).SetFollowTarget(target);

        using var picture = _ui.Draw(Screen.Width, Screen.Height);
        // The target is 2 right of the camera and 5 up. The square reaches 48 pixels to either
        // side, so the next point, 96 further right, has to be blank.
        Assert.Equal(SKColors.Black, picture.GetPixel(540 + 2 * 96, 960 - 5 * 96));
        Assert.Equal(SKColors.White, picture.GetPixel(540 + 3 * 96, 960 - 5 * 96));
    }
}
