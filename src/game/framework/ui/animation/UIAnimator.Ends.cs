/*
 * Works out the end values that Move, Rotate, Scale and Fade take as from and to, without changing
 * the element. The getters are thin: Ends picks the pair from the animation's type, and each
 * getter returns one half. Only a move has its away value computed, by OffScreenPosition from the
 * canvas size; the others read theirs from the channel.
 */
namespace Orvo.UI.Animation;

// Where each channel of a show or a hide begins and ends: a show goes from away to the start value, and a hide the other way.
public static partial class UIAnimator
{
    public static Vector2 GetAnimationMoveFrom(LayoutRect target, UIAnimation animation, Vector2 start) =>
        MoveEnds(target, animation, start).From;

    public static Vector2 GetAnimationMoveTo(LayoutRect target, UIAnimation animation, Vector2 start) =>
        MoveEnds(target, animation, start).To;

    public static float GetAnimationRotateFrom(UIAnimation animation, float start) => Ends(animation, animation.Rotate, start, 0).From;

    public static float GetAnimationRotateTo(UIAnimation animation, float start) => Ends(animation, animation.Rotate, start, 0).To;

    public static Vector2 GetAnimationScaleFrom(UIAnimation animation, Vector2 start) =>
        Ends(animation, animation.Scale, start, Vector2.One).From;

    public static Vector2 GetAnimationScaleTo(UIAnimation animation, Vector2 start) =>
        Ends(animation, animation.Scale, start, Vector2.One).To;

    public static float GetAnimationFadeFrom(UIAnimation animation, float start) => Ends(animation, animation.Fade, start, 1).From;

    public static float GetAnimationFadeTo(UIAnimation animation, float start) => Ends(animation, animation.Fade, start, 1).To;

    /// <summary>
    /// The nine cells are mirrored through MiddleCenter, which relies on their order in the enum:
    /// TopLeft is 4, so 8 - (4 - 8) gives 12, BottomRight. Right reaches the last arm.
    /// </summary>
    public static Direction ReverseDirection(Direction direction) => direction switch
    {
        Direction.Left => Direction.Right,
        Direction.Top => Direction.Bottom,
        Direction.Bottom => Direction.Top,
        >= Direction.TopLeft and <= Direction.BottomRight => Direction.MiddleCenter - (direction - Direction.MiddleCenter),
        Direction.CustomPosition => direction,
        _ => Direction.Left,
    };

    /// <summary>
    /// Custom ends win over both start and away. An animation that is neither a show nor a hide
    /// gets neutral twice, so its two ends are equal.
    /// </summary>
    static (T From, T To) Ends<T>(UIAnimation animation, TweenChannel<T> channel, T start, T neutral, T? away = null) where T : struct =>
        animation.AnimationType switch
        {
            AnimationType.Show or AnimationType.Hide when channel.UseCustomFromAndTo => (channel.From, channel.To),
            AnimationType.Show => (away ?? channel.From, start),
            AnimationType.Hide => (start, away ?? channel.To),
            _ => (neutral, neutral),
        };

    static (Vector2 From, Vector2 To) MoveEnds(LayoutRect target, UIAnimation animation, Vector2 start) =>
        Ends(animation, animation.Move, start, Vector2.Zero, OffScreenPosition(target, animation.Move, start));

    static Vector2 OffScreenPosition(LayoutRect target, TweenMove move, Vector2 start)
    {
        if (target.Get<Canvas>() is not { } root)
            return Vector2.Zero;
        // The size comes from the outermost canvas, since the element's own may be nested in a
        // larger one.
        while (root.Node.Parent?.GetInParents<Canvas>() is { } outer)
            root = outer;

        // For a 400 by 200 element with a centred pivot in a 1920 by 1080 root, reach is (1160,
        // 640): Left gives X -1160, and BottomCenter, cell 7, gives (0, -640).
        var reach = target.Size * target.Pivot + root.LayoutRect.Size / 2;
        var cell = move.Direction - Direction.TopLeft;
        return move.Direction switch
        {
            Direction.Left => start with { X = -reach.X },
            Direction.Right => start with { X = reach.X },
            Direction.Top => start with { Y = reach.Y },
            Direction.Bottom => start with { Y = -reach.Y },
            >= Direction.TopLeft and <= Direction.BottomRight => reach * new Vector2(cell % 3 - 1, 1 - cell / 3),
            Direction.CustomPosition => move.CustomPosition,
            _ => Vector2.Zero,
        };
    }
}
