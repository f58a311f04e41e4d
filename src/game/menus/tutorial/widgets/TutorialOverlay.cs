/*
 * Paints one dim colour over its area with a rounded hole cut for each spot, then rings the holes.
 * Spots enter and leave the list as they are enabled and disabled, and Covers reads the same list
 * to decide where the pointer gets through.
 */
using SkiaSharp;

namespace Pomeli.Tutorial;

/// <summary>Darkens and blocks the whole screen, but for the spots that the step shines on.</summary>
public sealed class TutorialOverlay : Graphic
{
    const float TweenPlayTime = 0.5f;

    /// <summary>
    /// Refilled by each call of HoleOf, so a result holds only until the next call.
    /// </summary>
    readonly SKRoundRect _hole = new();
    Tween? _tweener;

    public TutorialOverlay() => Color = Palette.Dim.WithAlpha(0);

    internal List<TutorialSpot> Spots { get; } = [];

    public void Show(float alpha, float delay, bool raycast, bool instant)
    {
        IsHitTarget = raycast;
        // A fade-out from Hide must end here, or its completion would switch the node off during
        // this showing.
        _tweener?.Kill();
        Node.IsActive = true;
        if (instant)
            Alpha = alpha;
        else
            _tweener = this.FadeTo(alpha, TweenPlayTime).SetDelay(delay);
    }

    public void Hide(bool instant)
    {
        _tweener?.Kill();
        if (instant)
            (Alpha, Node.IsActive) = (0, false);
        else
            _tweener = this.FadeTo(0, TweenPlayTime).OnComplete(() => Node.IsActive = false);
    }

    public override bool Covers(Vector2 screenPoint)
    {
        foreach (var spot in Spots)
        {
            if (spot.LetsPointerThrough && spot.LayoutRect.Contains(screenPoint))
                return false;
        }

        return true;
    }

    protected override void Draw(Painter painter, float opacity)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        // Each clip takes its hole out of what is left, so spots that overlap open into one.
        foreach (var spot in Spots)
            canvas.ClipRoundRect(HoleOf(spot), SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(Painter.Flip(LayoutRect.Area), painter.Fill(Color.WithAlpha(Alpha * opacity)));

        // The clip leaves only the outer half of each line.
        var halo = 34 + 14 * MathF.Sin(5 * (float)Time.Real);
        // The halo's width swings between 20 and 48. The rings follow opacity but not Alpha, so
        // they do not fade in with the dimming.
        foreach (var spot in Spots)
        {
            canvas.DrawRoundRect(HoleOf(spot), painter.Stroke(Palette.Yellow.Shine.WithAlpha(0.45f * opacity), halo));
            // HoleOf has just filled _hole for this spot.
            canvas.DrawRoundRect(_hole, painter.Stroke(Palette.Card.WithAlpha(opacity), 12));
        }

        canvas.Restore();
    }

    protected override void OnDisable() => _tweener?.Kill();

    protected override void OnDestroy() => _hole.Dispose();

    SKRoundRect HoleOf(TutorialSpot spot)
    {
        var area = spot.LayoutRect.ScreenRect;
        // Held to half the shorter side: a spot of 100 by 60 with a radius of 64 gets 30.
        var radius = MathF.Min(spot.Radius, MathF.Min(area.Width, area.Height) / 2);
        _hole.SetRect(Painter.Flip(Rect.Around(Node.ToLocal(area.Center), area.Size)), radius, radius);
        return _hole;
    }
}
