namespace Snugfit.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The progress at a fraction of the time: exactly 0 and 1 at the ends, and for some eases beyond them in between.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        return ease switch
        {
            Ease.Linear or Ease.Flash => t,
            >= Ease.InSine and <= Ease.InOutBounce => Shape(ease - (ease - Ease.InSine) % 3, (ease - Ease.InSine) % 3, t),
            >= Ease.InFlash and <= Ease.InOutFlash => Shape(Ease.InQuad, ease - Ease.InFlash, t),
            _ => Ease.OutQuad.At(t),
        };
    }

    // A family's three members are its "in" curve, that curve turned about, and one half of each.
    static float Shape(Ease family, int member, float t) => member switch
    {
        0 => In(family, t),
        1 => 1 - In(family, 1 - t),
        _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
    };

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi(2 * (t - 1) / 0.3f),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f), // Pulls back by a tenth.
        _ => Bounce(2.75f * (1 - t)),
    };

    // The height of a ball dropped from 1 that lands at time 1; each hop lasts half as long as the one before.
    static float Bounce(float time)
    {
        var (apex, reach) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return reach * reach - (time - apex) * (time - apex);
    }
}
