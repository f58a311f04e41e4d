using static Snugfit.Tools.Art.Curves;

namespace Snugfit.Tools.Art;

/// <summary>The studio's light: two soft steps, shade that leans to mauve, and the shadows that parts cast on each other.</summary>
sealed class Lighting(Camera camera, IEnumerable<Part> casters)
{
    const float OcclusionReach = .5f, ShadowMargin = .2f;

    static readonly Vector3 Shade = new(.8f, .73f, .8f), Sun = new(1.02f, 1.01f, 1), Crevice = new(.62f, .5f, .6f);

    readonly Part[] _casters = [.. casters];
    readonly Vector3 _light = camera.Light, _reciprocalLight = Bounds.Reciprocal(camera.Light);
    readonly Vector3 _halfway = Vector3.Normalize(camera.Light - camera.Forward);

    /// <summary>The dark version of a colour that outlines it.</summary>
    public static Vector3 Ink(Vector3 color) =>
        color * Vector3.Lerp(color, Vector3.One, .45f) * new Vector3(.44f, .35f, .38f) + new Vector3(.04f, .02f, .03f);

    /// <summary>How much of the light reaches a point past the other parts, and how far they close it in; both 0 to 1.</summary>
    public (float Sunlit, float Enclosed) Surroundings(Part own, Vector3 point, Vector3 normal)
    {
        var sunlit = 1f;
        var taps = new Vector4(.06f, .15f, .3f, OcclusionReach);
        var clear = taps;
        var start = point + normal * .02f;
        var facesLight = Vector3.Dot(normal, _light) > -.1f;
        foreach (var part in _casters)
        {
            if (part == own && !part.Shape.IsHollow)
                continue;

            for (var tap = 0; tap < 4 && part.Bounds.DistanceSquared(point) < 4 * OcclusionReach * OcclusionReach; tap++)
            {
                var probe = point + normal * taps[tap];
                if (clear[tap] > 0 && part.Bounds.DistanceSquared(probe) < clear[tap] * clear[tap])
                    clear[tap] = float.ClampNative(part.Distance(probe), 0, clear[tap]);
            }

            if (facesLight && sunlit > 0)
                sunlit = float.MinNative(sunlit, LightPast(part, start));
        }

        return (sunlit, Vector4.Dot(Vector4.One - clear / taps, new Vector4(.22f, .28f, .28f, .22f)));
    }

    /// <summary>Turns the paint's colours at a point into what the eye sees there.</summary>
    public void Light(Span<Vector3> colors, Paint paint, Vector3 normal, (float Sunlit, float Enclosed) surroundings)
    {
        var facing = Vector3.Dot(normal, _light);
        var lit = (.74f * Ease(-.08f, .5f, facing) + .26f * Ease(.42f, .9f, facing)) * (.45f + .55f * surroundings.Sunlit);
        lit = float.Lerp(lit, 1, paint.Glow);
        var crevice = Vector3.Lerp(Vector3.One, Crevice, surroundings.Enclosed * .7f * (1 - paint.Glow));
        var highlight = Highlight(normal) * paint.Shine * surroundings.Sunlit;
        foreach (ref var color in colors)
        {
            var shaded = color * Vector3.Lerp(color, Vector3.One, .72f) * Shade;
            color = Vector3.Lerp(Vector3.Lerp(shaded, color * Sun, lit) * crevice, Vector3.One, highlight);
        }
    }

    public float Highlight(Vector3 normal)
    {
        var aim = Vector3.Dot(normal, _halfway);
        return .3f * Ease(.86f, 1, aim) + .55f * Ease(.965f, .99f, aim);
    }

    float LightPast(Part part, Vector3 start)
    {
        var (along, leave) = part.Bounds.Grown(ShadowMargin).Crossing(start, _reciprocalLight);
        var least = 1f;
        for (along = float.MaxNative(along, .04f); along < leave && least > -1;)
        {
            var distance = part.Distance(start + _light * along);
            least = float.MinNative(least, distance / float.MinNative(.02f + .14f * along, ShadowMargin));
            along += float.MaxNative(Math.Abs(distance) * .7f, .03f);
        }

        return Ease(-1, 1, least);
    }
}
