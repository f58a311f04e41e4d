/*
 * Checks the position, alpha and rotation that UI animations give an element at chosen moments.
 * The tests share one element of 200 by 100, placed 10 to the right of the centre, and reach the
 * animations either through its component or through the static UIAnimator. Waiting a known time
 * and then reading the value shows start, middle and end.
 */
namespace Snugfit.Tests;

public sealed class AnimationTests : IDisposable
{
    readonly TestHost _host = new();
    readonly UIAnimationComponent _element;

    public AnimationTests() =>
        _element = _host.AddCanvas().AddRect("Element").At(Anchor.Center, 10, 0, 200, 100).Add(new UIAnimationComponent());

    Vector2 Position => _element.LayoutRect.AnchoredPosition;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Just off the screen means half the screen plus half the element: 540 + 100 = 640 across and
    /// 960 + 50 = 1010 up or down.
    /// </summary>
    [Theory]
    [InlineData(Direction.Left, -640, 0)]
    [InlineData(Direction.Top, 0, 1010)]
    [InlineData(Direction.TopRight, 640, 1010)]
    [InlineData(Direction.MiddleLeft, -640, 0)]
    [InlineData(Direction.BottomCenter, 0, -1010)]
    public void An_element_hidden_once_slides_in_from_just_off_the_screen(Direction direction, float x, float y)
    {
        var animation = _element.ShowBehavior.Animation;
        (animation.Move.Enabled, animation.Move.Direction, animation.Move.StartDelay) = (true, direction, 0.5f);
        // The element has not been hidden yet, so this Show must leave it where it is.
        _element.Show();
        _host.Step();
        Assert.Equal(new Vector2(10, 0), Position);

        _element.Hide(instantHide: true);
        _element.Show();
        _host.Step();
        Assert.Equal(new Vector2(x, y), Position);
        // After the delay of 0.5 s, the second half of this wait brings the slide to its midpoint.
        // The sum of x and y checks both axes in one number. The slide ends at zero, not at the 10
        // where the element was placed.
        _host.Wait(1);
        Assert.Equal(x / 2 + y / 2, Position.X + Position.Y, 0.1f);
        _host.Wait(0.5f);
        Assert.Equal((Vector2.Zero, 1f, VisibilityState.Shown), (Position, _element.CanvasGroup.Alpha, _element.VisibilityState));

        animation.Move.Direction = UIAnimator.ReverseDirection(direction);
        Assert.Equal(new Vector2(-x, -y), UIAnimator.GetAnimationMoveFrom(_element.LayoutRect, animation, Vector2.Zero));
    }

    [Fact]
    public void A_restarted_loop_swings_about_the_rest_position_until_it_is_stopped()
    {
        var move = _element.LoopBehavior.Animation.Move;
        (move.Enabled, move.By) = (true, new Vector2(30, 0));
        _element.StartLoopAnimation();
        _host.Wait(0.8f);
        // Restarts the loop while the element is away from its rest position. The swing must still
        // run from 10 - 30 to 10 + 30; taking the current position as the new centre would shift
        // both ends.
        _element.StartLoopAnimation();
        _host.Wait(2);

        var seen = new List<float>();
        for (var i = 0; i < 120; i++, _host.Step())
            seen.Add(Position.X);
        _element.StopLoopAnimation();
        var stoppedAt = Position;
        _host.Wait(0.3f);

        Assert.Equal(-20, seen.Min(), 1f);
        Assert.Equal(40, seen.Max(), 1f);
        // Stopping leaves the element where it was and does not send it back to rest.
        Assert.Equal(stoppedAt, Position);
    }

    [Fact]
    public void Stopping_one_type_completes_it_and_leaves_the_others_playing()
    {
        var rect = _element.LayoutRect;
        var completed = 0;
        // Alpha is held between 0 and 1, so a fade from 1.5 to -0.2 starts at 1, and completing it
        // gives 0.
        UIAnimator.Fade(rect, new(AnimationType.Hide) { Fade = { Enabled = true } }, 1.5f, -0.2f, false, onComplete: () => completed++);
        UIAnimator.Rotate(rect, new(AnimationType.Show) { Rotate = { Enabled = true } }, 0, 720, false);
        Assert.Equal(1, _element.CanvasGroup.Alpha);

        UIAnimator.StopAnimations(rect, AnimationType.Hide);
        _host.Wait(0.5f);

        Assert.Equal((0f, 1), (_element.CanvasGroup.Alpha, completed));
        // Half of the turn to 720 is done, which shows that stopping the hide left this animation
        // running.
        Assert.Equal(360, rect.LocalRotation, 0.1f);
    }
}
