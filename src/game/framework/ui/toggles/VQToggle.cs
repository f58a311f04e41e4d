namespace Orvo.UI;

/// <summary>One of several alternatives, of which its group shows one. The first active member to wake is the one shown.</summary>
public class VQToggle : Component
{
    public VQToggleGroup? Group { get; init; }

    /// <summary>Shows and hides in its place.</summary>
    public VQToggleEffect? Effect { get; init; }

    /// <summary>Reads its own node's switch, even with an effect.</summary>
    public bool Visible
    {
        get => Node.IsActive;
        set
        {
            if (Effect == null)
                Node.IsActive = value;
            else if (value)
                Effect.Visable();
            else
                Effect.Disable();
        }
    }

    private protected virtual string NoGroupError => Name;

    public void Show() => Group?.ChangeTab(this);

    public void Hide() => Group?.HideTab(this);

    protected override void OnWake()
    {
        if (Group == null)
            Log.Error(NoGroupError);
        else if (Group.Current == null)
            Show();
        else if (Group.Current != this)
            Node.IsActive = false;
    }
}
