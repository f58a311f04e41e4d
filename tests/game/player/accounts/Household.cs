namespace Snugfit.Tests;

/// <summary>The data folders of two devices and of the backend that they share.</summary>
sealed class Household : IDisposable
{
    public const string Laptop = "laptop";
    public const string Office = "office";

    readonly TemporaryFolder _root = new();

    /// <summary>Opens a device without starting it.</summary>
    public PlayerDevice Open(string device) => new(Folder(device), Folder("backend"), withScreens: true) { Types = ("ann", "open sesame") };

    /// <summary>One whole run on a device; gives the progress that it ends with.</summary>
    public string Run(string device, Action<PlayerDevice>? play = null)
    {
        using var run = Open(device).Start();
        play?.Invoke(run);
        run.Settle();
        return run.Progress();
    }

    /// <summary>What the cloud holds for the user of a device, found by starting a copy of that device without its saves.</summary>
    public string InTheCloud(string device)
    {
        using var copy = Copy();
        foreach (var file in Directory.GetFiles(copy.Folder(device), $"{SaveStore.FileName}*"))
            File.Delete(file);
        return copy.Run(device);
    }

    /// <summary>The files as they are now; taken while a device is open and quiet, they are what killing it would leave.</summary>
    public Household Copy()
    {
        var copy = new Household();
        foreach (var folder in Directory.GetDirectories(_root.Path))
        {
            foreach (var file in Directory.GetFiles(folder))
                File.Copy(file, Path.Combine(copy.Folder(Path.GetFileName(folder)), Path.GetFileName(file)));
        }

        return copy;
    }

    public void Dispose() => _root.Dispose();

    string Folder(string name) => Directory.CreateDirectory(Path.Combine(_root.Path, name)).FullName;
}
