namespace Snugfit.Game;

/// <summary>One model that is saved on this device first and mirrored to a cloud document: its load, save and reload.</summary>
public class MirroredSave<TModel, TDocument>(
    DataModelType type, string key, Func<TModel, TDocument> toDocument, Func<TDocument, string, TModel> toModel) : IReloadable
    where TModel : BaseModel, new()
    where TDocument : CloudBaseModel, new()
{
    TModel? _model;
    Task _localWrite = Task.CompletedTask;
    Task _cloudWrite = Task.CompletedTask;

    /// <summary>Tells the documents of a kind apart where there are several.</summary>
    internal string DocumentId { get; init; } = "";

    /// <summary>The log lines of a failed load and a failed cloud write; each takes the exception.</summary>
    internal string LoadError { get; init; } = $"Error load {key}: {{0}}";

    /// <inheritdoc cref="LoadError"/>
    internal string SaveError { get; init; } = $"Error save {key}: {{0}}";

    public bool IsLoaded => _model != null;

    internal TModel Model => _model ?? throw new InvalidOperationException($"{key} has not been loaded.");

    public virtual async Task Init()
    {
        var copies = await Read(ReadMode.BestEffort);
        Install(Choose(copies));
        if (Model != copies.Local)
            SaveGate.Current.KeepRestored(Model);
    }

    /// <summary>The current one of the two copies. It writes to neither store.</summary>
    public virtual async Task<TModel> Load() => Choose(await Read(ReadMode.BestEffort));

    /// <summary>Raises the version and saves on this device at once; the task ends with the cloud write that follows.</summary>
    public Task Save()
    {
        _localWrite = SaveGate.Current.SaveLocal(Model);
        return SaveCloud();
    }

    /// <summary>Writes the model as it is now over its document; false when that was refused or failed.</summary>
    public Task<bool> SaveCloud()
    {
        var write = Mirror(toDocument(Model), after: Task.WhenAll(_localWrite, _cloudWrite));
        _cloudWrite = write;
        return write;
    }

    /// <summary>Reads the model anew, from the cloud alone when the local copy is to go; true when it changed.</summary>
    public Task<bool> Reload(bool deleteLocal) => SaveGate.Current.Reload([this], deleteLocal);

    async Task<Replacement> IReloadable.ReadReplacement(ReadMode mode)
    {
        var incoming = Choose(await Read(mode));
        return new Replacement([Model], [incoming], () => Install(incoming));
    }

    internal void Install(TModel model)
    {
        _model = model;
        OnInstalled();
    }

    internal async Task<Copies> Read(ReadMode mode)
    {
        var local = new TModel { Identifier = key };
        try
        {
            if (mode != ReadMode.CloudOnly)
                local = await SaveGate.Current.LoadLocal<TModel>(key);
        }
        catch (Exception failure) when (mode == ReadMode.BestEffort)
        {
            Log.Error(LoadError, failure);
        }

        try
        {
            // Another account's documents must never compete with this device's saves.
            var read = mode != ReadMode.CloudOnly && SaveGate.Current.Owner.IsSomebodyElseSignedIn
                ? new(new TDocument(), HasFailed: false)
                : await CloudSaveLoader.Instance.ReadModel<TDocument>(type, DocumentId);
            if (read.Unreadable is { } why)
                return LeaveOut(local, why);
            var document = read.Document ?? throw new ServiceException(ServiceError.Unavailable, $"The document of {key} cannot be read.");
            return Convert(document) is { IsReadable: true } mirrored
                ? new Copies(local, document, ZEFUtil.CompareModel(local, mirrored))
                : LeaveOut(local, "it holds impossible values");
        }
        catch (Exception failure) when (mode == ReadMode.BestEffort)
        {
            Log.Error(LoadError, failure);
            return new Copies(local, Document: null, local);
        }
    }

    /// <summary>
    /// A document that came and cannot be read counts for nothing, as a damaged record does, and the local copy is written over it.
    /// </summary>
    Copies LeaveOut(TModel local, string why)
    {
        var damage = Runtime.Current.Get<DamageFound>();
        damage.Report("The document of {0} cannot be read and is left out: {1}", key, why);
        if (local.Version == 0)
            damage.NoteFresh(key);
        return new Copies(local, Document: null, local);
    }

    /// <summary>Null for a document that lacks what a model is made of, such as a list.</summary>
    TModel? Convert(TDocument document) => document.IsWhole() ? toModel(document, key) : null;

    /// <summary>Has the last word on what a load gives.</summary>
    private protected virtual TModel Choose(Copies copies) => copies.Current;

    private protected virtual void OnInstalled()
    {
    }

    // Waiting for the disk keeps the cloud from holding half of a purchase that this device lost in a crash;
    // waiting for the last write keeps an older version from landing on a newer one.
    async Task<bool> Mirror(TDocument document, Task after)
    {
        var gate = SaveGate.Current;
        var generation = gate.Generation;
        try
        {
            await after;
            return !gate.IsShut
                && await gate.Owner.Claim()
                && generation == gate.Generation
                && await CloudSaveLoader.Instance.SaveModel(type, document, DocumentId);
        }
        catch (Exception failure)
        {
            Log.Error(SaveError, failure);
            return false;
        }
    }

    /// <summary>What a read found, and the winner by the version rule. The document is null when it could not be read.</summary>
    internal sealed record Copies(TModel Local, TDocument? Document, TModel Current);
}
