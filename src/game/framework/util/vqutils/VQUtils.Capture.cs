using SkiaSharp;

namespace Orvo.Utils;

public static partial class VQUtils
{
    /// <summary>Writes a PNG file into the data folder.</summary>
    /// <exception cref="ArgumentException">The name would lead outside that folder.</exception>
    public static void SaveToFile(Texture tex, string filename)
    {
        var path = ContentFiles.Within(Runtime.Current.Options.DataFolder, filename + ".png")
            ?? throw new ArgumentException($"{filename} lies outside the data folder.", nameof(filename));
        File.WriteAllBytes(path, tex.EncodePng());
        Log.Info($"Finish save file to {path}");
    }

    /// <summary>A routine that waits a second, then hands over a picture of a part of the screen, or null.</summary>
    public static IEnumerator<Wait> TakeScreenShotToTexture(Rect rect, Action<Texture?> callback)
    {
        yield return Wait.Seconds(1);
        yield return Wait.EndOfFrame;
        callback(Capture(rect));
    }

    /// <summary>Captures and uploads as routines of the host. The callback hears once whether the server took the picture.</summary>
    public static void TakeScreenShotAndUpload(Component host, Rect rect, string name, string serverUrl, Action<bool>? callback)
    {
        Log.Info("TakeScreenShotAndUpload");
        host.StartRoutine(TakeScreenShotToTexture(rect, picture =>
        {
            if (picture == null)
            {
                callback?.Invoke(false);
                return;
            }

            Log.Info("Finished TakeScreenShotAndUpload");

            // The upload has encoded the picture by its first wait.
            using (picture)
                host.StartRoutine(UploadToServer(picture, name, serverUrl, callback));
        }));
    }

    static Texture? Capture(Rect rect)
    {
        try
        {
            var (width, height) = ((int)rect.Width, (int)rect.Height);
            if (width < 1 || height < 1 || !rect.Overlaps(Screen.Bounds))
                throw new ArgumentOutOfRangeException(nameof(rect));
            Log.Info($"Capture rec {rect}");
            using var screen = Screen.Capture();
            return Texture.Paint(width, height, canvas =>
            {
                canvas.Clear(SKColors.Black);
                canvas.DrawImage(screen.Image, -(int)rect.X, (int)rect.Y + height - Screen.Height, SKSamplingOptions.Default);
            });
        }
        catch (Exception exception)
        {
            Log.Error($"TakeScreenShotToTexture ERROR {exception.StackTrace}");
            return null;
        }
    }
}
