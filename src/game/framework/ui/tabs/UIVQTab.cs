namespace Orvo.UI;

/// <summary>A tab that is marked as the current one by switching off the button on its node.</summary>
public sealed class UIVQTab : Widget
{
    public UIVQTabGroup? Group { get; init; }
    public UIVQTabBaseEffect? Effect { get; init; }
    public bool IsDefault { get; init; }

    /// <summary>When false, its builder decides what calls <see cref="OnBaseClick"/>.</summary>
    public bool AutoAddListener { get; init; } = true;

    public bool IsCurrentTab => !Interaction;

    public bool Interaction
    {
        get => Button.Interactable;
        set
        {
            Button.Interactable = value;
            Node.Get<UIButton>()?.Interactable = value;
            Effect?.Play(value);
        }
    }

    Button Button => field ??= Node.GetOrAdd<Button>();

    public void OnBaseClick() => Group?.ChangeTab(this);

    protected override void OnWake()
    {
        if (AutoAddListener)
            Button.Clicked.Listen(this, OnBaseClick);
        if (IsDefault)
            OnBaseClick();
    }

    // A UIButton makes itself interactable whenever it is switched off.
    protected override void OnEnable()
    {
        if (Group?.Current == this)
            Interaction = false;
    }
}
