namespace Snugfit.Game;

/// <summary>The game's message box, which can also offer something for a video or for a price.</summary>
public sealed partial class UIZEFMessagePopup : UIMessageBox
{
    // An offer that another message took the place of before it was answered.
    Param? _interrupted;
    bool _holdsBlocker;

    public required UIMoneyController UiMoneyController { get; init; }
    public required Image CostResourceIcon { get; init; }
    public required Label CostResourceCount { get; init; }
    public Color ColorCanBuyResource { get; init; } = Color.White;
    public Color ColorLackOfResource { get; init; } = Palette.Alarm;

    /// <summary>Covers the video button while there is no video.</summary>
    public required Node ImgDisable { get; init; }

    /// <summary>What the ribbon says of a message that comes without a title.</summary>
    public required Label Untitled { get; init; }

    public ItemType ResourceType => ZEFItemUtils.GetItemType($"{Offer?.CostResourceId}");
    public bool IsEnoughResource => Offer is { } offer && Player.IsEnoughResource(ResourceType, offer.CostResourceCount);

    static PlayerDatabase Player => PlayerDatabase.Instance;

    Param? Offer => Parameter as Param;
    bool IsAdsOrBuy => MessageBoxParameter?.MessageBoxType == MessageBoxType.AdsOrBuy;

    /// <summary>Whoever made an offer is waiting for its answer, so it comes back after a message that interrupts it.</summary>
    public override void Show(object? parameter = null)
    {
        if (parameter is Param)
            _interrupted = null;
        else if (parameter != null && VisibilityState == VisibilityState.Shown && !Once.HasActed)
            _interrupted ??= Offer;
        base.Show(parameter);
    }

    public void LoadCostResouceIcon() => CostResourceIcon.ShowSprite(ZEFDefine.BundleCommonIcons, $"{Offer?.CostResourceId}");

    public void OnAutoAdsClick() => Answer(question => question.ExcuteAdsAccept());

    public void OnAdsNotBuyClick() => Answer(question =>
    {
        // Asked first: once the caller has started the video, no other is available.
        var hasVideo = HasVideo(addAnalytics: false);
        return question.ExcuteAdsAccept() && hasVideo;
    });

    public void OnBuyNotAdsClick()
    {
        if (Offer is not { } offer || Once.HasActed)
            return;
        if (!IsEnoughResource)
        {
            UIShopDlg.ShowMissing(ResourceType, offer.CostResourceCount - (Player.GetHeldResource(ResourceType) ?? 0));
        }
        else if (ResourceType != ItemType.Gem)
        {
            Log.Error("Need check for other resources {0}", ResourceType);
            OnOKClick();
        }
        else if (!Once.HasActed && Player.Make(Deal.Pay(Price(offer), nameof(ResourceSink.BuyBonusTime))) == DealOutcome.Done
            && Once.TryAct())
        {
            UIDoJumpManager.Instance.Play(
                UIDoJumpManager.Type.Single,
                new(new ZEFItem(ItemType.Gem, offer.CostResourceCount), UiMoneyController.UiMoney.RectTranGem, CostResourceIcon.LayoutRect),
                () => Conclude(offer, question => question.ExcuteAccept()));
        }
    }

    protected override void OnInit() => Player.Properties.EventChangeGem.Listen(this, (_, _) => ColorPrice());

    protected override void OnShowing()
    {
        base.OnShowing();
        Untitled.ShowTerm(MessageBoxParameter?.MessageBoxType switch
        {
            MessageBoxType.OK_Cancel or MessageBoxType.Yes_No => "MessagePopup/titleQuestion",
            MessageBoxType.AutoAds or MessageBoxType.AdsOrBuy => "MessagePopup/titleOffer",
            _ => Dialog.NoticeTerm,
        });
        UiMoneyController.Node.IsActive = false;
        if (!IsAdsOrBuy)
            return;
        if (Offer is not { } offer)
        {
            Log.Error("param is null");
            return;
        }

        LoadCostResouceIcon();
        CostResourceCount.Text = offer.CostResourceCount == 0 ? "" : $"{offer.CostResourceCount}";
        ColorPrice();
        ImgDisable.IsActive = !HasVideo(addAnalytics: true);
    }

    protected override void OnShown()
    {
        base.OnShown();
        UiMoneyController.Node.IsActive = IsAdsOrBuy;
    }

    // A block that the answer itself has put up, as for a change of account, is not this popup's to lift.
    protected override void OnHiding()
    {
        _holdsBlocker = !UIInputBlockingPanel.Instance.IsBlocking;
        if (_holdsBlocker)
            UIInputBlockingPanel.Instance.Show(showLoadingIcon: false);
        base.OnHiding();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        if (_holdsBlocker)
            UIInputBlockingPanel.Instance.Hide();
        if (_interrupted != null && !PomeliSceneManager.Instance.IsChangingScene)
            Show(_interrupted);
    }

    static ZEFItem Price(Param offer) => new(ItemType.Gem, offer.CostResourceCount);

    bool HasVideo(bool addAnalytics) =>
        Offer is not { AdsType: not AdsType.Unknow } offer || Player.Advertising.HasAdsRewardedVideo(offer.AdsType, addAnalytics);

    /// <summary>The price follows the purse, since gems can be bought without leaving the offer.</summary>
    void ColorPrice()
    {
        if (Offer == null || Once.HasActed)
            return;
        (CostResourceCount.Color, CostResourceCount.OutlineColor) =
            IsEnoughResource ? (ColorCanBuyResource, Palette.Go.Lip) : (ColorLackOfResource, Color.White);
    }

    /// <summary>An offer of the type <see cref="UIMessageBox.MessageBoxType.AdsOrBuy"/>: a video, or so much of a resource.</summary>
    public sealed class Param : MessageBoxParam
    {
        public int CostResourceId { get; init; }
        public int CostResourceCount { get; init; }

        /// <summary>The placement whose availability the video button shows.</summary>
        public AdsType AdsType { get; init; }
    }
}
