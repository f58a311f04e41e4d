namespace Snugfit.Tools;

/// <summary>A desktop that only notes what was asked of it.</summary>
public sealed class RecordingShell : IShell
{
    public string Clipboard { get; set; } = "";
    public List<Uri> Opened { get; } = [];
    public int Flashes { get; private set; }

    public void Open(Uri address) => Opened.Add(address);

    public void FlashWindow() => Flashes++;
}
