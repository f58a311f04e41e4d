using System.Globalization;
using System.Text;

namespace Snugfit.Engine;

/// <summary>
/// Keeps the log on disk. A file that would outgrow its bound becomes the one older file, <c>NAME.old</c>, and a new one begins.
/// A disk that is full or gone loses lines, and never fails the caller.
/// </summary>
public sealed class LogFile(string path, int maxBytes = 1 << 20)
{
    readonly Lock _writing = new();

    public string Path => path;

    public void Write(LogLine line)
    {
        var bytes = Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {line.Level}: {line.Text}\n"));
        var entry = bytes.AsSpan(0, Math.Min(bytes.Length, maxBytes));
        try
        {
            lock (_writing)
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + entry.Length > maxBytes)
                    File.Move(path, path + ".old", overwrite: true);
                using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
                stream.Write(entry);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report it.
        }
    }
}
