/*
 * Binds UI properties to the tween factories, with the node as owner, so killing the node's tweens
 * ends these too. Values are read and written through the property at each step, and the start
 * value is read when the delay is over.
 */
using System.Globalization;

namespace Snugfit.Engine;

/// <summary>Tweens of rectangles, groups and graphics. Their node owns them.</summary>
public static class UITweens
{
    extension(LayoutRect rect)
    {
        public Tween MoveAnchoredTo(Vector2 position, float seconds) =>
            Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds);

        public Tween JumpAnchoredTo(Vector2 position, float power, int jumps, float seconds) =>
            Tween.Jump(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, power, jumps, seconds);
    }

    extension(CanvasGroup group)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(group.Node, () => group.Alpha, value => group.Alpha = value, alpha, seconds);
    }

    extension(Graphic graphic)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

        public Tween ColorTo(Color color, float seconds) =>
            Tween.To(graphic.Node, () => graphic.Color, value => graphic.Color = value, color, seconds);
    }

    extension(Label label)
    {
        // The text is written only when the rounded number changes, and the invariant culture
        // keeps its separators the same everywhere.
        public Tween CountTo(long from, long to, float seconds, string format = "#,##0") =>
            Tween.Count(label.Node, from, to, seconds, number => label.Text = number.ToString(format, CultureInfo.InvariantCulture));

        /// <summary>Lays the whole text out at once, and then shows its letters one by one where they stand.</summary>
        public Tween TypeText(string text, float seconds)
        {
            label.Text = text;
            // Hides the letters at once, since the tween writes nothing until its delay is over.
            label.Revealed = 0;
            // The count handed on includes tags: "<b>Hi</b>" gives 0, 4 and 5.
            return Tween.Type(label.Node, text, seconds, typed => label.Revealed = typed);
        }
    }
}
