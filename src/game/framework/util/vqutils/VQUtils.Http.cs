/*
 * Posts and fetches pictures over HTTP for routines that must not block. Each routine starts a
 * task on the thread pool, hands it to the runtime's worker, and waits until it completes before
 * it reads the outcome and calls back. The private tasks signal a network failure by throwing,
 * which the routines read from the task's state.
 */
namespace Orvo.Utils;

public static partial class VQUtils
{
    const int RemoteImageTries = 9;

    /// <summary>A routine that posts a picture as a PNG file in a form, and tells whether the server took it.</summary>
    public static IEnumerator<Wait> UploadToServer(Texture tex, string name, string serverUrl, Action<bool>? callback)
    {
        // Encoding comes before the first wait because TakeScreenShotAndUpload disposes the
        // picture as soon as StartRoutine returns.
        var (png, frame) = (tex.EncodePng(), Time.Frame);
        Log.Info($"Start upload to {serverUrl}");
        var upload = Runtime.Current.Worker.Adopt(Task.Run(() => PostPicture(serverUrl, name, png, frame)));
        yield return Wait.Until(() => upload.IsCompleted);

        // A cancelled task has no exception, hence the fallback message.
        if (!upload.IsCompletedSuccessfully)
            Log.Error($"Error upload Screenshot:{upload.Exception?.InnerException?.Message ?? "The server did not answer in time."}");
        callback?.Invoke(upload.IsCompletedSuccessfully);
        if (upload.IsCompletedSuccessfully)
            Log.Info("Upload image result");
    }

    /// <summary>
    /// A routine that fetches a picture, retrying while the network fails. A reply that is no picture gives null at once.
    /// </summary>
    public static IEnumerator<Wait> LoadRemoteImage(string url, Action<Texture?> callback)
    {
        // Only a failed or cancelled task leads to another try, at once and without a pause; after
        // nine the callback gets null.
        for (var tries = 0; tries < RemoteImageTries; tries++)
        {
            var fetch = Runtime.Current.Worker.Adopt(Task.Run(() => GetPicture(url)));
            yield return Wait.Until(() => fetch.IsCompleted);
            if (fetch.IsCompletedSuccessfully)
            {
                callback(fetch.Result);
                yield break;
            }
        }

        callback(null);
    }

    static async Task PostPicture(string url, string name, byte[] png, long frame)
    {
        using var form = new MultipartFormDataContent
        {
            { new StringContent(frame.ToString(Culture)), "frameCount" },
            { new ByteArrayContent(png) { Headers = { ContentType = new("image/png") } }, "fileUpload", name + ".png" },
        };
        using var reply = await Http.Client.PostAsync(url, form);
        // Throws on an error status, so that the task fails and the callback hears false.
        reply.EnsureSuccessStatusCode();
    }

    static async Task<Texture?> GetPicture(string url)
    {
        using var reply = await Http.Client.GetAsync(url);
        try
        {
            return reply.IsSuccessStatusCode ? Texture.Decode(await reply.Content.ReadAsByteArrayAsync()) : null;
        }
        catch (InvalidDataException)
        {
            // A null result still completes the task, which ends the retries; other exceptions
            // pass through and cause one.
            return null;
        }
    }
}
