namespace Snugfit.Tools;

/// <summary>A one-line progress bar that any thread may advance; silent unless the output is a terminal.</summary>
sealed class ProgressBar(int total) : IDisposable
{
    const int Cells = 30, LineWidth = 76;

    readonly Lock _gate = new();
    int _done;

    public void Advance(string finished)
    {
        lock (_gate)
        {
            var filled = ++_done * Cells / total;
            Show($"Baking [{new string('#', filled).PadRight(Cells, '.')}] {_done}/{total} {finished}");
        }
    }

    public void Dispose() => Show("");

    static void Show(string line)
    {
        if (!Console.IsOutputRedirected)
            Console.Write($"{line.PadRight(LineWidth)[..LineWidth]}\r");
    }
}
