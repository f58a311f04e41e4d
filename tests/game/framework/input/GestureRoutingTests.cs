/*
 * Checks which object in the scene hears a gesture. The constructor sets up a camera, the finger
 * system and the raycaster that looks for objects under a finger. Thing places an object at a
 * screen point and writes what it hears to a shared list, so that the list shows both receiver and
 * order. Tests then play pointer input through the host and compare the list.
 */
namespace Snugfit.Tests;

public sealed class GestureRoutingTests : IDisposable
{
    /// <summary>
    /// The two places lie 300 to either side of the centre, which leaves the centre itself empty in
    /// most tests.
    /// </summary>
    static readonly Vector2 Left = Screen.Center - new Vector2(300, 0);
    static readonly Vector2 Right = Screen.Center + new Vector2(300, 0);

    readonly TestHost _host = new();
    readonly List<string> _heard = [];
    readonly FingerEventRaycaster2D _raycaster;

    public GestureRoutingTests()
    {
        // Thing turns screen points into world positions, so the camera comes first. The step at
        // the end lets the new components start before any input.
        _host.Scene.Child("Camera").Add(new Camera());
        var fingers = _host.Scene.Add(new FingerEventSystem { DoubleTap = true, LongPress = true });
        _raycaster = _host.Scene.Add(new FingerEventRaycaster2D { FingerSystem = fingers, IgnoreLayerMask = LayerMask.Of(12) });
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tap_reaches_the_first_trigger_on_the_highest_layer_that_is_not_ignored()
    {
        Thing("low", Left, 8);
        Thing("first", Left, 10);
        Thing("second", Left, 10);
        Thing("ignored", Left, 12);
        // Destroys the trigger but leaves the collider. Layer 11 is then the highest that is not
        // ignored, yet has nothing to hear the tap, so the search must go on to layer 10. There
        // "first" wins over "second" because it was made earlier.
        Thing("bare", Left, 11).Destroy();
        _host.Step();
        _host.Click(Left);
        Assert.Equal(["first tap"], _heard);
    }

    [Fact]
    public void A_pan_stays_with_what_it_began_on_unless_it_is_handed_over()
    {
        Thing("a", Left);
        var b = Thing("b", Right);
        // Begins on empty ground, so b hears nothing although the pan ends on it.
        _host.Drag(Screen.Center, Right);
        Assert.Empty(_heard);

        // The finger ends over b, but all four events go to a, where the pan began.
        _host.Drag(Left, Right, frames: 2);
        Assert.Equal(["a Began", "a Executing", "a Executing", "a Ended"], _heard);

        _heard.Clear();
        // This pan also begins on nothing, and passing over a does not change that. From the
        // handover on, b hears it.
        _host.Press(Screen.Center);
        _host.MoveTo(Left);
        _raycaster.SetDragSelected(b);
        _host.MoveTo(Screen.Center);
        // Losing focus must end the pan like lifting the finger, or b would wait for an end that
        // never comes.
        _host.LoseFocus();
        Assert.Equal(["b Executing", "b Ended"], _heard);
    }

    [Theory]
    [InlineData(false, "a press Began", "a press Ended")]
    [InlineData(true, "a press Began")]
    public void A_long_press_ends_only_on_what_it_began_on(bool wanders, params string[] heard)
    {
        Thing("a", Left);
        Thing("b", Right);
        _host.Press(Left);
        // Holds the finger still long enough for the long press to begin.
        _host.Wait(1);
        // When the finger wanders to b, neither object hears an end: a is no longer under it, and
        // b never had the beginning.
        _host.MoveTo(wanders ? Right : Left);
        _host.Release();
        Assert.Equal(heard, _heard.Where(line => line.Contains("press")));
    }

    [Fact]
    public void The_double_tap_is_two_fingers_at_once()
    {
        // Lies midway between the two fingers, where neither touches it, since the offsets of -300
        // and 300 cancel out. The double tap is thus aimed at their middle.
        Thing("a", Screen.Center);
        var input = _host.Runtime.Input;
        // Both fingers go down and up before the next step, so their taps fall into the same
        // frame.
        input.PointerDown(Left, 1);
        input.PointerDown(Right, 2);
        input.PointerUp(Left, 1);
        input.PointerUp(Right, 2);
        _host.Step();
        Assert.Equal(["a double tap"], _heard);
    }

    [Fact]
    public void Only_graphics_on_the_UI_layer_count_as_being_under_the_pointer()
    {
        var canvas = _host.AddCanvas();
        canvas.AddWidget("Bar", new Box()).Dock(Anchor.Left, 500);
        // Moved off the UI layer, so it must not count, although it is a graphic on the same
        // canvas.
        canvas.AddWidget("Other", new Box()).Node.Layer = 9;
        _host.MoveTo(Left);
        Assert.True(FingerEventSystem.IsPointerOverUIObject());
        _host.MoveTo(Right);
        Assert.False(FingerEventSystem.IsPointerOverUIObject());
    }

    /// <summary>
    /// Places a collider under the given screen point and listens to four kinds of gesture. The
    /// lines written here, such as "a Began" or "a press Ended", are the ones that the tests
    /// compare, so their wording must stay in step.
    /// </summary>
    FingerEventObjectTrigger Thing(string name, Vector2 screenPoint, int layer = 0)
    {
        var node = new Node(name, _host.Scene) { Layer = layer, Position = FingerEventSystem.GetWorldPos(screenPoint) };
        node.Add(new BoxCollider());
        var trigger = node.Add(new FingerEventObjectTrigger());
        trigger.OnTap.Listen(node, _ => _heard.Add($"{name} tap"));
        trigger.OnDoubleTap.Listen(node, _ => _heard.Add($"{name} double tap"));
        trigger.OnPan.Listen(node, pan => _heard.Add($"{name} {pan.State}"));
        trigger.OnLongPress.Listen(node, press => _heard.Add($"{name} press {press.State}"));
        return trigger;
    }
}
