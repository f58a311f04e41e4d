namespace Snugfit.Game;

/// <summary>
/// A second way of keeping a model in two places, on two save stores alone: the cloud copy's key has the user's id in front.
/// Wonder saves and anonymous users get no cloud copy, and no failure of either store is caught here.
/// </summary>
public class CloudStorageSync : ManualSingletonMono<CloudStorageSync>
{
    readonly Type[] _ignoredTypes = [typeof(WonderRoomModel)];
    string? _cloudId;

    public required ISaveStore LocalSaveSetting { get; init; }
    public required ISaveStore CloudSaveSetting { get; init; }
    public bool UseCloud { get; init; } = true;

    /// <summary>The user whose cloud copies are used; empty for an anonymous one, and null while the cloud is switched off.</summary>
    public string? CloudId
    {
        get => UseCloud ? _cloudId : null;
        set
        {
            var isAnonymous = AuthenManager.Instance.CurrentUser is { IsAnonymous: true };
            if (isAnonymous)
                Log.Error("Not sysn with Anonymous Account.");
            _cloudId = isAnonymous ? "" : value;
        }
    }

    public void Init()
    {
        CloudId = AuthenManager.Instance.CurrentUserId;
        AuthenManager.Instance.OnStateChanged.Listen(this, OnAuthenStateChanged);
    }

    /// <summary>Does nothing: no tool may act as another user.</summary>
    public void SetCloudIdForCheat(string cloudId)
    {
    }

    public virtual Task<T> LoadLoccal<T>(string identifier) where T : BaseModel, new() => Read<T>(LocalSaveSetting, identifier);

    public virtual async Task<T> LoadCloud<T>(string identifier) where T : BaseModel, new() =>
        CloudKey(typeof(T), identifier) is { } key ? await Read<T>(CloudSaveSetting, key) : new T { Identifier = identifier };

    public virtual Task SaveLocal<T>(T model) where T : BaseModel => LocalSaveSetting.Save(model.Identifier, Json.Write(model));

    public virtual Task SaveCloud<T>(T model) where T : BaseModel =>
        CloudKey(model.GetType(), model.Identifier) is { } key ? CloudSaveSetting.Save(key, Json.Write(model)) : Task.CompletedTask;

    /// <summary>Gives the copy with the higher version, and starts copying it to the other side.</summary>
    public virtual async Task<T> LoadModel<T>(string identifier) where T : BaseModel, new()
    {
        var copies = await Task.WhenAll(LoadLoccal<T>(identifier), LoadCloud<T>(identifier));
        var (local, cloud) = (copies[0], copies[1]);
        if (local.Version > cloud.Version)
            SaveCloud(local).Forget();
        else if (local.Version < cloud.Version)
            SaveLocal(cloud).Forget();
        return ZEFUtil.CompareModel(local, cloud);
    }

    /// <summary>Writes a dirty model on this device, and then starts writing its cloud copy.</summary>
    public virtual async Task SaveModel(BaseModel model)
    {
        if (!model.IsDirty)
            return;
        model.ClearDirty();
        await SaveLocal(model);
        SaveCloud(model).Forget();
    }

    static async Task<T> Read<T>(ISaveStore store, string key) where T : BaseModel, new()
    {
        var model = (await store.Load(key) is { } text ? Json.Read<T>(text) : null) ?? new T { Identifier = key };
        model.RunVersion = model.Version;
        return model;
    }

    /// <summary>Null for a model that gets no cloud copy.</summary>
    string? CloudKey(Type type, string identifier) =>
        string.IsNullOrEmpty(CloudId) || _ignoredTypes.Contains(type) ? null : $"{CloudId}/{identifier}";

    void OnAuthenStateChanged()
    {
        var userId = AuthenManager.Instance.CurrentUserId;
        if (userId == _cloudId)
            return;
        CloudId = userId;
        Log.Error("authen, cloud id: {0}, {1}", _cloudId, string.IsNullOrEmpty(_cloudId));
    }
}
