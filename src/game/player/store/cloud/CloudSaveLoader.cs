namespace Snugfit.Game;

/// <summary>Knows where each kind of document lives, and reads and writes it whole.</summary>
public partial class CloudSaveLoader : ManualSingletonMono<CloudSaveLoader>
{
    static CloudDocManager Documents => CloudDocManager.Instance;

    /// <summary>Empty when nobody is signed in or the id is unusable; null for a kind that has no document.</summary>
    public static string? GetDocPath(DataModelType modelType, string docId = "")
    {
        var path = modelType switch
        {
            DataModelType.Properties => PropertiesCloudModel.GetDocumentPath(),
            DataModelType.Energy => EnergyCloudModel.GetDocumentPath(),
            DataModelType.SocialViewURL => SocialCloudModel.GetDocumentPath(),
            DataModelType.Inventory => InventoryCloudModel.GetDocumentPath(),
            DataModelType.Tutorial => TutorialCloudModel.GetDocumentPath(),
            DataModelType.Room => RoomCloudModel.GetDocumentPath(),
            DataModelType.RoomType => RoomTypeCloudModel.GetDocumentPath(),
            DataModelType.RoomTheme => RoomThemeCloudModel.GetDocumentPath(),
            DataModelType.Hive => HiveCloudModel.GetDocumentPath(),
            DataModelType.HiveRoom => HiveRoomCloudModel.GetDocumentPath(docId),
            DataModelType.FacebookUser => SocialUserCloudModel.GetDocumentPath(docId),
            _ => null,
        };
        if (path == null)
            Log.Error("Other model: {0}", modelType);
        return path;
    }

    /// <summary>The document, or a fresh one of version 0 when there is none or the read failed.</summary>
    public virtual async Task<T> LoadModel<T>(DataModelType modelType, string modelId = "") where T : CloudBaseModel, new() =>
        await TryLoadModel<T>(modelType, modelId) ?? new T();

    /// <summary>Like <see cref="LoadModel{T}"/>, but null when the read failed, so that this is not taken for a missing document.</summary>
    public async Task<T?> TryLoadModel<T>(DataModelType modelType, string modelId = "") where T : CloudBaseModel, new()
    {
        var read = await ReadModel<T>(modelType, modelId);
        return read.HasFailed ? null : read.Document;
    }

    /// <summary>The document, a fresh one of version 0 when there is none, or the failure: never null without a failure.</summary>
    public async Task<DocumentRead<T>> ReadModel<T>(DataModelType modelType, string modelId = "") where T : CloudBaseModel, new()
    {
        if (Documents.CloudId == "")
            return new(new T(), HasFailed: false);
        var read = await Documents.ReadDocument<T>(GetDocPath(modelType, modelId) ?? "");
        return read.HasFailed && Documents.CanUse ? read : new(read.Document ?? new T(), HasFailed: false);
    }

    /// <summary>Replaces the whole document; false when that was refused or failed.</summary>
    public async Task<bool> SaveModel<T>(DataModelType modelType, T model, string modelId = "") where T : CloudBaseModel
    {
        try
        {
            return await Documents.SetDocument(GetDocPath(modelType, modelId) ?? "", model, SetOptions.Overwrite);
        }
        catch (Exception failure)
        {
            Log.Error("noooo {0}", failure);
            return false;
        }
    }

    /// <summary>Starts writing the document that links the social-network account to the signed-in user.</summary>
    public void SaveFacebookUserData()
    {
        var (network, userId) = (SocialNetworkManager.Instance, AuthenManager.Instance.CurrentUserId);
        if (!network.IsLoggedIn() || string.IsNullOrEmpty(network.NetworkUserId) || userId == "")
        {
            Log.Error("Can't save FBUserModel");
            return;
        }

        var document = CreateFacebookUserModel(network.NetworkUserId, userId, network.Email);
        SaveModel(DataModelType.FacebookUser, document, network.NetworkUserId).Forget();
    }

    public void OnCloudIdChange() => Log.Error("cloud id change {0}", Documents.CloudId);
}
