namespace Pomeli;

/// <summary>
/// Changes scene behind the loading overlay, which stays up until the new scene calls <see cref="Finish"/>. It outlives the scenes.
/// </summary>
public sealed class PomeliSceneManager : ManualSingletonMono<PomeliSceneManager>
{
    const float CoverSeconds = 0.2f;

    /// <summary>The longest that the cover stays up for the new scene's pictures, in real seconds.</summary>
    const float MostPictureSeconds = 1;

    readonly List<Routine> _changes = [];
    object? _prevParam;
    bool _sceneDataLoadded, _hasSettledLaunch;
    double _finishLoadTime;

    public required PomeliOverlayLoading OverlayLoading { get; init; }

    /// <summary>Raised at each phase of a change, with the name of the scene being entered.</summary>
    public Signal<string, LoadState> OnChangeSceneEvent { get; } = new();

    /// <summary>Names the old scene until the new one has loaded; empty before the first change.</summary>
    public string CurrentScene { get; private set; } = "";

    public string PrevScene { get; private set; } = "";

    /// <summary>What the scene being entered was handed, from the moment the change begins.</summary>
    public object? Param { get; set; }

    /// <summary>From <c>ChangeScene</c> until the overlay starts to lift.</summary>
    public bool IsChangingScene => _changes.Exists(static change => change.IsRunning);

    /// <summary>Real seconds since the last change finished; 0 during one and before the first.</summary>
    public float FinishLoadingSceneTime => _finishLoadTime > 0 ? (float)(Time.Real - _finishLoadTime) : 0;

    public void ChangeScene(ZEFDefine.SceneName scene, string tip = "", object? p = null) => ChangeScene(scene.ToString(), tip, p);

    /// <summary>
    /// A change begun while another waits runs beside it, and one <see cref="Finish"/> ends both: so a scene can give up.
    /// </summary>
    public void ChangeScene(string scene, string tip = "", object? p = null)
    {
        SetTip(tip);
        (PrevScene, _prevParam, Param) = (CurrentScene, Param, p);
        _changes.RemoveAll(change => !change.IsRunning);
        _changes.Add(StartRoutine(Change(scene)));
    }

    /// <summary>Returns to the previous scene with the parameter that it had.</summary>
    public void Back()
    {
        if (PrevScene != "")
            ChangeScene(PrevScene, "", _prevParam);
    }

    /// <summary>The entered scene has built itself.</summary>
    public void Finish() => _sceneDataLoadded = true;

    public void SetLoadingDataProcess(int percent) => OverlayLoading.SetPercent(percent);

    public void SetLoadingDataProcess(float value) => OverlayLoading.SetPercent(value);

    public void SetTip(string tip) => OverlayLoading.SetTip(tip);

    protected override void OnWake()
    {
        base.OnWake();
        OverlayLoading.Hide(instant: true);
    }

    IEnumerator<Wait> Change(string scene)
    {
        OnChangeSceneEvent.Raise(scene, LoadState.Reset);
        (_sceneDataLoadded, _finishLoadTime) = (false, 0);
        OverlayLoading.SetPercent(0);
        OverlayLoading.Show();
        yield return Wait.RealSeconds(CoverSeconds);

        // Behind the cover, no frame need wait for a picture.
        Runtime.IsCovered = true;
        try
        {
            OnChangeSceneEvent.Raise(scene, LoadState.Unload);
            yield return Wait.NextFrame;

            var load = Load(scene);
            yield return Wait.Until(() => load.IsFaulted || (load.IsCompleted && _sceneDataLoadded));
            load.GetAwaiter().GetResult();
            SettleLoad();
            yield return UntilDrawnWhole();
        }
        finally
        {
            Runtime.IsCovered = false;
        }

        OverlayLoading.SetPercent(100);
        OnChangeSceneEvent.Raise(scene, LoadState.Finished);
        OverlayLoading.Hide();
        _finishLoadTime = Time.Real;
    }

    /// <summary>
    /// Hands back what native code freed with the old scene and the loading. The first time, that is a full collection too:
    /// what the launch loaded lives as long as the game does, and moved to the oldest generation now, it is not copied by the
    /// first collection of young objects, which would otherwise hold up a frame of play for 20 to 30 ms.
    /// </summary>
    void SettleLoad()
    {
        // Runs in lockstep share their process with many others, which a full collection would hold up for nothing.
        if (Runtime.Options.Lockstep)
            return;
        if (_hasSettledLaunch)
        {
            Runtime.ReturnFreedNativeMemory();
            return;
        }

        _hasSettledLaunch = true;
        Runtime.ReleaseFreedMemory();
    }

    /// <summary>
    /// Until the scene has been drawn once with all its pictures, which are decoded meanwhile at the size that they are drawn
    /// at. A run that draws nothing, or a picture that takes too long, holds the cover up no longer.
    /// </summary>
    Wait UntilDrawnWhole()
    {
        var (drawn, since, undrawnFrames) = (Runtime.FramesDrawn, Time.Real, 0);
        return Wait.Until(() => Runtime.Options.Lockstep
            || (Runtime.FramesDrawn > drawn ? Runtime.PicturesComing == 0 : ++undrawnFrames > 2)
            || Time.Real - since > MostPictureSeconds);
    }

    // The scene is current after its wakes and before its starts.
    async Task Load(string scene)
    {
        OnChangeSceneEvent.Raise(scene, LoadState.Loading);
        OverlayLoading.SetPercent(25);
        await Runtime.Scenes.LoadAsync(scene);

        CurrentScene = scene;
        OverlayLoading.SetPercent(50);
        OnChangeSceneEvent.Raise(scene, LoadState.Loaded);
    }
}
