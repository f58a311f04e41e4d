/*
 * Saves bug reports on this device, each in a folder named after the time of its submission.
 * CreateReport clears the summary and starts a capture that ends later, at the end of the frame.
 * Submit needs that picture, and writes it with the summary on a worker thread.
 */
using static System.FormattableString;

namespace Snugfit.Platform;

/// <summary>Files each bug report in the data folder, as a folder with its summary and its screenshot.</summary>
sealed class BugReportFolder(Runtime runtime, ServiceCalls calls) : IBugReporter
{
    const string FolderName = "bug-reports";

    Texture? _screenshot;

    public Signal<Texture> ScreenshotFinished { get; } = new();
    public string Summary { get; set; } = "";

    public void CreateReport()
    {
        Summary = "";
        TakeScreenshot().Forget();
    }

    public async Task Submit()
    {
        // The picture, time and summary are read before the worker starts, so a report begun
        // meanwhile cannot change what is written.
        var png = _screenshot?.EncodePng() ?? throw new ServiceException(ServiceError.InvalidArgument, "No report has been created.");
        var stem = Path.Combine(runtime.Options.DataFolder, FolderName, Invariant($"{Time.UtcNow:yyyyMMdd-HHmmss}"));
        var summary = Summary;
        Log.Info("The bug report is in {0}", await calls.Make("bugreport.submit", () => Task.Run(() => Write(stem, summary, png))));
    }

    static string Write(string stem, string summary, byte[] png)
    {
        // Reports submitted within one second share a stem: the first takes it as it is, the
        // second ends in -2, the third in -3.
        var folder = stem;
        for (var copy = 2; Directory.Exists(folder); copy++)
            folder = $"{stem}-{copy}";

        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, "screenshot.png"), png);
            File.WriteAllText(Path.Combine(folder, "summary.txt"), summary);
            return folder;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ServiceException(ServiceError.Unavailable, $"The bug report cannot be written: {failure.Message}", failure);
        }
    }

    async Task TakeScreenshot()
    {
        await Time.Delay(Wait.EndOfFrame);
        _screenshot?.Dispose();
        // The field is set before the signal is raised, so a listener can call Submit at once.
        ScreenshotFinished.Raise(_screenshot = Screen.Capture());
    }
}
