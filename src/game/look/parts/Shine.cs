/*
 * Slides a tilted streak through a clipping window laid over a face. Over builds both and adds the
 * component to the window, so LayoutRect is the window's.
 */
namespace Snugfit.Game;

/// <summary>Sweeps a streak of light across a face now and then, for as long as it is enabled.</summary>
sealed class Shine(LayoutRect streak) : Widget
{
    const float SweepSeconds = 0.7f;
    const float PeriodSeconds = 2.6f;

    public static Shine Over(Node face, float radius)
    {
        var window = face.AddRect("Shine");
        (window.Clips, window.ClipRadius) = (true, radius);
        var streak = window.Panel("Streak", Color.White.WithAlpha(0.4f), radius: 0).Sized(44, 240);
        (streak.IsHitTarget, streak.Node.LocalRotation) = (false, -24);
        return window.Add(new Shine(streak.LayoutRect));
    }

    protected override void OnEnable() => streak.IsActive = true;

    protected override void OnDisable() => streak.IsActive = false;

    protected override void OnFrame()
    {
        // Progress runs from 0 to 1 in the first 0.7 seconds of each 2.6, then rests at 1.
        var progress = MathF.Min(1, (float)(Time.Real % PeriodSeconds) / SweepSeconds);
        // Adding the streak's height of 240 hides the tilted streak at both ends: a window 400
        // wide gives -320 to 320.
        streak.AnchoredPosition = new Vector2((progress - 0.5f) * (LayoutRect.Size.X + streak.Size.Y), 0);
    }
}
