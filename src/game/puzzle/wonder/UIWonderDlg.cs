/*
 * Shows one message at a time, from a Param that names the Mode and carries the callbacks for
 * leaving and going on. OnShowing takes the Param, and Setup opens the page of its Mode and fills
 * the labels of the others too. Both buttons and the dismissal end in CloseAnd, which closes the
 * popup before it runs the callback. The two toggles act on the AudioManager directly.
 */
namespace Snugfit.Game;

/// <summary>A wonder's message box: paused, between two turns, not open yet, or come back to. Dismissing it is Continue.</summary>
public sealed partial class UIWonderDlg : UIPopup
{
    Param? _param;

    public enum Mode { Pause, CompletedTurn, OpenIn, Comback }

    public required Label Title { get; init; }
    public required Toggle TglMusic { get; init; }
    public required Toggle TglSoundEffect { get; init; }
    public required Label TxtTurnComeback { get; init; }
    public required Label TxtTimeOpenIn { get; init; }
    public required Label TxtNumberTurn { get; init; }
    public required IReadOnlyDictionary<Mode, Node> Containers { get; init; }

    static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// Joins hours and minutes without a gap: 3725 seconds give "1h2m", and anything under 60 gives
    /// "1m".
    /// </summary>
    public static string HandleTimeOpenIn(int seconds) => WonderText.TimeLeft(seconds, gap: "");

    public static void LoadMusicBackground()
    {
        if (SceneChange.IsIn(ZEFDefine.SceneName.scene_menu))
            Audio.PlayMusic(nameof(AudioName.Menu), ZEFDefine.AudioVolumBackground);
        else if (SceneChange.IsIn(ZEFDefine.SceneName.scene_room))
            Audio.PlayMusic(nameof(AudioName.Gameplay), ZEFDefine.AudioVolumBackground);
    }

    public void OnContinueClick() => CloseAnd(_param?.Continue);

    public void OnBackToHomeClick() => CloseAnd(_param?.BackToHome);

    public override void OnCloseClick() => OnContinueClick();

    protected override void OnShowing()
    {
        base.OnShowing();
        _param = Parameter as Param;
        if (_param != null)
            Setup(_param);
    }

    // Setting a switch to what is in force, as each showing does, is no click.
    static void OnToggleMusicClick(bool isOn)
    {
        // The switch shows the opposite of the mute flag, so a real change is when the two are
        // equal. With music muted, Setup brings false against true and returns here; a tap then
        // brings true against true and goes on to unmute.
        if (isOn != Audio.IsMuteMusic)
            return;
        AudioName.TapButton.Play();
        Audio.MuteMusic(!isOn);
        if (isOn)
            LoadMusicBackground();
    }

    static void OnToggleSoundEffectClick(bool isOn)
    {
        if (isOn != Audio.IsMuteSfx)
            return;
        AudioName.TapButton.Play();
        Audio.MuteSfx(!isOn);
    }

    void Setup(Param message)
    {
        foreach (var (mode, container) in Containers)
            container.IsActive = mode == message.Mode;
        Title.Text = WonderText.Get($"title{message.Mode}");
        (TglMusic.IsOn, TglSoundEffect.IsOn) = (!Audio.IsMuteMusic, !Audio.IsMuteSfx);
        TxtNumberTurn.Text = $"{message.Turn}";
        TxtTimeOpenIn.Text = HandleTimeOpenIn(message.TimeOpenIn);
        TxtTurnComeback.Text = WonderText.Turn(message.Turn);
    }

    void CloseAnd(Action? action)
    {
        // The first tap wins: a second one, on either button or as a dismissal, finds the guard
        // spent and runs no callback.
        if (!Once.TryAct())
            return;
        // This must be the base method: the class's own OnCloseClick leads back here, where the
        // spent guard would stop it before anything closed.
        base.OnCloseClick();
        action?.Invoke();
    }

    /// <summary>One showing of the message.</summary>
    public sealed record Param(Mode Mode)
    {
        public Action? BackToHome { get; init; }
        public Action? Continue { get; init; }

        /// <summary>The turn that Continue leads to.</summary>
        public int Turn { get; init; }

        /// <summary>Seconds until the wonder opens.</summary>
        public int TimeOpenIn { get; init; }
    }
}
