/*
 * Shows the audio and notification settings as toggles and passes each change on to the manager
 * that holds it. OnInit binds the toggles once, and each showing runs Setup, which copies the
 * managers' state into them. Both share a flag that tells a change made by Setup from one made by
 * the player. OnFrame keeps the part that needs player data locked until that data is there.
 */
namespace Snugfit.Game;

/// <summary>The player's switches, language and accounts. It keeps nothing itself, and reads them afresh each time it shows.</summary>
public sealed partial class UISettingPopup : UIPopup
{
    /// <summary>
    /// True only while Setup writes the toggles; the handler that Bind attaches then returns at
    /// once.
    /// </summary>
    bool _isSettingUp;

    public required UISelectLanguage SelectLanguage { get; init; }
    public required Toggle Music { get; init; }
    public required Toggle Sound { get; init; }
    public required Toggle Notifications { get; init; }

    /// <summary>What cannot be used before the player's data has loaded; the login scene opens the popup earlier than that.</summary>
    public required CanvasGroup NeedsPlayer { get; init; }

    static AudioManager Audio => AudioManager.Instance;

    public static void LoadMusicBackground()
    {
        Log.Info("scene name: " + PomeliSceneManager.Instance.CurrentScene);
        // Outside the menu scene this starts nothing, so turning music on there only lifts the
        // mute.
        if (SceneChange.IsIn(ZEFDefine.SceneName.scene_menu))
            Audio.PlayMusic(nameof(AudioName.Menu), ZEFDefine.AudioVolumBackground);
    }

    public void Setup()
    {
        // Has to come before the toggles are written, or a change raised by the writing would play
        // the tap sound and send the value back to its manager.
        _isSettingUp = true;
        (Music.IsOn, Sound.IsOn, Notifications.IsOn) = (!Audio.IsMuteMusic, !Audio.IsMuteSfx, LocalNotification.Instance.IsSwitchedOn);
        _isSettingUp = false;
        SelectLanguage.Hide();
    }

    public void OnMusicBgTglChange()
    {
        // The toggle says on where the manager says mute, hence the negation: IsOn true passes
        // false.
        Audio.MuteMusic(!Music.IsOn);
        if (Music.IsOn)
            LoadMusicBackground();
    }

    public void OnSoundSfxTglChange() => Audio.MuteSfx(!Sound.IsOn);

    public void OnNotificationTglChange() => LocalNotification.Instance.IsSwitchedOn = Notifications.IsOn;

    public void OnSocialClick() => UIManager.ShowPopup(UIPopupName.Social);

    public void OnLanguageClick() => SelectLanguage.Show();

    public void OnCreditClick() => UIManager.ShowAlertMessage(LocalizationManager.GetString("txtComingSoon"));

    public void OnTermsOfUseClick() => WebLink.Open(ZEFDefine.TermsOfUseURL);

    /// <summary>The language list, while it is open, is closed first.</summary>
    public override void OnCloseClick()
    {
        if (SelectLanguage.Node.IsActive)
            SelectLanguage.Hide();
        else
            base.OnCloseClick();
    }

    protected override void OnInit()
    {
        Bind(Music, OnMusicBgTglChange);
        Bind(Sound, OnSoundSfxTglChange);
        Bind(Notifications, OnNotificationTglChange);
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        Setup();
    }

    protected override void OnFrame()
    {
        // Read on every frame because loading may finish while the popup is open; until then the
        // group ignores input at half opacity.
        NeedsPlayer.Interactable = PlayerDatabase.Instance.IsLoadedData;
        NeedsPlayer.Alpha = NeedsPlayer.Interactable ? 1 : 0.5f;
    }

    void Bind(Toggle toggle, Action onChange) => toggle.Changed.Listen(this, _ =>
    {
        if (_isSettingUp)
            return;
        AudioName.TapButton.Play();
        onChange();
    });
}
