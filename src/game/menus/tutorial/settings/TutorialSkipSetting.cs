/*
 * Has TutorialSkip place its button and reveal it after a delay, and takes the button away when
 * the step hides.
 */
using static Snugfit.Game.RectTransformUtils;

namespace Pomeli.Tutorial;

/// <summary>Offers the skip button during its step.</summary>
public sealed class TutorialSkipSetting(TutorialSkip skip) : TutorialStepSetting
{
    public TextAnchor Alignment { get; init; } = TextAnchor.LowerCenter;
    /// <summary>
    /// Counted from the anchor that Alignment picks.
    /// </summary>
    public Vector2 AnchorPos { get; init; }
    public int MilisecondDelay { get; init; }
    public bool InactiveAfterClick { get; init; } = true;

    public override void Show() => skip.Show(Alignment, AnchorPos, MilisecondDelay, InactiveAfterClick);

    public override void Hide() => skip.Hide();
}
