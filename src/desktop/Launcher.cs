using System.Globalization;
using SkiaSharp;
using Snugfit.Platform;

namespace Snugfit.Desktop;

/// <summary>Takes a command line to a run in a window, and whatever stops it to one line, a box for the player, and an exit code.</summary>
public static class Launcher
{
    /// <param name="start">Sets the fresh run going, before its first frame and before there is a window.</param>
    /// <param name="startingColor">Fills the stage from the moment that the window opens until the run draws; without it, black.</param>
    /// <param name="refusal">
    /// Gives the words of the box that a run which cannot go on shows the player before it goes, from the content folder, in a
    /// language of the computer's or else in its own choice, as the text, the words before the path that the box names and the
    /// button's word. A data folder that cannot be used names the folder; any other failure names the log.
    /// </param>
    /// <param name="look">The box's colours.</param>
    public static int Run(
        string[] arguments,
        Action<Runtime> start,
        Color? startingColor = null,
        Func<string, string?, Exception, (string Text, string PathLabel, string Button)>? refusal = null,
        NoticeLook? look = null) =>
        LaunchOptions.Parse(arguments, options =>
    {
        // Tables, saves and texts must read the same on every computer.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        LogFile? log = null;
        string? content = null;
        try
        {
            using var signals = new QuitSignals(() => log);
            content = ContentFolder.Find();
            using var data = DataFolder.Open(options.DataFolder);
            log = data.Log;
            LastWords.Watch(log);
            ProcessTuning.Apply(data.Path);
            Play(options, ContentFolder.CanBeRead(content ?? throw ContentFolder.Missing()), data, signals, start, startingColor);
            return 0;
        }
        catch (Exception failure)
        {
            // The box names the log in a place of its own, so only the terminal's line has it in its words.
            var (why, path) = failure switch
            {
                DataFolderException trouble => (FolderAdvice.LineFor(trouble), trouble.Folder),
                LaunchException => (failure.Message, ""),
                _ => ($"Snugfit had to stop: {failure.Message.ReplaceLineEndings(" ")}", log?.Path ?? ""),
            };
            var isForeseen = failure is DataFolderException or LaunchException;
            log?.Write(isForeseen
                ? new LogLine(LogLevel.Error, $"Snugfit could not start: {why}")
                : new LogLine(LogLevel.Exception, $"Snugfit had to stop: {failure}"));
            Console.Error.WriteLine(isForeseen || log == null ? why : $"{why} The details are in {log.Path}.");
            LastWords.ShowingTheBox(isShown: false);
            Tell(WordsFor(failure, why, refusal, content), path, look ?? NoticeLook.Plain);
            LastWords.ShowingTheBox(isShown: true);
            return 1;
        }
    });

    /// <summary>The line on the terminal is already there, so a box that fails in its turn leaves the player no worse off.</summary>
    static void Tell(NoticeWords words, string path, NoticeLook look)
    {
        try
        {
            Notice.Show(words, path, look);
        }
        catch (Exception failure)
        {
            LastWords.Write(LogLevel.Exception, $"The box that says so could not be shown: {failure}");
        }
    }

    /// <summary>
    /// The terminal's line stands in when the game's own words cannot be read, and for a start that has no content to read them
    /// from, or no display to show them on.
    /// </summary>
    static NoticeWords WordsFor(
        Exception trouble, string line, Func<string, string?, Exception, (string, string, string)>? refusal, string? content)
    {
        try
        {
            if (trouble is not LaunchException && content != null
                && refusal?.Invoke(content, DeviceProbe.Language(), trouble) is ({ Length: > 0 } text, var label, { Length: > 0 } button))
            {
                return new NoticeWords(text, label, button);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException)
        {
        }

        return new NoticeWords(line, "", "OK");
    }

    static void Play(
        LaunchOptions options, string content, DataFolder data, QuitSignals signals, Action<Runtime> start, Color? startingColor)
    {
        void WriteLog(LogLine line)
        {
            data.Log.Write(line);
            if (options.IsDeveloper)
                Console.Error.WriteLine($"{line.Level}: {line.Text}");
        }

        var shell = new DesktopShell();
        using var runtime = new Runtime(new RuntimeOptions
        {
            ContentFolder = content,
            DataFolder = data.Path,
            Shell = shell,
            Device = DeviceProbe.Read(data.DeviceId),
            UtcStart = DateTime.UtcNow,
            Seed = Random.Shared.Next(),
            Log = WriteLog,
            ReturnFreedNativeMemory = ProcessTuning.ReturnFreedMemory,

            // The window opens meanwhile, and the run draws only once it is there.
            HandOverDrawing = () => shell.Window?.HandOverDrawing(),
            IsDeveloper = options.IsDeveloper,
        });

        // Opening the window takes as long as setting the game up, so another thread has the run meanwhile.
        var setUp = Task.Run(() =>
        {
            using var scope = runtime.Enter();
            foreach (var aside in data.SetAsideAs)
                runtime.Get<DamageFound>().Report("What stood where a file of the game belongs has been set aside as {0}.", aside);
            start(runtime);
            runtime.Step(0);
        });
        using var window = shell.Window = OpenWindow(options, setUp, startingColor, signals);

        // The run holds pictures on the window's graphics card, so it must end first.
        using (runtime)
        {
            setUp.GetAwaiter().GetResult();
            RunFrames(runtime, window, signals);
        }

        data.Log.Write(new LogLine(LogLevel.Info, "Snugfit has closed."));
    }

    /// <summary>
    /// Whether or not it opens, the run is this thread's again afterwards. Until then the close button is heard, since a set-up can be
    /// held up on the disk for as long as it likes.
    /// </summary>
    static GameWindow OpenWindow(LaunchOptions options, Task setUp, Color? startingColor, QuitSignals signals)
    {
        GameWindow? window = null;
        try
        {
            window = new GameWindow(options.WindowSize);

            // The window touches nothing of the run, so it can show the player something while the game is still being set up.
            if (startingColor is { } color && !setUp.IsCompleted)
                window.Present((canvas, stage) => Fill(canvas, stage, color.ToSkia()));
            return window;
        }
        finally
        {
            while (Task.WaitAny([setUp], TimeSpan.FromMilliseconds(50)) < 0)
            {
                if (window?.IsCloseClicked() == true)
                    signals.CloseClicked();
            }
        }
    }

    static void Fill(SKCanvas canvas, SKRect stage, SKColor color)
    {
        canvas.Save();
        canvas.ClipRect(stage);
        canvas.Clear(color);
        canvas.Restore();
    }

    static void RunFrames(Runtime runtime, GameWindow window, QuitSignals signals)
    {
        using var scope = runtime.Enter();
        var device = runtime.Options.Device;
        (device.ShaderLevel, device.GraphicsMegabytes) = (window.ShaderLevel, window.GraphicsMegabytes);
        Log.Info($"Snugfit {device.AppVersion.ToString(3)} on {device.SystemName}, drawing with {window.Renderer}.");
        WindowIcon.ShowAsync(window, runtime).Forget();

        using var input = new WindowInput(window, runtime.Input);
        using var audio = new AudioOutput(runtime.Audio);
        var loop = new FrameLoop(runtime, window, input, audio);
        string? why;
        LastWords.IsPlaying = true;
        try
        {
            while ((why = Why(runtime, input, signals)) == null)
                loop.RunFrame();
        }
        finally
        {
            LastWords.IsPlaying = false;
        }

        Log.Info(why);
    }

    /// <summary>Why the run is to end, if it is.</summary>
    static string? Why(Runtime runtime, WindowInput input, QuitSignals signals)
    {
        if (LastWords.Fault is { } fault)
            throw new InvalidOperationException(fault.Message, fault);
        if (signals.Raised is { } signal)
            return $"Snugfit closes at {signal}.";
        if (input.QuitRequested)
            return "Snugfit closes, as the system asked.";
        return runtime.QuitRequested ? "Snugfit closes, as the player asked." : null;
    }
}
