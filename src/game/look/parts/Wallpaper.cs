/*
 * Paints its whole rectangle in one colour, then lays staggered rows of faint white dots over it,
 * anew on each draw.
 */
namespace Snugfit.Game;

/// <summary>A flat colour with a quiet pattern of dots.</summary>
public sealed class Wallpaper : Graphic
{
    const float Pitch = 120;
    const float DotRadius = 9;

    protected override void Draw(Painter painter, float opacity)
    {
        var area = Painter.Flip(LayoutRect.Area);
        painter.Canvas.DrawRect(area, painter.Fill(Color.WithAlpha(Alpha * opacity)));

        var paint = painter.Fill(Color.White.WithAlpha(0.55f * Alpha * opacity));
        // Rows lie 60 apart. Odd ones start at x = 90 and even ones at 30, and both loops stop
        // before a dot would cross the far edge.
        for (var row = 1; row * Pitch / 2 < area.Height - DotRadius; row++)
        {
            for (var x = Pitch / 4 + row % 2 * Pitch / 2; x < area.Width - DotRadius; x += Pitch)
                painter.Canvas.DrawCircle(area.Left + x, area.Top + row * Pitch / 2, DotRadius, paint);
        }
    }
}
