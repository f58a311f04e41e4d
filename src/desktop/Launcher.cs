using System.Globalization;

namespace Snugfit.Desktop;

/// <summary>Takes a command line to a run in a window, and whatever stops it to one line and an exit code.</summary>
public static class Launcher
{
    /// <param name="start">Sets the fresh run going, before its first frame.</param>
    public static int Run(string[] arguments, Action<Runtime> start) => LaunchOptions.Parse(arguments, options =>
    {
        // Tables, saves and texts must read the same on every computer.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        LogFile? log = null;
        try
        {
            using var signals = new QuitSignals();
            var content = ContentFolder.Find();
            using var data = DataFolder.Open(options.DataFolder);
            log = data.Log;
            ProcessTuning.Apply(data.Path);
            Play(options, content, data, signals, start);
            return 0;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
        catch (Exception failure)
        {
            log?.Write(new LogLine(LogLevel.Exception, failure.ToString()));
            var details = log == null ? "" : $" The details are in {log.Path}.";
            Console.Error.WriteLine($"Snugfit had to stop: {failure.Message.ReplaceLineEndings(" ")}{details}");
            return 1;
        }
    });

    static void Play(LaunchOptions options, string content, DataFolder data, QuitSignals signals, Action<Runtime> start)
    {
        void WriteLog(LogLine line)
        {
            data.Log.Write(line);
            if (options.IsDeveloper)
                Console.Error.WriteLine($"{line.Level}: {line.Text}");
        }

        using var window = new GameWindow(options.WindowSize);
        using var runtime = new Runtime(new RuntimeOptions
        {
            ContentFolder = content,
            DataFolder = data.Path,
            Shell = new DesktopShell(window),
            Device = DeviceProbe.Read(data.DeviceId, window),
            UtcStart = DateTime.UtcNow,
            Seed = Random.Shared.Next(),
            Log = WriteLog,
            IsDeveloper = options.IsDeveloper,
        });
        using var scope = runtime.Enter();
        var device = runtime.Options.Device;
        Log.Info($"Snugfit {device.AppVersion.ToString(3)} on {device.SystemName}, drawing with {window.Renderer}.");
        WindowIcon.ShowAsync(window, runtime).Forget();
        start(runtime);

        using var input = new WindowInput(window, runtime.Input);
        using var audio = new AudioOutput(runtime.Audio);
        var loop = new FrameLoop(runtime, window, input, audio);
        while (!runtime.QuitRequested && !input.CloseRequested && !signals.WasRaised)
            loop.RunFrame();
    }
}
