/*
 * Builds tweens from a getter, a setter and a target, and leaves the stepping to the runner that
 * each tween joins when it is made. The getter runs only once the delay is over, so a tween starts
 * from the value found then. Two tweens of one value both write it each frame, and the one made
 * later has the last word.
 */
namespace Snugfit.Engine;

/// <summary>Tweens of a node's transform and of a sprite's colour. The node owns them.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            Tween.To(node, () => node.Position, value => node.Position = value, position, seconds);

        public Tween JumpTo(Vector2 position, float power, int jumps, float seconds) =>
            Tween.Jump(node, () => node.Position, value => node.Position = value, position, power, jumps, seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        // From 350 to 10, Fast adds the remainder 20 and ends at 370, FastBeyond360 turns back 340
        // to 10, and the adding modes end at 360.
        public Tween RotateTo(float degrees, float seconds, RotateMode mode = RotateMode.Fast) =>
            Tween.Along(node, () => node.LocalRotation, value => node.LocalRotation = value, seconds, (from, t) => mode switch
            {
                RotateMode.Fast => from + MathF.IEEERemainder(degrees - from, 360) * t,
                RotateMode.FastBeyond360 => float.Lerp(from, degrees, t),
                _ => from + degrees * t,
            });

        // The push is added, not multiplied: a scale of 1 punched by 0.2 peaks near 1.2, then
        // 0.87, then 1.07.
        public Tween PunchScale(Vector2 by, float seconds, int vibrato = 3, float elasticity = 1) =>
            Tween.Punch(node, () => node.LocalScale, value => node.LocalScale = value, by, seconds, vibrato, elasticity);

        public Tween PunchRotation(float degrees, float seconds, int vibrato = 3, float elasticity = 1) =>
            Tween.Punch(node, () => node.LocalRotation, value => node.LocalRotation = value, degrees, seconds, vibrato, elasticity);

        // Tweens inside a sequence are passed over; they end with the sequence.
        public void KillTweens(bool complete = false) => Tween.KillAll(node, complete);
    }

    extension(SpriteRenderer renderer)
    {
        // Only the alpha is tweened, and the rest of the colour is read afresh at each write, so
        // other changes to it survive.
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(renderer.Node, () => renderer.Color.A, value => renderer.Color = renderer.Color.WithAlpha(value), alpha, seconds);
    }
}
