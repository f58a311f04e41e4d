/*
 * Keeps one paid mark for each social page in the saved model and lets a page's gem reward through
 * while its mark is not Paid. CollectSocialReward checks the mark, then makes a deal whose Deliver
 * step is MarkPaid, which sets the mark and starts a save.
 */
namespace Snugfit.Game;

/// <summary>Pays the player once for visiting each of the game's social pages.</summary>
public sealed class PlayerSocial() : MirroredSave<SocialModel, SocialCloudModel>(
    DataModelType.SocialViewURL, nameof(SocialModel), CloudSaveLoader.CreateCloudModel, CloudSaveLoader.CreatePlayerModel)
{
    const int Paid = 1;

    /// <summary>
    /// The switch binds tighter than the comparison, so this compares Paid with the page's mark: 0
    /// gives true, 1 gives false.
    /// </summary>
    public bool CanGetSocialReward(SocialType type) => Paid != type switch
    {
        SocialType.Facebook => Model.GotRewardFacebook,
        SocialType.Instagram => Model.GotRewardInstagram,
        SocialType.Discord => Model.GotRewardDiscord,
        _ => Unknown(type),
    };

    /// <summary>Grants the page's reward and gives it; null when it has been paid before.</summary>
    public ZEFItem? CollectSocialReward(SocialType type)
    {
        if (!CanGetSocialReward(type))
            return null;

        var reward = new ZEFItem(ItemType.Gem, ZEFDefine.SocialOpenUrlGemReward);
        var visit = new Deal { Goods = [reward], Source = nameof(ResourceSource.Social), Deliver = () => MarkPaid(type) };
        return PlayerDatabase.Instance.Make(visit) == DealOutcome.Done ? reward : null;
    }

    void MarkPaid(SocialType type)
    {
        // Each arm is an assignment, and just the matching one is evaluated.
        _ = type switch
        {
            SocialType.Facebook => Model.GotRewardFacebook = Paid,
            SocialType.Instagram => Model.GotRewardInstagram = Paid,
            SocialType.Discord => Model.GotRewardDiscord = Paid,
            _ => Unknown(type),
        };
        Save().Forget();
    }

    static int Unknown(SocialType type)
    {
        Log.Error("other type {0}", type);
        return 0;
    }
}
