namespace Orvo.UI;

/// <summary>The settings of one show, hide or loop: its animation, and what happens at its start and end.</summary>
public class UIAnimationBehavior(AnimationType type)
{
    /// <summary>Always jumps to the end, and needs no channel enabled.</summary>
    public bool InstantAnimation { get; set; }

    public UIAnimation Animation { get; set; } = new(type);
    public UIAction OnStart { get; private set; } = new();
    public UIAction OnFinished { get; private set; } = new();

    public void Reset(AnimationType type) => (Animation, OnStart, OnFinished) = (new(type), new(), new());
}
