/*
 * Shows one reward at a time and keeps later ones in a queue. Show stores the reward in _param,
 * rearms Once and lets the base class open the popup; OnShowing then sets the parts for the
 * reward's type, as the same nodes serve one reward after another. _param stays set until
 * OnHidden, which settles an unanswered reward, clears it and shows the next in line. Quitting or
 * destroying the popup settles the current reward and the whole queue without showing the rest.
 */
namespace Snugfit.Game;

/// <summary>The one dialog that hands out, previews or sells a list of items. Rewards that arrive while it is up wait their turn.</summary>
public sealed partial class UIRewardDlg : UIPopup
{
    static readonly Vector2 LoneCoinPosition = new(187, -12);

    readonly Queue<Param> _waiting = [];

    // From the moment it is asked for until it has hidden.
    Param? _param;

    public required Label TmpTitle { get; init; }

    /// <summary>What the ribbon says of a reward or an offer that comes without a title.</summary>
    public required Label Untitled { get; init; }

    public required Label TmpDescription { get; init; }
    public required UIListItem LstUIItems { get; init; }
    public required Label TxtAmountAds { get; init; }
    public required UIIcon IconAds { get; init; }
    public required Node ObjX3Reward { get; init; }
    public required Node ObjX2Reward { get; init; }
    public required UIItem UiItemPrice { get; init; }
    public required Node RewardDecors { get; init; }
    public required Node BtnX { get; init; }
    public required UIButton BtnBuy { get; init; }

    /// <summary>The buttons of each mode; all are members of one group.</summary>
    public required IReadOnlyDictionary<ViewType, VQToggle> Rows { get; init; }

    public required Node ObjBgLight { get; init; }
    public required Node ObjEffectFirework { get; init; }

    /// <summary>Where items fly that the money bar has no slot for.</summary>
    public required LayoutRect TransTargetOther { get; init; }

    public required UIMoney UiMoney { get; init; }

    public override void Show(object? parameter = null)
    {
        if (_param == null)
        {
            // Set before base.Show, as OnShowing reads it. A parameter that is not a Param leaves
            // it null, and OnShowing then keeps the old contents.
            _param = parameter as Param;
            Once.Rearm();
            base.Show(parameter);
        }
        else if (parameter is Param next && next != _param && !_waiting.Contains(next))
        {
            // Compared by reference, as Param defines no equality: the same object asked for again
            // while shown or waiting is dropped, but an equal copy gets its own showing.
            _waiting.Enqueue(next);
        }
    }

    public void ShowDoJumpEffect()
    {
        foreach (var cell in LstUIItems.AllUIItems.Where(cell => cell.Node.IsActive))
        {
            var target = cell.ItemInfo!.Type switch
            {
                ItemType.Coin => UiMoney.RectTranCoin,
                ItemType.Gem => UiMoney.RectTranGem,
                ItemType.Energy => UiMoney.RectTranEnergy,
                _ => TransTargetOther,
            };
            UIDoJumpManager.Instance.Play(UIDoJumpManager.Type.Single, new(cell.ItemInfo, cell.LayoutRect, target));
        }
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        if (_param is not { } reward)
            return;

        (TmpTitle.Text, TmpDescription.Text) = (reward.Title, reward.Description);
        Untitled.ShowTerm(reward.Type == ViewType.Buy ? "RewardPopup/titleBuy" : "Congratulations");
        LstUIItems.Setup(reward.ListItems);
        FitToContent(reward);
        Rows[reward.Type].Show();
        CanDismiss = !reward.HasClaim;
        BtnX.IsActive = reward.Type == ViewType.Buy;

        var isFestive = reward.Type is not (ViewType.Preview or ViewType.Buy);
        // Assigned off as well as on: Finish may have lit the fireworks for a bought offer, and a
        // preview shown next must start without them.
        ObjEffectFirework.IsActive = ObjBgLight.IsActive = RewardDecors.IsActive = isFestive;
        if (isFestive)
            AudioName.RoomResult.Play();

        var showsCoinsOnly = reward.Type == ViewType.ClaimAndAds;
        UiMoney.Setup(showGem: !showsCoinsOnly, showCoin: true, showEnergy: !showsCoinsOnly);
        UiMoney.SetPosition(UIMoney.MoneyType.Coin, showsCoinsOnly ? LoneCoinPosition : UIMoney.CoinHome);
        if (reward.Type == ViewType.Buy)
            ShowPrice(reward.ItemPrice);
        else if (reward.Type == ViewType.ClaimAndAds)
            ShowMultiplied(reward);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // The order matters. SettleCurrent needs _param, and a Show from its callback must still
        // queue. _param must be null before the next Show, or that reward would go back into the
        // queue unseen.
        SettleCurrent();
        _param = null;
        if (_waiting.TryDequeue(out var next))
            Show(next);
    }

    protected override void OnQuit() => SettleAll();

    protected override void OnDestroy()
    {
        // May follow OnQuit: by then the turn is taken and the queue is empty, so nothing is
        // granted again.
        SettleAll();
        base.OnDestroy();
    }

    void ShowPrice(ZEFItem? price)
    {
        if (price == null)
            Log.Error("Why price is Null!");
        // A failed purchase on an earlier offer may have turned the button off.
        BtnBuy.Interactable = true;
        UiItemPrice.Node.IsActive = price != null;
        UiItemPrice.Setup(price);
    }

    void ShowMultiplied(Param reward)
    {
        var first = reward.ListItems?.FirstOrDefault();
        // Previews the first item alone and leaves its count as it is; ClaimMultiplied changes the
        // list after the video.
        TxtAmountAds.Text = first == null ? LocalizationManager.GetString("Claim") : $"{Counts.Times(first.Count, reward.Multiplier)}";
        IconAds.Node.IsActive = first != null;
        if (first != null)
            IconAds.Setup(first.Id, first.Type);
        (ObjX3Reward.IsActive, ObjX2Reward.IsActive) = (reward.IsCompletedWonder, !reward.IsCompletedWonder);
    }
}
