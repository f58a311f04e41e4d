using System.Text.Json;

namespace Snugfit.Game;

/// <summary>The game's door to the local save store: it keeps each model under its identifier and does the version bookkeeping.</summary>
public class LocalSaveLoader : Component
{
    readonly HashSet<string> _setAside = [];
    bool _hasReportedFailure;
    bool _hasReportedFullDisk;

    /// <summary>While false, nothing is read or written.</summary>
    public bool CanUse { get; init; } = true;

    /// <summary>The store that models are loaded from and saved to.</summary>
    public ISaveStore LocalSaveSetting { get => field ?? Game.LocalSaveSetting.Default; init; }

    /// <summary>
    /// Whether the record of this identifier may have been damaged, and set aside, by this run: by name, by the store as it opened,
    /// or as a row whose key could not be read.
    /// </summary>
    public bool HasSetAside(string identifier) => _setAside.Contains(identifier)
        || LocalSaveSetting.SetAsideOnOpening.Any(key => key == null || key == identifier);

    public static T SetupModelDefaultData<T>(T model, string identifier) where T : BaseModel
    {
        model.Identifier = identifier;
        model.RunVersion = model.Version;
        return model;
    }

    public static async Task<bool> ClearAllLocalKey()
    {
        var store = Game.LocalSaveSetting.Default;
        foreach (var key in await store.ListKeys())
            await store.Delete(key);
        Log.Error("All local save data was cleared");
        return true;
    }

    public virtual Task<T> LoadModel<T>(string identifier) where T : BaseModel, new() => Load<T>(identifier);

    /// <summary>Gives the stored model, or a fresh one when there is none or its record is unreadable, which is then set aside.</summary>
    public virtual async Task<T> Load<T>(string identifier) where T : BaseModel, new()
    {
        T? model = null;
        if (IsUsable() && await ReadRecord(identifier) is { } record)
        {
            try
            {
                var read = Json.Read<T>(record);
                model = read is { IsReadable: false } ? throw new JsonException("Its values are impossible.") : read;
            }
            catch (JsonException failure)
            {
                Runtime.Get<DamageFound>().Report("The record {0} cannot be read and has been set aside: {1}", identifier, failure.Message);
                _setAside.Add(identifier);
                Watch(LocalSaveSetting.SetAside(identifier)).Forget();
            }
        }

        return SetupModelDefaultData(model ?? new T(), identifier);
    }

    /// <summary>
    /// For a record that only this device keeps and that was damaged: the model as the copy beside the save file holds it, or null when
    /// the copy has none that can be read.
    /// </summary>
    public async Task<T?> LoadFromCopy<T>(string identifier) where T : BaseModel, new()
    {
        if (!IsUsable() || await LocalSaveSetting.LoadFromCopy(identifier) is not { } copied)
            return null;
        try
        {
            if (Json.Read<T>(copied.Text) is not { IsReadable: true } model)
                return null;
            var damage = Runtime.Get<DamageFound>();
            damage.Report("The record {0} came back from the copy of the save file.", identifier);
            damage.NoteFromCopy(copied.Age);
            return SetupModelDefaultData(model, identifier);
        }
        catch (JsonException failure)
        {
            Log.Error("The copy of the record {0} cannot be read either: {1}", identifier, failure.Message);
            return null;
        }
    }

    /// <summary>Writes a dirty model, which is clean again when this returns. False when the write was refused or failed.</summary>
    public virtual Task<bool> SaveModel(BaseModel model)
    {
        if (!IsUsable())
            return Task.FromResult(false);
        if (!model.IsDirty)
            return Task.FromResult(true);
        model.ClearDirty();
        return Save(model);
    }

    /// <summary>Writes the model as it is. False when that was refused or failed; the player hears of a run's first failure.</summary>
    public virtual async Task<bool> Save<T>(T? model) where T : BaseModel
    {
        if (!IsUsable())
            return false;
        if (model == null)
            Log.Error("model is null, can't save local");
        else if (string.IsNullOrEmpty(model.Identifier))
            Log.Error("model identifier empty {0}", Json.Write(model));
        else
            return await Watch(LocalSaveSetting.Save(model.Identifier, SavedJson.Write(model)));
        return false;
    }

    /// <summary>Removes a record from the default store, whether or not this is switched on. False when that failed.</summary>
    public Task<bool> Delete(string identifier) => Watch(Game.LocalSaveSetting.Default.Delete(identifier));

    /// <summary>
    /// The last write failed for want of room on the disk. The cloud's copy waits for this one, so its failure is no news of its own.
    /// </summary>
    public bool IsDiskFull { get; private set; }

    /// <summary>Tells the player that their progress is not being saved, once in a run, and once more when the disk is full.</summary>
    internal void ReportFailure(bool isDiskFull = false)
    {
        var hasReported = isDiskFull ? _hasReportedFullDisk : _hasReportedFailure;
        if (hasReported || !UIManager.IsInstanceValid())
            return;
        (_hasReportedFailure, _hasReportedFullDisk) = (true, _hasReportedFullDisk || isDiskFull);
        UIManager.ShowAlertMessage(LocalizationManager.GetString(isDiskFull ? "txtSaveDiskFull" : "txtSaveFailed"), AlertType.Error);
    }

    // A module that starts without its record would save over it, so one failed read is not taken for an answer.
    async Task<string?> ReadRecord(string identifier)
    {
        try
        {
            return await LocalSaveSetting.Load(identifier);
        }
        catch (ServiceException failure)
        {
            Log.Error("Reading {0} failed and is tried once more: {1}", identifier, failure.Message);
            return await LocalSaveSetting.Load(identifier);
        }
    }

    async Task<bool> Watch(Task write)
    {
        try
        {
            await write;
            IsDiskFull = false;
            return true;
        }
        catch (Exception failure)
        {
            // The store has logged why.
            IsDiskFull = failure is DataFolderException { Trouble: FolderTrouble.Full };
            ReportFailure(IsDiskFull);
            return false;
        }
    }

    bool IsUsable()
    {
        if (!CanUse)
            Log.Warning("The local save store is disabled");
        return CanUse;
    }
}
