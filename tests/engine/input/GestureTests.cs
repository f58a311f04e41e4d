/*
 * Feeds pointer, wheel and key events to the host and compares the notes that gestures leave when
 * they update. Watch registers a gesture and turns each update into a note; Touch, Slide and Lift
 * send one pointer event each through Send, which then steps the host so that every event gets a
 * frame of its own. Several gestures are often watched at once, so that the notes also prove which
 * of them stayed silent.
 */
namespace Snugfit.Tests;

public class GestureTests : EngineTest
{
    static readonly Vector2 Start = new(500, 500);

    Input Input => Host.Runtime.Input;

    [Fact]
    public void A_mouse_pan_begins_at_the_press_with_all_the_movement_so_far_and_ends_when_the_focus_is_lost()
    {
        Watch(new PanGesture(), pan => $"{pan.State} at {pan.Focus.Y} by {pan.DeltaY}");
        Host.Press(Start);

        // The host's window shows two screen points to a pixel, so this jitter stays within 8 pixels.
        Host.MoveTo(Start + new Vector2(0, -4));
        // The two jitters are 18 points apart but at most 14 from the press, and it is the
        // distance from the press that counts against the limit of 16 points.
        Host.MoveTo(Start + new Vector2(0, 14));
        AssertNoted("");
        // This single move gives two notes: the beginning, placed back at the press, and the first
        // step to 520.
        Host.MoveTo(Start + new Vector2(0, 20));
        Host.MoveTo(Start + new Vector2(0, 5000));
        // The pan ends here, so the move and the release that follow add nothing.
        Host.LoseFocus();
        Host.MoveTo(Start);
        Host.Release();

        AssertNoted("Began at 500 by 20, Executing at 520 by 20, Executing at 5500 by 4980, Ended at 5500 by 0");
    }

    [Fact]
    public void A_finger_pan_begins_where_it_crosses_the_threshold_and_ignores_other_fingers()
    {
        Watch(new PanGesture(), pan => $"{pan.State} at {pan.Focus.Y} by {pan.DeltaY}");

        Touch(1, Start);
        Slide(1, Start + new Vector2(0, 70));
        // The pan begins at 590 and reports the last step from 70 to 90, not the whole way from
        // the press as a mouse pan does.
        Slide(1, Start + new Vector2(0, 90));
        Touch(2, Start);
        Lift(2, Start * 2);
        // Lifting at a new place counts as a last move of 10 before the end.
        Lift(1, Start + new Vector2(0, 100));

        AssertNoted("Began at 590 by 20, Executing at 600 by 10, Ended at 600 by 0");
    }

    [Theory]
    [InlineData(1, 10, 0.1f, "tap")]
    [InlineData(1, 100, 0.1f, "")]
    [InlineData(1, 300, 0.1f, "swipe")]
    [InlineData(1, 300, 0.5f, "")]
    [InlineData(1, 0, 0.5f, "")]
    [InlineData(1, 10, 0.7f, "hold Began, hold Ended")]
    [InlineData(1, 100, 0.7f, "")]
    [InlineData(Pointer.Mouse, 10, 0.5f, "tap")]
    public void One_stroke_is_told_apart_by_its_length_and_its_time(long pointer, float length, float seconds, string expected)
    {
        Watch(new TapGesture(), _ => "tap");
        Watch(new TapGesture(fingers: 2), _ => "two-finger tap");
        Watch(new SwipeGesture(), _ => "swipe");
        Watch(new LongPressGesture(), hold => $"hold {hold.State}");

        Touch(pointer, Start);
        Slide(pointer, Start + new Vector2(length, 0));
        Host.Wait(seconds);
        Lift(pointer, Start + new Vector2(length, 0));

        AssertNoted(expected);
    }

    [Fact]
    public void Two_fingers_tap_once_between_them()
    {
        Watch(new TapGesture(), _ => "tap");
        // The focus lies midway between the fingers: (500 + 700) / 2 = 600.
        Watch(new TapGesture(fingers: 2), tap => $"two-finger tap at {tap.Focus.X}");

        Touch(1, Start);
        Touch(2, Start + new Vector2(200, 0));
        Lift(1, Start);
        Lift(2, Start + new Vector2(200, 0));

        AssertNoted("two-finger tap at 600");
    }

    [Fact]
    public void Two_fingers_pinch_and_rotate_until_one_lifts()
    {
        Watch(new PinchGesture(), pinch => $"pinch {pinch.State} {pinch.ScaleMultiplier}");
        Watch(new RotateGesture(), rotate => $"rotate {rotate.State} {rotate.Degrees}");
        Touch(1, Start);
        Touch(2, Start + new Vector2(100, 0));

        // Too small a change to begin a pinch, but not lost: the next one is measured from 100,
        // giving 200 / 100 = 2.
        Slide(2, Start + new Vector2(102, 0));
        Slide(2, Start + new Vector2(200, 0));
        // The distance falls from 200 to 100, hence 0.5, while the line between the fingers turns
        // by 90 degrees.
        Slide(2, Start + new Vector2(0, 100));
        Lift(1, Start);
        Slide(2, Start * 2);

        AssertNoted("pinch Began 2, pinch Executing 0.5, rotate Began 90, pinch Ended 1, rotate Ended 0");
    }

    [Fact]
    public void The_wheel_is_a_whole_pinch_except_over_the_UI()
    {
        // The sign shows the direction without depending on the zoom step; a neutral multiplier of
        // 1 gives 0.
        Watch(new PinchGesture(), pinch => $"{pinch.State} {MathF.Sign(pinch.ScaleMultiplier - 1)}");
        var panel = Host.AddCanvas().AddWidget("Panel", new Box()).Dock(Anchor.Top, 200);

        Host.Wheel(Host.CenterOf(panel), 1);
        Host.Wheel(Start, 1);
        Host.Wheel(Start, -1);

        AssertNoted("Began 0, Executing 1, Ended 0, Began 0, Executing -1, Ended 0");
    }

    [Fact]
    public void A_gesture_ends_with_its_owner_and_a_key_counts_for_one_frame()
    {
        var owner = Scene.Child("Owner");
        Input.Gestures.Add(owner, new TapGesture()).Updated.Listen(null, _ => Note("tap"));
        // The listener has no owner, so it is the end of the gesture itself that keeps the later
        // click from being noted.
        owner.Destroy();

        Host.PressKey(Key.Back);
        Assert.True(Input.WasPressed(Key.Back));
        Host.Click(Start);

        Assert.False(Input.WasPressed(Key.Back));
        AssertNoted("");
    }

    void Watch<T>(T gesture, Func<T, string> describe) where T : Gesture =>
        Input.Gestures.Add(Scene, gesture).Updated.Listen(null, _ => Note(describe(gesture)));

    void Touch(long finger, Vector2 point) => Send(Input.PointerDown, finger, point);

    void Slide(long finger, Vector2 point) => Send(Input.PointerMove, finger, point);

    void Lift(long finger, Vector2 point) => Send(Input.PointerUp, finger, point);

    /// <summary>
    /// The step makes the gestures see this event before the next one is sent.
    /// </summary>
    void Send(Action<Vector2, long> send, long finger, Vector2 point)
    {
        send(point, finger);
        Host.Step();
    }
}
