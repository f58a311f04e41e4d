/*
 * Fills a dialog with one row per social page and collects the reward when a row reports a tap.
 * Rows are created once in OnInit and kept in a list, so that each later showing only refreshes
 * them.
 */
namespace Snugfit.Game;

/// <summary>Lists the game's social pages, each of which pays for its first visit.</summary>
public sealed class UISocialPopup(Node itemContainer) : UIPopup
{
    readonly List<UISocialItem> _lstSocialItems = [];

    public static UIPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.Pink, height: 1000, width: 940);
        dialog.Title.ShowTerm("SettingPopup/lblSocial");
        dialog.Body.Term("SettingPopup/lblSocialHint", TextStyle.Body).Dock(Anchor.Top, 140);
        return dialog.RunBy(new UISocialPopup(dialog.Body.Column("Pages", spacing: 24, Anchor.Bottom)));
    }

    public void GetSocialReward(SocialType type)
    {
        // Null means that nothing was collected, and no reward dialog opens.
        if (PlayerDatabase.Instance.Social.CollectSocialReward(type) is { } reward)
        {
            var thanks = new UIRewardDlg.Param { Type = UIRewardDlg.ViewType.Congratulation, ListItems = [reward] };
            UIManager.ShowPopup(UIPopupName.Reward, thanks);
        }

        // Logged for every tap, paid or not.
        AnalyticsManager.LogEvent(AnalyticEventID.select_content, AnalyticParam.type, type.ToString());
    }

    protected override void OnInit()
    {
        // A new SocialType gets a row by itself, but its icon, title and link need a case in
        // UISocialItem.Page.
        foreach (var type in Enum.GetValues<SocialType>())
        {
            var row = itemContainer.Instantiate(container => UISocialItem.Build(container, this));
            row.Init(type);
            _lstSocialItems.Add(row);
        }
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        _lstSocialItems.ForEach(row => row.Setup());
    }
}
