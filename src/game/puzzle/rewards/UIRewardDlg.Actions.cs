/*
 * Settles a reward once, by a button, a watched video or the popup's end. The handlers read the
 * reward from _param and take the one turn that Once gives; Finish then plays the effects, runs
 * the callback and hides the popup. A reward that no button answered goes through
 * SettleUnanswered, which grants a claimable one at its plain counts. ClaimMultiplied is reached
 * from the video's callback, so it checks again that its reward is still current.
 */
namespace Snugfit.Game;

// The buttons, and what becomes of a reward when none of them is pressed.
public sealed partial class UIRewardDlg
{
    static PlayerDatabase Player => PlayerDatabase.Instance;

    public void OnButtonOkClick() => OnCloseClick();

    public void OnButtonCloseClick() => OnCloseClick();

    /// <summary>Does nothing while there is something to claim.</summary>
    public override void OnCloseClick()
    {
        if (_param == null)
            base.OnCloseClick();
        else if (!_param.HasClaim && Once.TryAct())
            Finish(_param, isGranted: false);
    }

    public void OnButtonClaimClick()
    {
        if (_param is { } reward && Once.TryAct())
            Finish(reward, Grant(reward));
    }

    public void OnButtonBuyClick()
    {
        if (_param is not { } offer || !Once.TryAct())
            return;
        var deal = new Deal
        {
            Price = [offer.ItemPrice],
            Sink = $"{offer.AnalyticSink}_{offer.ItemName}",
            Goods = offer.ListItems is [_, ..] ? offer.ListItems : null,
            Source = $"{offer.AnalyticSource}_{offer.ItemName}",
        };
        if (Player.Make(deal) != DealOutcome.Done)
        {
            // Once is rearmed because OnCloseClick needs a turn too, and would otherwise do
            // nothing after a failed purchase. The button stays off until ShowPrice turns it on.
            BtnBuy.Interactable = false;
            Once.Rearm();
            return;
        }

        LogPurchase(offer);
        Finish(offer, isGranted: true);
    }

    public void OnClaimAdsClick()
    {
        // Looks at Once without taking the turn, so the plain claim still works if the video never
        // pays out.
        if (_param is not { } reward || Once.HasActed)
            return;
        var placement = reward.IsCompletedWonder ? AdsType.Wonder_End : AdsType.Wonder_Turn;
        if (Player.Advertising.HasAdsRewardedVideo(placement, addAnalytics: true))
            Player.Advertising.WatchRewardedVideo(placement, _ => ClaimMultiplied(reward));
    }

    /// <summary>A completed wonder pays once, however often its reward is offered.</summary>
    static bool Grant(Param reward)
    {
        // The order matters: ClearPendingReward runs only for a completed wonder's ad reward, and
        // its false means paid already only if the wonder is complete.
        var isPaidAlready = reward is { Type: ViewType.ClaimAndAds, IsCompletedWonder: true }
            && !Player.Wonder.ClearPendingReward(reward.IDWonder)
            && Player.Wonder.GetWonderClone(reward.IDWonder) is { IsComplete: true };
        return !isPaidAlready && Player.AddListResources(reward.ListItems, reward.AnalyticSource);
    }

    static void LogPurchase(Param offer)
    {
        // The first item alone picks the event: coins followed by gems log buy_coin, and an empty
        // list logs nothing.
        AnalyticEventID? purchase = offer.ListItems?.FirstOrDefault()?.Type switch
        {
            ItemType.Coin => AnalyticEventID.buy_coin,
            ItemType.Gem => AnalyticEventID.buy_gem,
            ItemType.Energy => AnalyticEventID.buy_energy_pack,
            ItemType.HintPoint => AnalyticEventID.buy_hint_pack,
            _ => null,
        };
        if (purchase != null)
            AnalyticsManager.LogEvent(purchase.Value, AnalyticParam.id, $"{offer.ItemName}");
    }

    static void SettleUnanswered(Param reward)
    {
        if (reward.HasClaim)
            Grant(reward);
        Guard.Run(reward.OnCloseCallback);
    }

    void ClaimMultiplied(Param reward)
    {
        if (reward != _param || !Once.TryAct())
            return;
        // Changes the items themselves, so the cards, Grant and the flying items all use the
        // multiplied counts. The turn taken above keeps one showing from multiplying twice.
        foreach (var item in reward.ListItems ?? [])
            item.Count = Counts.Times(item.Count, reward.Multiplier);
        LstUIItems.Setup(reward.ListItems);

        var isGranted = Grant(reward);
        if (reward.IsCompletedWonder)
            Player.Wonder.SaveWatchedAdsWonder(reward.IDWonder);
        else
            Player.Wonder.GetCountAdsTurnWonder(reward.IDWonder);
        Finish(reward, isGranted);
    }

    void Finish(Param reward, bool isGranted)
    {
        if (isGranted)
        {
            ObjEffectFirework.IsActive = true;
            AudioName.ClaimReward.Play();
            ShowDoJumpEffect();
        }

        // Runs while _param is still set, so a new reward shown from the callback joins the queue
        // and opens from OnHidden.
        Guard.Run(reward.OnCloseCallback);
        Hide();
    }

    /// <summary>A showing that ends without an answer pays its plain reward.</summary>
    void SettleCurrent()
    {
        if (_param is { } reward && Once.TryAct())
            SettleUnanswered(reward);
    }

    void SettleAll()
    {
        SettleCurrent();
        while (_waiting.TryDequeue(out var next))
            SettleUnanswered(next);
    }
}
