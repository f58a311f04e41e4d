using SkiaSharp;

namespace Snugfit.Game;

/// <summary>
/// Paper that bursts from the middle of its rectangle each time it is switched on, and flutters down. It runs on real time.
/// </summary>
public sealed class Confetti : Graphic
{
    const int Pieces = 70;
    const float Seconds = 3.2f;
    const float AirDrag = 3.2f;
    const float FallSpeed = 250;

    static readonly Tone[] Tones = [Palette.Pink, Palette.Yellow, Palette.LimeGreen, Palette.Cyan, Palette.Violet];

    double _burstAt;

    public Confetti() => IsHitTarget = false;

    public void Burst() => _burstAt = Time.Real;

    protected override void OnEnable() => Burst();

    // Each piece's whole path follows from its number, so there is nothing to keep or to step.
    protected override void Draw(Painter painter, float opacity)
    {
        var age = (float)(Time.Real - _burstAt);
        if (age >= Seconds)
            return;

        var (canvas, area) = (painter.Canvas, LayoutRect.Area);
        var flown = 1 - MathF.Exp(-AirDrag * age);
        for (var i = 0; i < Pieces; i++)
        {
            var (sin, cos) = MathF.SinCos(Scatter(i, 0.618034f) * MathF.Tau);
            var (reach, pace) = (0.45f + 0.55f * Scatter(i, 0.754878f), 0.6f + 0.8f * Scatter(i, 0.56984f));
            var sway = MathF.Sin(i + age * 5 * pace);
            var thrown = new Vector2(cos, sin + 0.3f) * area.Size / 2 * reach * flown;
            var place = area.Center + thrown + new Vector2(18 * sway, -FallSpeed * pace * age);
            var alpha = Math.Clamp((Seconds - age * MathF.Max(1, pace)) * 2, 0, 1) * opacity;

            canvas.Save();
            canvas.Translate(place.X, -place.Y);
            canvas.RotateDegrees(i * 47 + age * 200 * (pace - 1) * 3);
            var height = 3 + 9 * MathF.Abs(sway);
            canvas.DrawRoundRect(new SKRect(-17, -height, 17, height), 5, 5, painter.Fill(Tones[i % Tones.Length].Shine.WithAlpha(alpha)));
            canvas.Restore();
        }
    }

    /// <summary>Multiples of an irrational step spread evenly over 0 to 1.</summary>
    static float Scatter(int index, float step) => index * step % 1;
}
