using System.Text.Json;

namespace Snugfit.Platform;

/// <summary>
/// The tokens by which this device stays signed in, in a file that only its owner can read. They are kept apart from the saves, so that
/// a lost save file comes back from the backend.
/// </summary>
sealed class Keychain
{
    public const string FileName = "keychain.json";

    /// <summary>
    /// Far more than the few tokens of a device ever take, so that a session whose claimed user is absurdly long still reads, and its
    /// token can name the user that it proves.
    /// </summary>
    const int MostBytes = 4 << 20;

    readonly string _path;
    readonly bool _syncToDisk;
    readonly Dictionary<string, string> _entries = [];

    public Keychain(string folder, bool syncToDisk)
    {
        (_path, _syncToDisk) = (Path.Combine(folder, FileName), syncToDisk);
        string why;
        try
        {
            if (DataFile.ReadText(_path, MostBytes) is not { } text)
                return;
            _entries = Json.Read<Dictionary<string, string>>(text) ?? throw new JsonException("It holds null.");
            return;
        }
        catch (DamagedFileException damage)
        {
            why = damage.Message;
        }
        catch (JsonException failure)
        {
            why = $"{FileName} holds no tokens that can be read ({failure.Message})";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            why = $"{FileName} cannot be read ({failure.Message})";
        }

        // Whatever it held cannot sign anybody in, and a write would put an empty keychain in its place.
        var found = Runtime.Current.Get<DamageFound>();
        found.Report("{0}: it {1}, and this device is signed out.", why, DataFile.TrySetAside(_path));
        found.NoteSignedOut(FileName);
    }

    public string? this[string name] => _entries.GetValueOrDefault(name);

    /// <summary>Keeps the value, or forgets the name for null. The file has changed, whole, when this returns.</summary>
    public void Set(string name, string? value)
    {
        if (value == null)
            _entries.Remove(name);
        else
            _entries[name] = value;

        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_entries), isPrivate: true, _syncToDisk);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("{0} cannot be written: {1}", FileName, failure.Message);
        }
    }
}
