namespace Orvo.UI;

/// <summary>A tab that tells when the player selects or leaves it.</summary>
public sealed class UITabButton : Control
{
    public UITabGroup? Group { get; init; }

    /// <summary>It is selected, without events, when it starts.</summary>
    public bool IsDefault { get; init; }

    /// <summary>The sound of a click, or empty.</summary>
    public string SoundSelected { get; init; } = "Tap";

    public Signal OnTabSelected { get; } = new();
    public Signal OnTabDeselected { get; } = new();
    public bool IsSelected { get; private set; }

    public void Select(bool triggerEvent) => Become(true, triggerEvent ? OnTabSelected : null);

    public void Deselect(bool triggerEvent) => Become(false, triggerEvent ? OnTabDeselected : null);

    /// <summary>Selects it in its group, without events.</summary>
    public void ActiveMe() => Group?.ChangeTab(this, triggerEvent: false);

    protected override void OnWake()
    {
        if (Group == null)
            Log.Exception(new InvalidOperationException("Pls add tab group"));
        Group?.Subcribe(this);
        Become(IsSelected, null);
    }

    protected override void OnStart()
    {
        if (IsDefault)
            ActiveMe();
    }

    protected override void OnClick(Pointer pointer)
    {
        Group?.ChangeTab(this, triggerEvent: true);
        UISound.Play(SoundSelected);
    }

    void Become(bool selected, Signal? announcement)
    {
        announcement?.Raise();
        Node.Get<UITabEffect>()?.Play(selected);
        IsSelected = selected;
    }
}
