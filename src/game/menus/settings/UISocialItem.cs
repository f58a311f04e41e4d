/*
 * Shows one social page as a pressable card and opens its link when tapped. The popup calls Build
 * and then Init, which fixes the page, and Setup afterwards whenever the reward may have changed.
 * Page turns the type into icon, title and link, and WithPage is the one way to them, so a type
 * without a page is logged in a single place. Collecting the reward is left to the controller.
 */
namespace Snugfit.Game;

/// <summary>The row of one social page, with its reward while that is due.</summary>
public sealed class UISocialItem : Widget
{
    public required UISocialPopup Controller { get; init; }
    public required Image ImgSocialIcon { get; init; }
    public required Label TmpPageName { get; init; }
    public required Label TmpSocialText { get; init; }
    public required UIItem RewardItem { get; init; }

    /// <summary>Takes the reward's place once it is paid.</summary>
    public required Node Visited { get; init; }

    /// <summary>
    /// Set by Init, and until then the enum's default; Page, Setup and OnClick all depend on it.
    /// </summary>
    public SocialType SocialType { get; private set; }

    (string Icon, string Title, string Link)? Page => SocialType switch
    {
        SocialType.Facebook => ("PageNews", "lblPageNews", ZEFDefine.SocialFacebookURL),
        SocialType.Instagram => ("PagePhotos", "lblPagePhotos", ZEFDefine.SocialInstagramURL),
        SocialType.Discord => ("PageChat", "lblPageChat", ZEFDefine.SocialDiscordURL),
        _ => null,
    };

    public static UISocialItem Build(Node parent, UISocialPopup controller)
    {
        var button = parent.Pressable("Page", out var body).Sized(820, 200);
        var card = body.Card("Card", Palette.Pink.Wash, Palette.Pink.Shine);
        var row = button.Node.Add(new UISocialItem
        {
            Controller = controller,
            ImgSocialIcon = card.Picture("Icon").At(Anchor.Left, 28, 0, 156, 156),
            TmpPageName = card.Label("PageName", TextStyle.Heading.Left).Stretch(214, 26, 190, 96),
            TmpSocialText = card.Label("Invitation", TextStyle.Figure.Left with { Color = Palette.Pink.Lip }).Stretch(214, 104, 190, 30),
            RewardItem = UIItem.BuildBadge(card).At(Anchor.Right, -48, 12, 120, 120),
            Visited = card.Seal("Visited", Glyph.Tick, Palette.Go).At(Anchor.Right, -60, 0, 96, 96),
        });
        button.Listen(row, row.OnClick);
        return row;
    }

    public void Init(SocialType type)
    {
        // Must precede WithPage and Setup, which both read the property and not the parameter.
        SocialType = type;
        // The amount is fixed here once; Setup later only shows or hides it.
        RewardItem.Setup(new ZEFItem(ItemType.Gem, ZEFDefine.SocialOpenUrlGemReward));
        WithPage((icon, title, _) =>
        {
            ImgSocialIcon.ShowSprite(ZEFDefine.BundleCommonIcons, icon);
            TmpPageName.ShowTerm(title, LocalizationCategory.SettingPopup);
            TmpSocialText.ShowTerm(type == SocialType.Discord ? "lblSocialJoin" : "lblSocialFollow", LocalizationCategory.SettingPopup);
        });
        Setup();
    }

    public void Setup()
    {
        // The reward and the seal share the right side of the card, so exactly one of them is
        // active.
        RewardItem.Node.IsActive = PlayerDatabase.Instance.Social.CanGetSocialReward(SocialType);
        Visited.IsActive = !RewardItem.Node.IsActive;
    }

    /// <summary>The tap itself pays: nothing waits for proof of the visit.</summary>
    public void OnClick()
    {
        WithPage((_, _, link) => WebLink.Open(link));
        Controller.GetSocialReward(SocialType);
        // Runs after the reward is collected, so that CanGetSocialReward answers for the new state
        // and the seal can replace the reward.
        Setup();
    }

    void WithPage(Action<string, string, string> use)
    {
        // The pattern fails when Page is null, and the callback is then skipped. For Discord it
        // yields PageChat, lblPageChat and the link; Init uses the first two, OnClick the third.
        if (Page is var (icon, title, link))
            use(icon, title, link);
        else
            Log.Error("other type {0}", SocialType);
    }
}
