using System.Security.Cryptography;
using System.Text;

namespace Snugfit.Platform;

/// <summary>
/// Fetches packed atlas files over HTTP from a server whose <c>manifest.txt</c> lists them, one name to a line.
/// The last good copy of each is kept in the data folder, and serves while the server is out of reach.
/// </summary>
public sealed class BundleDownloader(string server)
{
    const string ManifestName = "manifest.txt";

    readonly string _cacheFolder = Path.Combine(
        Runtime.Current.Options.DataFolder, "downloads", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(server)), 0, 8));

    static ServiceCalls Calls => Runtime.Current.Get<ServiceCalls>();

    /// <summary>The listed file names, without any that would lead outside the cache.</summary>
    public Task<string[]> ReadManifest() => Calls.Make("downloads.manifest", () => Task.Run(async () =>
    {
        var text = await Http.Client.GetStringAsync(AddressOf(ManifestName));
        var names = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return Array.FindAll(names, name => ContentFiles.Within(_cacheFolder, name) != null);
    }));

    /// <summary>Fails when the name is unsafe, the file cannot be had, or it is no atlas.</summary>
    public Task<AtlasFile> Download(string fileName) => Calls.Make("downloads.file", () => Task.Run(() => Fetch(fileName)));

    async Task<AtlasFile> Fetch(string fileName)
    {
        var path = ContentFiles.Within(_cacheFolder, fileName)
            ?? throw new ServiceException(ServiceError.InvalidArgument, $"{fileName} leads outside the download cache.");
        try
        {
            var bytes = await Http.Client.GetByteArrayAsync(AddressOf(fileName));
            var atlas = AtlasFile.Read(new MemoryStream(bytes));
            Keep(path, bytes);
            return atlas;
        }
        catch (Exception failure) when (failure is HttpRequestException { StatusCode: null } or TaskCanceledException && File.Exists(path))
        {
            using var copy = File.OpenRead(path);
            return AtlasFile.Read(copy);
        }
    }

    static void Keep(string path, byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The download itself succeeded; a full disk costs only the spare copy.
        }
    }

    string AddressOf(string fileName) => $"{server.TrimEnd('/')}/{string.Join('/', fileName.Split('/').Select(Uri.EscapeDataString))}";
}
