namespace Snugfit.Game;

/// <summary>The first scene: brings the whole game up behind its own loading screen.</summary>
public sealed class UISceneLogin : Component
{
    public required PomeliOverlayLoading OverlayLoading { get; init; }
    public required PomeliOverlayLoadingBackground LoadingBackground { get; init; }

    /// <summary>Whether the start-up sequence has run to its end.</summary>
    public bool IsReady { get; private set; }

    public static void Build(Node scene)
    {
        scene.Camera();
        var overlay = LoadingScreen.Build(scene.Canvas("Login"));
        scene.Add(new UISceneLogin { OverlayLoading = overlay, LoadingBackground = overlay.DefaultBackground });
    }

    protected override void OnStart() => StartUp().Forget();

    async Task StartUp()
    {
        VQUtils.InitSystemCulture();
        OverlayLoading.Show(instant: true, LoadingBackground);
        OverlayLoading.SetPercent(2);
        OverlayLoading.SetTip(LocalizationManager.GetRandomString(LocalizationCategory.Tip));
        await DataStartUp.Run(OverlayLoading.SetPercent);
        IsReady = true;
    }
}
