using Microsoft.Data.Sqlite;

namespace Snugfit.Platform;

/// <summary>
/// Saves and preferences in <c>save.db</c>. The file is read once, at the start; from then on memory answers, and each frame's changes
/// go to the disk on a thread of their own. A copy of the file beside it holds what the cloud does not, for when the file is lost.
/// </summary>
public sealed class SaveStore : ISaveStore, IPreferenceStore, IDisposable
{
    public const string FileName = "save.db";

    /// <summary>The last copy of the save file that SQLite found sound.</summary>
    public const string CopyName = "save.copy.db";

    /// <summary>The least time between two copies of the save file, in seconds of the run's real time: a copy takes the disk a while.</summary>
    public const double CopySeconds = 180;

    readonly ServiceCalls _calls;
    readonly Clock _clock;
    readonly Worker _worker;
    readonly string _copyPath;
    readonly SaveFile _file;
    readonly SerialThread _disk;
    readonly Dictionary<SaveKey, string> _entries;
    readonly Func<string?> _copy;

    // The first copy of a run waits as long as any other, so that the start has read back from the last one whatever it found damaged.
    double _copiedAt;

    // The records of the last run's copy, read when a record is first asked of it.
    Dictionary<SaveKey, string>? _copied;
    TimeSpan _copiedAge;
    DateTime _copyMadeAt;
    readonly string _folder;

    // Every commit carries all that is not yet known to be on the disk, so a failed one leaves no hole under the next.
    readonly Dictionary<SaveKey, string?> _unconfirmed = [];
    TaskCompletionSource? _frameCommit;
    int _commitCount;

    /// <exception cref="DataFolderException">A later version of the game wrote the save file or its copy, which are left as they are.</exception>
    public SaveStore(Runtime runtime)
    {
        _calls = runtime.Get<ServiceCalls>();
        _clock = runtime.Clock;
        _worker = runtime.Worker;
        _folder = runtime.Options.DataFolder;
        var path = Path.Combine(_folder, FileName);
        _copyPath = Path.Combine(_folder, CopyName);
        if (SaveFile.IsNewer(path) || SaveFile.IsNewer(_copyPath))
            throw new DataFolderException(FolderTrouble.Newer, Path.GetFullPath(_folder));
        _file = new SaveFile(path, runtime.Get<StandInOptions>().SyncToDisk, setAsideAt: $"{Time.UtcNow:O}");
        _entries = _file.Entries;
        _disk = new SerialThread("Saves");
        _copy = Copy;
        var damage = runtime.Get<DamageFound>();
        if (_file.SetAsideAs is { } aside)
        {
            // Only what stood beside the file, which it needs nothing of, may have been moved; then every save is still there.
            damage.Report("The save file was damaged ({0}) and has been set aside as {1}.", _file.Damage, aside);
            damage.NoteUnusable(_file.IsStartedAnew ? FileName : FileName + aside[(aside.LastIndexOf('-'))..]);
        }

        foreach (var row in _file.SetAsideRows)
            damage.Report("A row of the save file cannot be read and has been set aside as {0}.", row);
        if (_file.IsEmptied)
            damage.Report("The save file {0} was there but held no saves.", path);
        if (_file.IsStartedAnew || _file.IsEmptied)
            Restore(damage);
        runtime.FrameEnded.Listen(null, CommitFrame);
    }

    /// <summary>The last copy of the save file that was begun, which ends once the copy has taken the place of the one before.</summary>
    public Task Copying { get; private set; } = Task.CompletedTask;

    public IReadOnlyList<string?> SetAsideOnOpening => _file.SetAsideRecords;

    public Task<CopiedRecord?> LoadFromCopy(string key) =>
        _calls.Answer("save.copy", ReadCopy().GetValueOrDefault(Record(key)) is { } text ? new CopiedRecord(text, _copiedAge) : null);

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

    /// <summary>Writes what is left, and copies the file if this run changed it.</summary>
    public void Dispose()
    {
        _disk.Dispose();
        using (_file)
        {
            var isChanged = _commitCount > 0 || _unconfirmed.Count > 0;
            try
            {
                if (_unconfirmed.Count > 0)
                    _file.Write([.. _unconfirmed]);
            }
            catch (Exception failure) when (failure is SqliteException or IOException)
            {
                // As the commits that failed before it, which the player has heard of. A copy would meet the same disk.
                Log.Error("The save file cannot be written as the game closes: {0}", failure.Message);
                return;
            }

            if (isChanged)
            {
                _copyMadeAt = _clock.UtcNow;
                if (Copy() is { } failure)
                    Log.Error(failure);
            }
        }
    }

    /// <summary>
    /// Takes the records and preferences of the last copy in place of a save file that was lost, to be written with the first frame's
    /// saves. A copy that cannot be read is set aside, and then nothing came back.
    /// </summary>
    void Restore(DamageFound damage)
    {
        if (!DataFile.Exists(_copyPath))
        {
            damage.NoteLocalLost();
            return;
        }

        try
        {
            if (DataFile.IsInTheWay(_copyPath))
                throw new DamagedFileException($"{CopyName} is not a plain file");
            var (entries, madeAt) = SaveFile.ReadCopy(_copyPath);
            foreach (var (key, value) in entries)
                Change(key, value);
            if (entries.Count > 0)
                damage.NoteFromCopy(AgeOfCopy(madeAt));
            else
                damage.NoteLocalLost();
            Log.Info("{0} saves came back from the copy of the save file made at {1:O}.", entries.Count, madeAt);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            damage.Report("The copy of the save file cannot be used ({0}), and {1}.", failure.Message, DataFile.TrySetAside(_copyPath));
            damage.NoteUnusable(CopyName);
            damage.NoteLocalLost();
        }
    }

    /// <summary>The records and preferences of the copy, none where there is no copy or it cannot be read.</summary>
    Dictionary<SaveKey, string> ReadCopy()
    {
        if (_copied != null)
            return _copied;
        _copied = [];
        try
        {
            if (DataFile.Exists(_copyPath) && !DataFile.IsInTheWay(_copyPath))
            {
                var (entries, madeAt) = SaveFile.ReadCopy(_copyPath);
                (_copied, _copiedAge) = (entries, AgeOfCopy(madeAt));
            }
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error("The copy of the save file cannot be read: {0}", failure.Message);
        }

        return _copied;
    }

    /// <summary>By the run's clock; a copy that claims to come from later is taken as just made.</summary>
    TimeSpan AgeOfCopy(DateTime? madeAt)
    {
        var age = _clock.UtcNow - (madeAt ?? File.GetLastWriteTimeUtc(_copyPath));
        return age < TimeSpan.Zero ? TimeSpan.Zero : age;
    }

    /// <summary>On the disk's thread: the failure, for the log, or null when the copy is made or rightly kept.</summary>
    string? Copy()
    {
        try
        {
            if (!_file.IsSound())
                return "The save file is damaged, so its last copy is kept.";
            _file.CopyTo(_copyPath, _copyMadeAt);
            return null;
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            return $"The save file cannot be copied: {failure.Message}";
        }
    }

    async Task CopyLater()
    {
        if (await _worker.Adopt(_disk.Run(_copy)) is { } failure)
            Log.Error(failure);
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

        // Only after a write that succeeded.
        if (_clock.Real - _copiedAt >= CopySeconds)
        {
            (_copiedAt, _copyMadeAt) = (_clock.Real, _clock.UtcNow);
            Copying = CopyLater();
            Copying.Forget();
        }
    }
}
