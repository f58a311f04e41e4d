/*
 * Drives the pan and zoom component with simulated mouse, finger and wheel input and checks where
 * the cameras end up. The constructor builds the stage that the tests share: a main camera, a
 * second one that has to copy its view, a limiting area and a bar across the top of the UI. xUnit
 * makes a new instance for each case, so the zoom starts from 4 again and Dispose ends that case's
 * run. The expected numbers rest on a screen of 1080 by 1920 whose y grows upwards.
 */
namespace Snugfit.Tests;

public sealed class PanZoomTests : IDisposable
{
    static readonly Vector2 Start = Screen.Center;

    readonly TestHost _host = new();
    readonly Camera _camera, _sub;
    readonly VQPanZoom _panZoom;

    public PanZoomTests()
    {
        _camera = _host.Scene.Child("Camera").Add(new Camera { OrthographicSize = 4 });
        _sub = _host.Scene.Child("Sub").Add(new Camera { DrawsWorld = false });
        _panZoom = _host.Scene.Add(new VQPanZoom
        {
            FingerSystem = _host.Scene.Add(new FingerEventSystem()),
            MoveArea = _host.Scene.Child("Area").Add(new ScreenBounding { RoomSize = new Vector2(18, 40) }),
            SubCams = [_sub],
        });
        // The bar takes the top 400 of 1920, so a pointer higher than 1520 is over the UI.
        _host.AddCanvas().AddWidget("Bar", new Box()).Dock(Anchor.Top, 400);
        _host.Step();
    }

    Input Input => _host.Runtime.Input;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void The_world_stays_under_the_mouse_at_any_zoom_even_across_a_bar(float zoom)
    {
        _panZoom.Zoom = zoom;
        // The drag ends at 1800, on the bar: one that began on open ground has to keep its grip
        // there.
        var (held, end) = (_camera.ScreenToWorld(Start), new Vector2(700, 1800));
        _host.Drag(Start, end, frames: 60);
        AssertNear(held, _camera.ScreenToWorld(end));
        Assert.Equal(_camera.View, _sub.View);
    }

    [Fact]
    public void A_finger_pans_at_its_set_speed_and_not_while_over_the_UI()
    {
        Input.PointerDown(Start, 1);
        // The steps are 40, 100, 600 and -300. The first does not count towards the pan and the
        // third ends on the bar, which leaves -200; the camera moves against the finger, by +200 *
        // 0.0075 = 1.5.
        foreach (var y in new[] { 1000, 1100, 1700, 1400 })
        {
            Input.PointerMove(Start with { Y = y }, 1);
            _host.Step();
        }

        AssertNear(new Vector2(0, (300 - 100) * 0.0075f), _camera.Node.Position);
    }

    [Fact]
    public void A_notch_zooms_by_the_same_proportion_everywhere_and_stops_at_the_limits()
    {
        _host.Wheel(Start, 1);
        var near = _panZoom.Zoom / 4;
        _panZoom.Zoom = 12;
        _host.Wheel(Start, 1);
        Assert.InRange(near, 0.8f, 0.95f);
        Assert.Equal(near, _panZoom.Zoom / 12, 0.001);
        _host.Wheel(Start, -1);
        Assert.Equal(12, _panZoom.Zoom, 0.001);

        _host.Wheel(Start, -50);
        Assert.Equal(16, _panZoom.Zoom);
        _host.Wheel(Start, 50);
        Assert.Equal(2, _panZoom.Zoom);
    }

    [Fact]
    public void Fingers_that_spread_by_a_tenth_zoom_in_by_three_tenths()
    {
        Input.PointerDown(new Vector2(100, 900), 1);
        Input.PointerDown(new Vector2(400, 900), 2);
        // The step to 600 takes the gap from 300 to 500 without changing the zoom. The step to 650
        // widens it from 500 to 550, a tenth, and 4 - 0.3 = 3.7.
        foreach (var x in new[] { 600, 650 })
        {
            Input.PointerMove(new Vector2(x, 900), 2);
            _host.Step();
        }

        Assert.Equal(3.7, _panZoom.Zoom, 0.001);
    }

    [Fact]
    public void Locked_gestures_are_dropped()
    {
        _panZoom.IsLockedPan = _panZoom.IsLockZoom = true;
        _host.Drag(Start, Vector2.One);
        _host.Wheel(Start, 3);
        Assert.Equal((Vector2.Zero, 4f), (_camera.Node.Position, _panZoom.Zoom));
    }

    /// <summary>
    /// The room reaches 9 by 20 from its centre. At zoom 8 the view reaches 4.5 by 8, so the camera
    /// stops at 9 - 4.5 and 20 - 8. At zoom 24 it reaches 13.5 by 24, more than the room, and the
    /// camera may stray by 13.5 - 9 and 24 - 20.
    /// </summary>
    [Theory]
    [InlineData(8, true, 4.5f, 12)]
    [InlineData(24, true, 4.5f, 4)]
    [InlineData(8, false, 100, 100)]
    public void The_move_area_holds_the_view_or_is_held_by_a_larger_one(float zoom, bool enabled, float x, float y)
    {
        (_panZoom.Zoom, _panZoom.EnableMoveArea) = (zoom, enabled);
        _panZoom.FlyTo(new Vector2(100), isSmooth: false);
        AssertNear(new Vector2(x, y), _camera.Node.Position);
    }

    [Fact]
    public void Smooth_moves_heed_no_limits_and_a_new_flight_replaces_the_old()
    {
        var zoomed = false;
        _panZoom.ZoomSmooth(10, 30, 1, () => zoomed = true);
        _panZoom.FlyTo(new Vector2(-50), isSmooth: true, time: 2);
        _host.Wait(0.5f);
        Assert.Equal(20, _sub.OrthographicSize, 0.001);

        _panZoom.FlyTo(new Vector2(100), isSmooth: true, time: 1);
        _host.Wait(2);
        // The target is 0.2 away on both axes, about 0.28 in all and within the offset of 0.5, so
        // the camera stays at exactly 100.
        _panZoom.FlyTo(new Vector2(100.2f), isSmooth: false, offset: 0.5f);
        Assert.Equal((true, new Vector2(100), _camera.View), (zoomed, _camera.Node.Position, _sub.View));
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"Expected {expected} but got {actual}");
}
