/*
 * Paints a disc at each pointer that the gesture input lists as down, on its own canvas, which
 * takes no input so that the marks don't catch the touches they show.
 */
namespace GestureInput;

/// <summary>Draws a disc, above everything, under each pointer that is down on the world.</summary>
sealed class TouchMarks : Graphic
{
    const float Radius = 48;

    public static void Build(Node parent) =>
        parent.AddWidget("Touches", new Canvas { SortingOrder = int.MaxValue, TakesInput = false }).Node.Add(new TouchMarks());

    protected override void Draw(Painter painter, float opacity)
    {
        var pointers = Runtime.Input.Gestures.Down;
        for (var i = 0; i < pointers.Count; i++)
        {
            painter.MoveTo(Matrix3x2.CreateTranslation(pointers[i].Position));
            // Scaled by the opacity passed in: at 0.5 the fill's alpha is 0.25.
            painter.Canvas.DrawCircle(0, 0, Radius, painter.Fill(Color.White.WithAlpha(0.5f * opacity)));
            painter.Canvas.DrawCircle(0, 0, Radius, painter.Stroke(Color.Black.WithAlpha(0.5f * opacity), 4));
        }
    }
}
