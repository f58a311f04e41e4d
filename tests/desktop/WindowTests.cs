using SkiaSharp;

namespace Snugfit.Tests;

public class WindowTests
{
    /// <summary>The OK of the quit question, on the stage.</summary>
    static readonly Vector2 QuitOk = new(742, 800);

    [WindowFact]
    public void The_window_takes_mouse_and_keys_follows_a_resize_and_quits_when_closed()
    {
        using var game = OpenDemo("540x960");
        Assert.Contains("drawing with OpenGL", game.Log);
        game.SaveScreenshot("demo-540x960");

        game.Click(DemoScene.ButtonAt);
        game.UntilLogged("clicked");
        game.Wheel(DemoScene.ListAt, notches: -8);
        game.UntilLogged("shown cell 9.");
        game.Click(DemoScene.FieldAt);
        game.UntilLogged("focused");
        game.Type("Nha 12");
        game.PressKey("BackSpace Return Escape");
        game.UntilLogged("submitted Nha 1.");
        game.UntilLogged("back");

        game.Resize(1080, 1920);
        UntilStageIsFitted(game);
        game.SaveScreenshot("demo-1080x1920");
        game.Resize(1280, 720);
        UntilStageIsFitted(game);
        game.SaveScreenshot("demo-1280x720");
        DragBlock(game);

        Assert.Equal(0, game.Close());
        Assert.Contains("quit", game.Log);
        Assert.DoesNotContain("Exception", game.Log);
    }

    [WindowFact]
    public void Without_OpenGL_or_a_sound_device_the_game_still_plays()
    {
        using var game = OpenDemo("700x700", ("SDL_OPENGL_LIBRARY", "missing"), ("SDL_AUDIO_DRIVER", "missing"));
        game.Click(DemoScene.ButtonAt);
        game.UntilLogged("clicked");
        game.Resize(400, 900);
        UntilStageIsFitted(game);
        game.SaveScreenshot("demo-without-opengl");
        DragBlock(game);

        Assert.Equal(0, game.Close());
        Assert.Contains("drawing with the processor", game.Log);
        Assert.Contains("no sound device", game.Log);
        Assert.Equal("", game.Program.WaitForExit().Errors);
    }

    [WindowFact]
    public void A_sound_reaches_the_device()
    {
        using var folder = new TemporaryFolder();
        var recording = Path.Combine(folder.Path, "sound.raw");
        using var game = OpenDemo("270x480", ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        bool HasSounded() => File.ReadAllBytes(recording).Any(part => part != 0);
        Assert.False(HasSounded());

        game.Click(DemoScene.ButtonAt);

        game.Until(HasSounded);
    }

    [WindowFact]
    public void Minimising_pauses_the_game_and_a_signal_quits_it_in_good_order()
    {
        using var game = OpenDemo("270x480");
        game.Minimise();
        game.UntilLogged("paused");
        game.Restore();
        game.UntilLogged("resumed");
        UntilStageIsFitted(game);
        game.Minimise();

        Native.Signal(game.Program.Process, Native.Terminate);

        Assert.Equal(0, game.Program.WaitForExit().ExitCode);
        Assert.Contains("quit", game.Log);
    }

    [WindowFact]
    public void The_game_opens_stage_shaped_at_most_of_the_screen_height_and_keeps_a_second_copy_out_of_its_data()
    {
        using var game = new WindowedGame(ChildProgram.Game());
        Assert.Equal(new SKSizeI(918, 1632), game.Size);

        using var second = new GameProcess(ChildProgram.Game("--data-dir", game.DataFolder), game.Display);

        // Started from an icon, there is no terminal: a box of its own says why, and waits to be read.
        var sawBox = false;
        game.Until(() =>
        {
            // Return may come before the box takes keys, so it goes again until the box has gone.
            if (OtherWindow(game) is { Length: > 0 } box)
            {
                sawBox = true;
                game.Display.Xdotool($"windowfocus --sync {box} key Return");
            }

            return second.Process.HasExited;
        });
        Assert.True(sawBox);
        var (exitCode, _, errors) = second.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains($"\"{game.DataFolder}\" is in use", errors);
        Assert.Equal(0, game.Close());
    }

    [WindowFact]
    public void The_game_draws_plays_its_music_and_exits_cleanly_when_closed()
    {
        using var folder = new TemporaryFolder();
        var recording = Path.Combine(folder.Path, "sound.raw");
        using var game = new WindowedGame(
            ChildProgram.Game("--window=270x480"), ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        game.Until(() => File.Exists(recording) && File.ReadAllBytes(recording).Any(part => part != 0));
        game.Until(() =>
        {
            using var picture = game.Screenshot();
            return picture.Pixels.Distinct().Count() > 1000;
        });

        // A new player is in the first room, so the close button asks first.
        game.AskToClose();
        game.Until(() => game.ColorAt(QuitOk) is { Green: var green, Red: var red } && green > red + 40);
        game.Click(QuitOk);
        Assert.Equal(0, game.Program.WaitForExit().ExitCode);
        Assert.DoesNotContain("Exception", game.Log);
    }

    /// <summary>A window named as the game's, other than the game's own. Its name may be of a type that a search by name misses.</summary>
    static string OtherWindow(WindowedGame game) => game.Display.Xdotool("search --onlyvisible --class \"\"")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .FirstOrDefault(window => window != game.Window && game.Display.Xdotool($"getwindowname {window}") == "Snugfit") ?? "";

    static WindowedGame OpenDemo(string size, params (string, string)[] environment)
    {
        var game = new WindowedGame(ChildProgram.Of(nameof(DemoScene), "--window", size), environment);
        try
        {
            UntilStageIsFitted(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The stage's corner pixels show the scene's background, and those just outside them the backdrop. A window of the stage's
    /// shape has no backdrop, and a frame drawn before the resize is background there too, so the button must also be in place.
    /// </summary>
    static void UntilStageIsFitted(WindowedGame game) => game.Until(() =>
    {
        using var picture = game.Screenshot();
        var stage = Screen.Fit(picture.Width, picture.Height);
        var corners = SKRectI.Round(stage);
        bool IsStage(int x, int y) => picture.GetPixel(x, y) == DemoScene.Paper.ToSkia();
        bool IsBackdrop(int x, int y) => !picture.Info.Rect.Contains(x, y) || (!IsStage(x, y) && picture.GetPixel(x, y).Red > 128);

        // Beside the button's text, on its face.
        var face = (DemoScene.ButtonAt + new Vector2(-140, 0)) * stage.Width / Screen.Width;
        var button = picture.GetPixel((int)(stage.Left + face.X), (int)(stage.Bottom - face.Y));
        return IsStage(corners.Left, corners.Top) && IsStage(corners.Right - 1, corners.Bottom - 1)
            && IsBackdrop(corners.Left - 1, corners.Top) && IsBackdrop(corners.Left, corners.Top - 1)
            && IsBackdrop(corners.Right, corners.Bottom - 1) && IsBackdrop(corners.Right - 1, corners.Bottom)
            && button.Green > button.Red + 40 && button.Green > button.Blue + 40;
    });

    static void DragBlock(WindowedGame game)
    {
        var to = DemoScene.BlockAt + new Vector2(-350, 60);
        game.Drag(DemoScene.BlockAt, to);
        game.Until(() => game.ColorAt(to) == DemoScene.Coral.ToSkia());
    }
}
