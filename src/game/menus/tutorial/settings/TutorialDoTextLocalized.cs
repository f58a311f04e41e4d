namespace Pomeli.Tutorial;

/// <summary>Types a term in the player's language.</summary>
public sealed class TutorialDoTextLocalized(Label txt, string key, LocalizationCategory category = LocalizationCategory.Tutorial)
    : TutorialDoTextSetting(txt)
{
    public override void Show()
    {
        Txt.Text = LocalizationManager.GetString(key, category);
        base.Show();
    }
}
