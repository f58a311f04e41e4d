namespace Orvo.UI;

/// <summary>A tab look that changes every part it is given.</summary>
public sealed class UIVQTabFullEffect : UIVQTabBaseEffect
{
    /// <summary>Outline colours.</summary>
    public TabPart<Label, Color>? Outline { get; init; }

    /// <summary>Shown only on the current tab.</summary>
    public Node? EffectObj { get; init; }

    public override void Enable() => Show(isCurrent: false);

    public override void Disable() => Show(isCurrent: true);

    void Show(bool isCurrent)
    {
        Apply(isCurrent);
        Outline?.Part.OutlineColor = Outline.For(isCurrent);
        EffectObj?.IsActive = isCurrent;
    }
}
