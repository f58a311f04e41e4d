namespace Snugfit.Tools;

/// <summary>A desktop that only notes what was asked of it.</summary>
public sealed class RecordingShell : IShell
{
    public string Clipboard { get; set; } = "";
    public List<Uri> Opened { get; } = [];
    public int Flashes { get; private set; }

    /// <summary>Set, it opens nothing, as a desktop without a browser.</summary>
    public bool Refuses { get; set; }

    public bool Open(Uri address)
    {
        if (!Refuses)
            Opened.Add(address);
        return !Refuses;
    }

    public void FlashWindow() => Flashes++;
}
