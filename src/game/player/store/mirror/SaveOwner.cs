namespace Snugfit.Game;

/// <summary>
/// Remembers whose progress the local saves are. It is saved together with them, so whenever the game stops, the next start can tell
/// whether the signed-in user's documents and this device's saves belong together.
/// </summary>
sealed class SaveOwner : IReloadable
{
    const string Key = "OwnerModel";

    static readonly DataModelType[] PushedTypes =
    [
        DataModelType.Properties, DataModelType.Energy, DataModelType.SocialViewURL, DataModelType.Inventory, DataModelType.Tutorial,
        DataModelType.Room, DataModelType.RoomType, DataModelType.RoomTheme, DataModelType.Hive,
    ];

    OwnerModel _model = new() { Identifier = Key };
    Task _claim = Task.CompletedTask;

    /// <summary>An anonymous user never is somebody else: they are made on this device, for the saves that it holds.</summary>
    public bool IsSomebodyElseSignedIn => AuthenManager.Instance.CurrentUser is { IsAnonymous: false } user && user.Id != _model.UserId;

    /// <summary>
    /// The record of whose the saves are was damaged, while the rest of them was not. They are taken to be the signed-in user's, whom
    /// this device has kept signed in: a pull would throw away what has no copy in the cloud, such as a wonder under way.
    /// </summary>
    public bool IsLost => _model.Version == 0 && PlayerDatabase.Instance.LocalSaveLoader.HasSetAside(Key);

    static string SignedInId => CloudDocManager.Instance.CloudId;

    bool IsSettled => SignedInId == "" || SignedInId == _model.UserId || !CloudDocManager.Instance.CanUse;

    public async Task Init() => _model = await SaveGate.Current.LoadLocal<OwnerModel>(Key);

    /// <summary>
    /// Whether the saves are the user's, or were theirs until an anonymous user of this device took them over, as one does after damage
    /// signed the device out. That user's account takes them back as they stand.
    /// </summary>
    public bool IsHeldBy(string userId) => userId != "" && (userId == _model.UserId || userId == _model.FormerUserId);

    /// <summary>
    /// Makes the saves the signed-in user's, unless that user has progress of their own, which gives false.
    /// It fails when the backend cannot tell.
    /// </summary>
    public async Task<bool> Claim()
    {
        if (IsSettled)
            return true;
        if (_claim.IsCompleted)
            _claim = Adopt(SignedInId);
        await _claim;
        return IsSettled;
    }

    /// <summary>Makes the saves the signed-in user's, whatever that user holds in the cloud. False when that could not be kept.</summary>
    public async Task<bool> TakeForSignedIn()
    {
        var taken = Owned(by: SignedInId);
        if (!await taken.SaveLocal())
            return false;
        _model = taken;
        return true;
    }

    Task<Replacement> IReloadable.ReadReplacement(ReadMode mode)
    {
        var incoming = mode == ReadMode.CloudOnly ? Owned(by: SignedInId) : _model;
        return Task.FromResult(new Replacement([_model], [incoming], () => _model = incoming));
    }

    static OwnerModel Owned(string by, string former = "") => new() { Identifier = Key, UserId = by, FormerUserId = former };

    static async Task<bool> HasDocuments()
    {
        var documents = await Task.WhenAll(PushedTypes.Select(type => CloudSaveLoader.Instance.TryLoadModel<CloudBaseModel>(type)));
        var hasAny = documents.Any(document => document?.Version > 0);
        if (!hasAny && documents.Contains(null))
            throw new ServiceException(ServiceError.Unavailable, "The user's documents cannot be read.");
        return hasAny;
    }

    async Task Adopt(string userId)
    {
        if ((IsSomebodyElseSignedIn && await HasDocuments()) || userId != SignedInId || SaveGate.Current.IsShut)
            return;

        // On the disk before any document is written: otherwise a crash could leave half a push looking like the account's own progress.
        // An anonymous user is made on this device for the saves that it holds, so the account that they came from may take them back.
        var former = AuthenManager.Instance.CurrentUser is { IsAnonymous: true } ? _model.FirstUserId() : "";
        var (before, adopted) = (_model, Owned(by: userId, former));
        var isRemembered = await adopted.SaveLocal() || !PlayerDatabase.Instance.LocalSaveLoader.CanUse;
        if (isRemembered && _model == before)
            _model = adopted;
    }

    sealed class OwnerModel : BaseModel
    {
        /// <summary>Empty until somebody has signed in.</summary>
        public string UserId { get; init; } = "";

        /// <summary>The first user whose saves these were before anonymous users took them over; empty when none did.</summary>
        public string FormerUserId { get; init; } = "";

        public string FirstUserId() => FormerUserId is "" ? UserId : FormerUserId;
    }
}
