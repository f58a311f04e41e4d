/*
 * Turns saved models into cloud documents and back, field by field, with no reading or writing of
 * its own. The pairs have the shape of the two converters that MirroredSave takes: it builds the
 * document as soon as a cloud save is asked for, before waiting for earlier writes, and builds a
 * model only from a document that passed IsWhole. On the way back every model goes through Stamp,
 * which gives it its identifier and version, while keyed collections go through Map in both
 * directions. A field added to a model has to be added to both methods of its pair, or it is lost
 * on the round trip.
 */
namespace Snugfit.Game;

// A document takes the model's RunVersion, so that it carries the number of the save that it belongs to.
public partial class CloudSaveLoader
{
    /// <summary>
    /// A null model gives a document with nothing but its defaults, instead of an exception.
    /// </summary>
    public static PropertiesCloudModel CreateCloudModel(PropertiesModel? model) => model == null ? new() : new()
    {
        Version = model.RunVersion,
        Coin = model.Coin,
        Gem = model.Gem,
        HintPoint = model.HintPoint,
        Wood = model.Wood,
        LastLogin = model.LastLogin,
        Created = model.Created,
    };

    /// <summary>
    /// Wood may be absent from a document, and then counts as 0; the other amounts are taken as
    /// they stand.
    /// </summary>
    public static PropertiesModel CreatePlayerModel(PropertiesCloudModel document, string modelId) =>
        Stamp(document, modelId, new PropertiesModel
        {
            Coin = document.Coin,
            Gem = document.Gem,
            HintPoint = document.HintPoint,
            Wood = document.Wood ?? 0,
            LastLogin = document.LastLogin,
            Created = document.Created,
        });

    public static EnergyCloudModel CreateCloudModel(EnergyModel model) =>
        new() { Version = model.RunVersion, Energy = model.Energy, LastTime = model.LastTime, PacingCountDown = model.PacingCountDown };

    public static EnergyModel CreatePlayerModel(EnergyCloudModel document, string modelId) =>
        Stamp(document, modelId, new EnergyModel
        {
            Energy = document.Energy,
            LastTime = document.LastTime,
            PacingCountDown = document.PacingCountDown,
        });

    public static SocialCloudModel CreateCloudModel(SocialModel model) => new()
    {
        Version = model.RunVersion,
        GotRewardFacebook = model.GotRewardFacebook,
        GotRewardInstagram = model.GotRewardInstagram,
        GotRewardDiscord = model.GotRewardDiscord,
    };

    public static SocialModel CreatePlayerModel(SocialCloudModel document, string modelId) =>
        Stamp(document, modelId, new SocialModel
        {
            GotRewardFacebook = document.GotRewardFacebook,
            GotRewardInstagram = document.GotRewardInstagram,
            GotRewardDiscord = document.GotRewardDiscord,
        });

    /// <summary>
    /// The document wraps each count in an object of its own under the same item key, so a count of
    /// 3 becomes an InventoryItemCloud made from 3, and the way back unwraps it.
    /// </summary>
    public static InventoryCloudModel CreateCloudModel(InventoryModel model) =>
        new() { Version = model.RunVersion, Items = Map(model.AllItems, count => new InventoryItemCloud(count)) };

    public static InventoryModel CreatePlayerModel(InventoryCloudModel document, string modelId) =>
        Stamp(document, modelId, new InventoryModel { AllItems = Map(document.Items, item => item.Count) });

    /// <summary>
    /// The steps are copied, because the document may wait for earlier writes and must not change
    /// meanwhile, while play goes on changing the model.
    /// </summary>
    public static TutorialCloudModel CreateCloudModel(TutorialModel model) =>
        new() { Version = model.RunVersion, AllBigSteps = new(model.AllBigSteps) };

    public static TutorialModel CreatePlayerModel(TutorialCloudModel document, string modelId) =>
        Stamp(document, modelId, new TutorialModel { AllBigSteps = new(document.AllBigSteps) });

    /// <summary>
    /// The arguments go by position, and two names differ between the sides: RoomId is Id in the
    /// document, and IsGetBonusCompleted is IsGotCompletedBonus.
    /// </summary>
    public static RoomCloudModel CreateCloudModel(RoomModel model) => new()
    {
        Version = model.RunVersion,
        Rooms = Map(model.AllRoomDatas, room =>
            new RoomItemCloud(room.RoomId, room.BestCompletedTimeSec, room.CompletedCount, room.SharedCount, room.IsGetBonusCompleted)),
    };

    public static RoomModel CreatePlayerModel(RoomCloudModel document, string modelId) =>
        Stamp(document, modelId, new RoomModel
        {
            AllRoomDatas = Map(document.Rooms, room => new RoomModel.RoomData
            {
                RoomId = room.Id,
                BestCompletedTimeSec = room.BestCompletedTimeSec,
                CompletedCount = room.CompletedCount,
                SharedCount = room.SharedCount,
                IsGetBonusCompleted = room.IsGotCompletedBonus,
            }),
        });

    public static RoomTypeCloudModel CreateCloudModel(RoomTypeModel model) => new()
    {
        Version = model.RunVersion,
        RoomTypes = Map(model.AllRoomTypeDatas, type => new RoomTypeItemCloud(type.Id, type.GotReward)),
    };

    public static RoomTypeModel CreatePlayerModel(RoomTypeCloudModel document, string modelId) =>
        Stamp(document, modelId, new RoomTypeModel
        {
            AllRoomTypeDatas = Map(document.RoomTypes, type => new RoomTypeModel.RoomTypeData { Id = type.Id, GotReward = type.GotReward }),
        });

    public static RoomThemeCloudModel CreateCloudModel(RoomThemeModel model) => new()
    {
        Version = model.RunVersion,
        RoomThemes = Map(model.AllRoomThemeDatas, theme => new RoomThemeItemCloud(theme.Id, theme.GotReward)),
    };

    public static RoomThemeModel CreatePlayerModel(RoomThemeCloudModel document, string modelId) =>
        Stamp(document, modelId, new RoomThemeModel
        {
            AllRoomThemeDatas = Map(document.RoomThemes, theme =>
                new RoomThemeModel.RoomThemeData { Id = theme.Id, GotReward = theme.GotReward }),
        });

    public static HiveCloudModel CreateCloudModel(HiveModel? model) =>
        model == null ? new() : new() { Version = model.RunVersion, RoomCount = model.RoomCount };

    public static HiveModel CreatePlayerModel(HiveCloudModel document, string modelId) =>
        Stamp(document, modelId, new HiveModel { RoomCount = document.RoomCount });

    /// <summary>
    /// The version comes from the caller and not from the room. GroupIds is passed on as it is,
    /// without a copy.
    /// </summary>
    public static HiveRoomCloudModel CreateCloudModel(HiveRoomCloneModel? room, long runVersion) => room == null ? new() : new()
    {
        Version = runVersion,
        Index = room.Index,
        PosX = room.PosX,
        PosY = room.PosY,
        GroupIds = room.GroupIds,
        DecoJson = room.DecoJson,
    };

    public static HiveRoomModel CreatePlayerModel(HiveRoomCloudModel document, string modelId) =>
        Stamp(document, modelId, new HiveRoomModel(document.Index, document.PosX, document.PosY, document.GroupIds, document.DecoJson));

    /// <summary>
    /// This document mirrors no saved model, so its version is fixed at 1. Writing it again still
    /// passes the check after a failed read, which refuses only a higher stored version, and 1 is
    /// not above 1.
    /// </summary>
    public static SocialUserCloudModel CreateFacebookUserModel(string networkUserId, string userId, string? email) =>
        new() { Version = 1, FacebookId = networkUserId, FirebaseId = userId, FacebookEmail = email };

    /// <summary>
    /// Changes the model it is given and returns that same instance, so that a conversion stays a
    /// single expression.
    /// </summary>
    static T Stamp<T>(CloudBaseModel document, string modelId, T model) where T : BaseModel
    {
        model.Identifier = modelId;
        // Both numbers start equal: a document of version 7 gives Version 7 and RunVersion 7, and
        // converting the model straight back gives 7 again.
        model.RunVersion = model.Version = document.Version;
        return model;
    }

    /// <summary>
    /// Always builds a new dictionary with the same keys, so adding or removing entries on one side
    /// leaves the other alone. An empty source gives an empty result, but a null one throws, so the
    /// collection must be there before a document is converted.
    /// </summary>
    static Dictionary<string, TTo> Map<TFrom, TTo>(Dictionary<string, TFrom> source, Func<TFrom, TTo> convert) =>
        source.ToDictionary(entry => entry.Key, entry => convert(entry.Value));
}
