/*
 * Shows progress as a slider's fill with a label on it; Setup sets both from one fraction and one
 * ready-made text.
 */
namespace ZEF;

/// <summary>A bar filled to a fraction, with a text on it.</summary>
public sealed class UIProcessMeter(Slider? imgMeter, Label? tmpMeter) : Widget
{
    public static UIProcessMeter Build(Node parent)
    {
        var bar = parent.ProgressBar("Meter", Palette.Yellow);
        bar.Node.Get<Box>()!.Color = Palette.Paper;
        bar.Node.Get<Box>()!.BorderWidth = 0;
        return bar.Node.Add(new UIProcessMeter(bar, bar.Node.Label("Progress", TextStyle.Caption with { Size = 38, Color = Palette.Ink })));
    }

    public void Setup(float fraction, string text)
    {
        SetupProcess(fraction);
        SetupText(text);
    }

    /// <summary>
    /// Without a slider the fraction is dropped silently, as the text is without a label.
    /// </summary>
    public void SetupProcess(float fraction) => imgMeter?.Value = fraction;

    public void SetupText(string text) => tmpMeter?.Text = text;
}
