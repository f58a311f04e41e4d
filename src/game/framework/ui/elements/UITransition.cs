namespace Orvo.UI;

/// <summary>Plays the four channels of a show or a hide on an element.</summary>
static class UITransition
{
    /// <summary>An enabled channel shows to, and hides from, the neutral value; a disabled one is put back to the element's rest.</summary>
    public static void PlayTransition(this UIBaseComponent element, UIAnimation animation, bool instant)
    {
        var rect = element.LayoutRect;
        element.EnsureStartValues();
        UIAnimator.StopAnimations(rect, animation.AnimationType);

        if (instant || !animation.Move.Enabled)
            element.ResetPosition();
        var moveFrom = UIAnimator.GetAnimationMoveFrom(rect, animation, Vector2.Zero);
        UIAnimator.Move(rect, animation, moveFrom, UIAnimator.GetAnimationMoveTo(rect, animation, Vector2.Zero), instant);

        if (instant || !animation.Rotate.Enabled)
            element.ResetRotation();
        var rotateFrom = UIAnimator.GetAnimationRotateFrom(animation, 0);
        UIAnimator.Rotate(rect, animation, rotateFrom, UIAnimator.GetAnimationRotateTo(animation, 0), instant);

        if (instant || !animation.Scale.Enabled)
            element.ResetScale();
        var scaleFrom = UIAnimator.GetAnimationScaleFrom(animation, Vector2.One);
        UIAnimator.Scale(rect, animation, scaleFrom, UIAnimator.GetAnimationScaleTo(animation, Vector2.One), instant);

        if (instant || !animation.Fade.Enabled)
            element.ResetAlpha();
        var fadeFrom = UIAnimator.GetAnimationFadeFrom(animation, 1);
        UIAnimator.Fade(rect, animation, fadeFrom, UIAnimator.GetAnimationFadeTo(animation, 1), instant);
    }
}
