/*
 * Builds the hand's nodes from glyph paths: a root of no size that does not block input, two
 * circles for the tap, and a glove that pivots on its fingertip.
 */
namespace Pomeli.Tutorial;

public sealed partial class TutorialHand
{
    const float Side = 190;

    static readonly Vector2 Fingertip = new(0.4f, 0.92f);
    static readonly Glyph Creases = new("M48 40V51M62 42V53M75 46V55", 2.6f);
    static readonly Glyph Cuff = new("M42 88H79V97H42Z", 6, IsFilled: true);

    static readonly Glyph Glove = new(
        "M32 14A8 8 0 0 1 48 14V40C50 33 61 34 62 42C65 36 75 38 75 46C79 42 87 44 87 52V66C87 76 82 82 78 87H42" +
        "C36 79 24 70 15 58C10 50 20 43 26 50L32 57Z", 1, IsFilled: true);

    public static TutorialHand Build(Node parent)
    {
        var hand = parent.AddRect("Hand").Sized(0, 0);
        hand.Add(new CanvasGroup { BlocksInput = false });
        Box[] circles = [Circle(), Circle()];

        var glove = hand.AddRect("Glove").Sized(Side, Side);
        // Scaling works about the pivot, so the fingertip keeps its place while the glove grows
        // and shrinks.
        glove.Pivot = Fingertip;
        // The same shape in the shade colour, moved 10 to the right and 14 down, serves as the
        // glove's shadow.
        glove.Glyph(Glove, Palette.Shade).Stretch(left: 10, top: 14, right: -10, bottom: -14);
        Outline(glove.Glyph(Glove, Palette.Card));
        glove.Glyph(Creases, Palette.Ink);
        Outline(glove.Glyph(Cuff, Palette.Pink.Face));
        return hand.Add(new TutorialHand(glove, circles));

        Box Circle() => hand.AddWidget("Circle", new Box { Color = Color.Clear, Radius = Box.Round, BorderWidth = 12 }).Sized(170, 170);

        static void Outline(Shape shape) => (shape.OutlineColor, shape.OutlineWidth) = (Palette.Ink, 3.2f);
    }
}
