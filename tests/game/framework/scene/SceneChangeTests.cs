/*
 * Checks scene changes from the request to the lifting of the loading screen. ChangeScene raises
 * the overlay, swaps the scene behind it and keeps it up until someone calls Finish, which may be
 * the scene's own builder or the test. The first class follows phases, clicks, parameters and
 * failures. The second, which borrows the first one's overlay, measures in real time how long the
 * cover waits for a picture that is still being decoded.
 */
using SkiaSharp;

namespace Snugfit.Tests;

public sealed class SceneChangeTests : IDisposable
{
    readonly TestHost _host = new();
    readonly List<string> _phases = [];
    readonly PomeliSceneManager _scenes;
    int _clicks;

    public SceneChangeTests()
    {
        // The manager and its overlay go under the persistent node because they have to outlast
        // the scenes they switch between.
        _scenes = _host.Runtime.Scenes.Persistent.Instantiate(
            parent => parent.Add(new PomeliSceneManager { OverlayLoading = BuildOverlay(parent) }));
        _scenes.OnChangeSceneEvent.Listen(null, (scene, phase) => _phases.Add($"{scene} {phase}"));
        // "slow" leaves Finish to the test, so its change stays open after loading. "menu" calls
        // Finish while it is being built, so its change ends by itself.
        _host.Runtime.Scenes.Register("slow", AddButton);
        _host.Runtime.Scenes.Register("menu", scene =>
        {
            AddButton(scene);
            _scenes.Finish();
        });
    }

    PomeliOverlayLoading Overlay => _scenes.OverlayLoading;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_loading_screen_covers_the_change_and_takes_the_clicks_until_the_new_scene_is_ready()
    {
        // Game time stands still for the whole test, so the change and its fades must not depend
        // on it.
        using var hold = _host.Runtime.Clock.Hold();
        Enter("menu");
        _phases.Clear();
        _host.Scene.GetInChildren<UIButton>().Single().Listen(null, () => _scenes.ChangeScene("slow", "Fluffing cushions", 42));

        // The first click counts and starts the change. The second lands on the overlay, as does
        // the one after the long wait, so the count is still 1 until the new scene's button is
        // clicked at the end.
        _host.Click(Screen.Center);
        _host.Click(Screen.Center);
        Assert.Equal(("menu", "menu", 42), (_scenes.CurrentScene, _scenes.PrevScene, _scenes.Param));
        _host.Until(() => _scenes.CurrentScene == "slow");
        Assert.Equal(("slow", 1f), (_host.Scene.Name, CanvasGroup.AlphaAt(Overlay.Node)));
        _host.Wait(5);
        _host.Click(Screen.Center);
        // The percentage is rounded up: 50.3 shows as 51%.
        _scenes.SetLoadingDataProcess(0.503f);
        Assert.Equal((1, true, 0f), (_clicks, _scenes.IsChangingScene, _scenes.FinishLoadingSceneTime));
        Assert.Equal(("51%", "Fluffing cushions"), (Overlay.TxtPercent.Text, Overlay.TxtTip.Text));

        _scenes.Finish();
        _host.Wait(0.5f);
        _host.Click(Screen.Center);

        Assert.Equal(["slow Reset", "slow Unload", "slow Loading", "slow Loaded", "slow Finished"], _phases);
        Assert.Equal((2, false, false), (_clicks, _scenes.IsChangingScene, Overlay.Node.IsActive));
    }

    [Fact]
    public void A_scene_that_gives_up_can_leave_for_another_whose_finish_ends_both_changes()
    {
        _scenes.ChangeScene("slow");
        _host.Wait(1);

        Enter("menu");

        // Sorted by name, because the order in which the two changes report their end is not part
        // of the check.
        Assert.Equal(["menu Finished", "slow Finished"], _phases.Where(phase => phase.EndsWith("Finished")).Order());
        Assert.Equal(("menu", false), (_scenes.CurrentScene, Overlay.IsShowing));
    }

    [Fact]
    public void Back_returns_to_the_previous_scene_with_its_parameter()
    {
        // With no earlier scene to return to, Back must not begin a change.
        _scenes.Back();
        Assert.False(_scenes.IsChangingScene);
        Enter("menu", "shop tab");
        _scenes.ChangeScene("slow", p: 42);
        _host.Wait(1);

        // "slow" has not finished at this point, so Back also has to work in the middle of a
        // change.
        _scenes.Back();
        _host.Wait(1);

        Assert.Equal(("menu", "shop tab"), (_host.Scene.Name, _scenes.Param));
    }

    [Fact]
    public void The_start_up_background_serves_the_first_change_and_then_gives_way_to_the_default()
    {
        // Sized to 10 by 10 so that the later check on its rectangle proves that the overlay
        // stretched it over the screen.
        var splash = _host.AddCanvas().AddWidget("Splash", new PomeliOverlayLoadingBackground()).Sized(10, 10);
        Overlay.Show(instant: true, splash);

        _scenes.ChangeScene("slow");
        _host.Wait(1);
        Assert.Equal((true, Screen.Bounds), (splash.Node.IsActiveInHierarchy, splash.LayoutRect.ScreenRect));
        _scenes.Finish();
        _host.Wait(1);

        Assert.Equal((false, true), (splash.IsAlive, Overlay.DefaultBackground.Node.IsActive));
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_a_later_change_still_works()
    {
        _host.ExpectsExceptions = true;
        // Enter returns here because a failed change also clears IsChangingScene. The overlay
        // stays up all the same, and it takes the next successful change to lift it.
        Enter("nowhere");
        _host.Step();
        Assert.Single(_host.Logged(LogLevel.Exception));
        Assert.True(Overlay.IsShowing);

        Enter("menu");

        Assert.False(Overlay.IsShowing);
    }

    internal static PomeliOverlayLoading BuildOverlay(Node parent)
    {
        // The high sorting order puts the overlay above the canvases of the scenes, which is what
        // lets it take their clicks.
        var root = parent.AddWidget("Loading", new Canvas { SortingOrder = 100 }).LayoutRect;
        var backgrounds = root.AddRect("Backgrounds");
        return root.Add(new PomeliOverlayLoading
        {
            BgContainer = backgrounds,
            DefaultBackground = backgrounds.AddWidget("Default", new PomeliOverlayLoadingBackground()),
            SliderLoad = root.AddWidget("Bar", new Slider { Fill = root.AddRect("Fill") }),
            TxtPercent = root.AddWidget("Percent", new Label()),
            TxtTip = root.AddWidget("Tip", new Label()),
        });
    }

    void AddButton(Node scene) => BareUI.AddButton(scene.AddWidget("Canvas", new Canvas()).Node, "Play").Listen(null, () => _clicks++);

    /// <summary>
    /// Runs a change to its end. With "slow" the condition would not come true, as nothing in that
    /// scene calls Finish.
    /// </summary>
    void Enter(string scene, object? parameter = null)
    {
        _scenes.ChangeScene(scene, p: parameter);
        _host.Until(() => !_scenes.IsChangingScene);
    }
}

/// <summary>In a run with a window, which draws every frame as it comes and waits little for pictures.</summary>
public sealed class SceneCoverTests : IDisposable
{
    readonly TestHost _host = new(configure: options => options with { Lockstep = false });
    /// <summary>
    /// Holds back the painting of the picture until the test, or Dispose, sets it.
    /// </summary>
    readonly ManualResetEventSlim _decoded = new();
    readonly PomeliSceneManager _scenes;
    readonly Texture _slowPicture;

    public SceneCoverTests()
    {
        _scenes = _host.Runtime.Scenes.Persistent.Instantiate(
            parent => parent.Add(new PomeliSceneManager { OverlayLoading = SceneChangeTests.BuildOverlay(parent) }));
        _slowPicture = Texture.PaintLater(64, 64, canvas =>
        {
            // The time limit keeps a painter from waiting for ever if the event is not set.
            _decoded.Wait(TimeSpan.FromSeconds(10));
            canvas.Clear(SKColors.Teal);
        });
        _host.Runtime.Scenes.Register("room", scene =>
        {
            // Half the screen's height as the camera's half-height makes one world unit one screen
            // pixel.
            scene.Child("Camera").Add(new Camera { OrthographicSize = Screen.Height / 2 });
            scene.Child("Sofa").Add(new SpriteRenderer { Sprite = new Sprite("sofa", _slowPicture) });
            // Finish comes at once, so whatever time the cover still takes is spent on drawing and
            // on the picture.
            _scenes.Finish();
        });
    }

    public void Dispose()
    {
        // Frees a painter that is still waiting before the host is taken down.
        _decoded.Set();
        _host.Dispose();
    }

    /// <summary>
    /// A picture ready after 0.3 s lifts the cover then. One that does not come holds it for the
    /// full second. Where nothing draws there is no picture to wait for, and it lifts at once.
    /// </summary>
    [Theory]
    [InlineData(true, 0.3f, 0.3f)]
    [InlineData(true, null, 1)]
    [InlineData(false, null, 0)]
    public void The_cover_lifts_once_the_new_scene_is_drawn_with_its_pictures_or_has_waited_a_second_for_them(
        bool draws, float? decodedAfter, float liftsAfter)
    {
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        if (draws)
            _host.RunFrame = seconds =>
            {
                _host.Runtime.Step(seconds);
                _host.Runtime.DrawPromptly(surface.Canvas, SKRect.Create(90, 160));
            };
        _scenes.ChangeScene("room");
        _host.Until(() => _scenes.CurrentScene == "room");
        var loaded = _host.Runtime.Clock.Real;

        // With decodedAfter null the comparison is false, so the loop then ends by the cover
        // lifting and not by the clock.
        _host.Until(() => !_scenes.IsChangingScene || decodedAfter <= _host.Runtime.Clock.Real - loaded);
        _decoded.Set();

        // Frames here come far quicker than a window's; this one waits for the decoding to end.
        Assert.NotNull(_slowPicture.Image);
        _host.Until(() => !_scenes.IsChangingScene);

        Assert.Equal(liftsAfter, (float)(_host.Runtime.Clock.Real - loaded), 0.1f);
    }
}
