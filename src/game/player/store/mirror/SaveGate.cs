namespace Snugfit.Game;

/// <summary>
/// The way of every module to the local save store. It shuts whenever a save could overwrite something that it should not.
/// </summary>
sealed class SaveGate
{
    readonly HashSet<BaseModel> _heldBack = [];
    int _reloads;

    public static SaveGate Current => Runtime.Current.Get<SaveGate>();

    public SaveOwner Owner { get; } = new();

    /// <summary>
    /// The store kept failing to answer, so some module stands on a fresh model. Nothing is saved for the rest of the run.
    /// </summary>
    public bool IsStoreUnreadable { get; private set; }

    public bool IsShut => _reloads > 0 || IsStoreUnreadable;

    /// <summary>Counts the times that the local saves gave way to a user's cloud copies.</summary>
    public int Generation { get; private set; }

    static LocalSaveLoader Store => PlayerDatabase.Instance.LocalSaveLoader;

    public async Task<T> LoadLocal<T>(string key) where T : BaseModel, new()
    {
        try
        {
            return await Store.LoadModel<T>(key);
        }
        catch (ServiceException) when (_reloads == 0)
        {
            IsStoreUnreadable = true;
            throw;
        }
    }

    /// <summary>
    /// A model that only this device keeps, whose record this run found damaged, as the copy beside the save file holds it; null when
    /// the record was not damaged or the copy has none.
    /// </summary>
    public Task<T?> LoadLocalFromCopy<T>(string key) where T : BaseModel, new() =>
        Store.HasSetAside(key) ? Store.LoadFromCopy<T>(key) : Task.FromResult<T?>(null);

    /// <summary>Ends, without ever failing, when the store has answered.</summary>
    public Task SaveLocal(BaseModel model)
    {
        if (!IsShut)
            return model.SaveLocal();
        _heldBack.Add(model);
        if (IsStoreUnreadable)
            Store.ReportFailure();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Keeps a cloud copy that a start found newer on this device too, so that it lasts through a start without a network.
    /// </summary>
    public void KeepRestored(BaseModel model)
    {
        Runtime.Current.Get<DamageFound>().NoteRestored();
        Keep(model);
    }

    /// <summary>Writes a copy that came from the cloud as it is: one version higher, it would tie with the next save of its device.</summary>
    public void Keep(BaseModel model)
    {
        if (IsShut)
            _heldBack.Add(model);
        else
            Store.Save(model).Forget();
    }

    /// <summary>
    /// Reads everything first, with the gate shut, and then replaces it all within one frame, which the store commits as a whole.
    /// When it fails nothing has changed. True when the data may differ from before.
    /// </summary>
    public async Task<bool> Reload(IEnumerable<IReloadable> modules, bool deleteLocal)
    {
        var user = CloudDocManager.Instance.CloudId;
        if (IsStoreUnreadable)
            throw new InvalidOperationException("The local saves could not be read, so they cannot be replaced.");
        if (deleteLocal && (user == "" || !CloudDocManager.Instance.CanUse))
            throw new InvalidOperationException("There is no cloud copy to take the place of the local saves.");

        Replacement[] replacements;
        _reloads++;
        try
        {
            var mode = deleteLocal ? ReadMode.CloudOnly : ReadMode.Strict;
            replacements = await Task.WhenAll(modules.Select(module => module.ReadReplacement(mode)));
            if (user != CloudDocManager.Instance.CloudId)
                throw new InvalidOperationException("The signed-in user changed while the saves were being read.");
            _heldBack.ExceptWith(replacements.SelectMany(replacement => replacement.Outgoing));
        }
        finally
        {
            _reloads--;
            SaveHeldBack();
        }

        Replace(replacements, deleteLocal);
        return deleteLocal || replacements.Any(each => !Versions(each.Outgoing).SequenceEqual(Versions(each.Incoming)));
    }

    static IEnumerable<long> Versions(IEnumerable<BaseModel> models) => models.Select(model => model.Version);

    /// <summary>Whether a cloud copy takes the place of an older copy on this device, or of none; a wonder's comes from the store.</summary>
    static bool IsAnyRestored(Replacement[] replacements)
    {
        var versions = new Dictionary<string, long>();
        foreach (var model in replacements.SelectMany(replacement => replacement.Outgoing))
            versions.TryAdd(model.Identifier, model.Version);
        return replacements.SelectMany(replacement => replacement.Incoming)
            .Any(model => model.Version > versions.GetValueOrDefault(model.Identifier));
    }

    void Replace(Replacement[] replacements, bool deleteLocal)
    {
        if (deleteLocal || IsAnyRestored(replacements))
            Runtime.Current.Get<DamageFound>().NoteRestored();
        if (deleteLocal)
        {
            Generation++;
            foreach (var model in replacements.SelectMany(replacement => replacement.Outgoing))
                model.Delete().Forget();
        }

        foreach (var replacement in replacements)
            replacement.Install();

        foreach (var model in replacements.SelectMany(replacement => replacement.Incoming))
        {
            if (deleteLocal && model.Version > 0)
                Keep(model);
            else
                model.SaveLocal().Forget();
        }
    }

    void SaveHeldBack()
    {
        if (IsShut)
            return;
        foreach (var model in _heldBack)
            model.SaveLocal().Forget();
        _heldBack.Clear();
    }
}
