namespace Pomeli.Tutorial;

/// <summary>One thing that the tutorial teaches: what it shows, the settings that go with that, and where it leads.</summary>
public class TutorialStep : Component
{
    public required TutorialManager Manager { get; init; }
    public required string BigStep { get; init; }
    public required string Step { get; init; }
    public required string NextStep { get; init; }

    /// <summary>False leaves no step current when this one ends, until a scene asks for the next.</summary>
    public bool AutoNext { get; init; } = true;

    /// <summary>True for a step that leaves the player free to go where they like, and the back key on, while it waits for them.</summary>
    public bool LetsGo { get; set; }

    /// <summary>The root of what it shows.</summary>
    public required VQToggle VQToggle { get; init; }

    public List<TutorialStepSetting> ListSettings { get; } = [];
    public Signal OnShowing { get; } = new();
    public Signal OnShown { get; } = new();
    public Signal OnHiding { get; } = new();
    public Signal OnHidden { get; } = new();

    /// <summary>Its listener does the step's work for the player.</summary>
    public Signal OnSkip { get; } = new();

    public virtual void Show()
    {
        OnShowing.Raise();
        VQToggle.Show();
        ListSettings.ForEach(setting => setting.Show());
        OnShown.Raise();
    }

    public virtual void Hide()
    {
        OnHiding.Raise();
        ListSettings.ForEach(setting => setting.Hide());
        VQToggle.Visible = false;
        OnHidden.Raise();
    }

    public virtual void Next() => Manager.ShowStep(NextStep);

    public virtual void Skip() => OnSkip.Raise();
}
