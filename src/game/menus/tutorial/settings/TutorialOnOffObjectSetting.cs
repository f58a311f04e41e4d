namespace Pomeli.Tutorial;

/// <summary>Switches nodes on with its step, at once or after a while, and perhaps off again.</summary>
public sealed class TutorialOnOffObjectSetting(params Node[] lstObjs) : TutorialStepSetting
{
    public int DelayMilisecond { get; init; }
    public bool IsHide { get; init; }

    public override void Show()
    {
        Switch(isOn: false);
        this.AfterMilliseconds(DelayMilisecond, () => Switch(isOn: true));
    }

    public override void Hide()
    {
        if (IsHide)
            Switch(isOn: false);
    }

    void Switch(bool isOn)
    {
        foreach (var node in lstObjs)
            node.IsActive = isOn;
    }
}
