namespace Pomeli.Tutorial;

/// <summary>Holds other settings back until what they point at is on the screen.</summary>
public sealed class TutorialWhenSetting(Func<bool> isReady) : TutorialStepSetting
{
    public List<TutorialStepSetting> ListSettings { get; } = [];

    public override void Show() => After(Wait.Until(isReady), () => ListSettings.ForEach(setting => setting.Show()));

    public override void Hide() => ListSettings.ForEach(setting => setting.Hide());
}
