namespace Snugfit.Platform;

/// <summary>The service that takes the developers' bug reports, one at a time.</summary>
public interface IBugReporter
{
    /// <summary>Raised with the picture of a new report, which lasts until the next report is created.</summary>
    Signal<Texture> ScreenshotFinished { get; }

    /// <summary>Of the current report.</summary>
    string Summary { get; set; }

    /// <summary>Begins a report with a picture of the screen as this frame leaves it.</summary>
    void CreateReport();

    /// <summary>Hands the current report in, or fails with a <see cref="ServiceException"/>.</summary>
    Task Submit();
}
