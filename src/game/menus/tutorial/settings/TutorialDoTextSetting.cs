/*
 * Types whatever the label holds when Show is called, so a subclass must set the text before
 * calling the base, as TutorialDoTextLocalized does.
 */
namespace Pomeli.Tutorial;

/// <summary>Types a label's text letter by letter.</summary>
public class TutorialDoTextSetting(Label txt) : TutorialStepSetting
{
    const float ShortestSeconds = 1.3f;

    Tween? _tweener;

    /// <summary>Seconds for each character.</summary>
    public float TalkSpeed { get; init; } = 0.04f;

    public float DelaySeconds { get; init; }
    public int Loops { get; init; }

    protected Label Txt => txt;

    public override void Show()
    {
        // Two tweens would otherwise write to the same label.
        _tweener?.Kill();
        // At 0.04 a character, 50 characters take 2 seconds, while 20 would take 0.8 and are
        // stretched to 1.3.
        _tweener = txt.TypeText(txt.Text, MathF.Max(TalkSpeed * txt.Text.Length, ShortestSeconds))
            .SetDelay(DelaySeconds)
            .SetEase(Ease.Linear)
            .SetLoops(Loops);
    }

    protected override void OnDisable() => _tweener?.Kill();
}
