/*
 * Lays out the login scene: its loading overlay, the component that drives it and the buttons
 * above. The overlay is built first, because UISceneLogin needs it at construction.
 */
namespace Snugfit.Game;

public sealed partial class UISceneLogin
{
    public static void Build(Node scene)
    {
        scene.Camera();
        var canvas = scene.Canvas("Login");
        var overlay = LoadingScreen.Build(canvas);
        var login = scene.Add(new UISceneLogin { OverlayLoading = overlay, LoadingBackground = overlay.DefaultBackground });

        canvas.IconButton("Settings", Glyph.Gear, Palette.Plain, side: 104)
            .At(Anchor.TopRight, -Look.Margin, -Look.Margin, 104, 112)
            .Listen(login, login.OnSettingClick);
        // The shortcut shares the login's one-time guard, so whichever leaves the scene first
        // shuts out the other.
        if (scene.Runtime.Options.IsDeveloper)
        {
            canvas.Button("SceneLogin/btnTestTutorial", Palette.Violet)
                .At(Anchor.TopLeft, Look.Margin, -Look.Margin, 340, 112)
                .Listen(login, login.OnButtonTestTutorial);
        }
    }
}
