using Microsoft.Data.Sqlite;

namespace Snugfit.Platform;

/// <summary>
/// Saves and preferences in <c>save.db</c>. The file is read once, at the start; from then on memory answers, and each frame's changes
/// go to the disk on a thread of their own.
/// </summary>
public sealed class SaveStore : ISaveStore, IPreferenceStore, IDisposable
{
    public const string FileName = "save.db";

    readonly ServiceCalls _calls;
    readonly SaveFile _file;
    readonly SerialThread _disk;
    readonly Dictionary<SaveKey, string> _entries;
    readonly string _folder;

    // Every commit carries all that is not yet known to be on the disk, so a failed one leaves no hole under the next.
    readonly Dictionary<SaveKey, string?> _unconfirmed = [];
    TaskCompletionSource? _frameCommit;
    int _commitCount;

    public SaveStore(Runtime runtime)
    {
        _calls = runtime.Get<ServiceCalls>();
        _folder = runtime.Options.DataFolder;
        var path = Path.Combine(_folder, FileName);
        _file = new SaveFile(path, runtime.Get<StandInOptions>().SyncToDisk, setAsideAt: $"{Time.UtcNow:O}");
        _entries = _file.Entries;
        _disk = new SerialThread("Saves");
        var damage = runtime.Get<DamageFound>();
        if (_file.SetAsideAs is { } aside)
            damage.Report("The save file was damaged ({0}) and has been set aside as {1}.", _file.Damage, aside);
        foreach (var row in _file.SetAsideRows)
            damage.Report("A row of the save file cannot be read and has been set aside as {0}.", row);
        if (_file.IsEmptied)
            damage.Report("The save file {0} was there but held no saves.", path);
        runtime.FrameEnded.Listen(null, CommitFrame);
    }

    public IReadOnlyList<string?> SetAsideOnOpening => _file.SetAsideRecords;

    public Task<bool> Exists(string key) => _calls.Answer("save.exists", _entries.ContainsKey(Record(key)));

    public Task<string?> Load(string key) => _calls.Answer("save.load", _entries.GetValueOrDefault(Record(key)));

    public Task<string[]> ListKeys() => _calls.Answer(
        "save.list",
        _entries.Keys.Where(key => key.Shelf == SaveKey.Records).Select(key => key.Name).Order(StringComparer.Ordinal).ToArray());

    public Task Save(string key, string text) => Change(Record(key), text);

    public Task Delete(string key) => Change(Record(key), null);

    public Task SetAside(string key)
    {
        if (_entries.TryGetValue(Record(key), out var text))
            Change(new SaveKey(SaveKey.SetAside, $"{key} {Time.UtcNow:O}"), text);
        return Delete(key);
    }

    string? IPreferenceStore.Read(string key) => _entries.GetValueOrDefault(new SaveKey(SaveKey.Preferences, key));

    void IPreferenceStore.Write(string key, string value) => Change(new SaveKey(SaveKey.Preferences, key), value);

    public void Dispose()
    {
        _disk.Dispose();
        using (_file)
        {
            try
            {
                if (_unconfirmed.Count > 0)
                    _file.Write([.. _unconfirmed]);
            }
            catch (Exception failure) when (failure is SqliteException or IOException)
            {
                // As the commits that failed before it, which the player has heard of.
                Log.Error("The save file cannot be written as the game closes: {0}", failure.Message);
            }
        }
    }

    static SaveKey Record(string key) => new(SaveKey.Records, key);

    /// <summary>SQLite's error for a disk without room, and the system's.</summary>
    static bool IsDiskFull(Exception failure) => failure is SqliteException { SqliteErrorCode: 13 } or IOException { HResult: 28 };

    Task Change(SaveKey key, string? value)
    {
        if (value == null)
            _entries.Remove(key);
        else
            _entries[key] = value;
        _unconfirmed[key] = value;
        return (_frameCommit ??= new TaskCompletionSource()).Task;
    }

    void CommitFrame()
    {
        if (_frameCommit is not { } done)
            return;
        _frameCommit = null;
        Commit([.. _unconfirmed], done).Forget();
    }

    async Task Commit(KeyValuePair<SaveKey, string?>[] changes, TaskCompletionSource done)
    {
        var number = ++_commitCount;
        try
        {
            await _calls.Make("save.commit", () => _disk.Run(() => _file.Write(changes)));
        }
        catch (Exception failure)
        {
            Log.Error("The save file cannot be written: {0}", failure.Message);
            done.SetException(IsDiskFull(failure) ? new DataFolderException(FolderTrouble.Full, _folder) : failure);
            return;
        }

        if (number == _commitCount && _frameCommit == null)
            _unconfirmed.Clear();
        done.SetResult();
    }
}
