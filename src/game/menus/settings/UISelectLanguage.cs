namespace Snugfit.Game;

/// <summary>The list of languages, which lies over the settings while one is being chosen.</summary>
public sealed class UISelectLanguage(RecyclingList scroll) : Widget
{
    List<string> _lstLanguages = [];

    public static UISelectLanguage Build(Node parent)
    {
        var veil = parent.Panel("Languages", Palette.Dim.WithAlpha(0.45f), radius: 0).Inset(-Screen.Width / 4f).LayoutRect;
        var card = veil.Card("Card", Palette.Paper, Palette.Cyan.Face, radius: 56).Sized(760, 520);
        card.Term("SettingPopup/lblLanguage", TextStyle.Title).Dock(Anchor.Top, 100, offset: 30, margin: 90);
        var close = card.IconButton("CloseLanguages", Glyph.Close, Palette.Pink, side: 104).At(Anchor.TopRight, 22, 30, 104, 112);

        var list = card.AddWidget("List", new RecyclingList(Axis.Vertical) { Spacing = 20, StartPadding = 16 }).Stretch(20, 134, 20, 20);
        list.AddTemplate(nameof(UISelectLanguageItem), UISelectLanguageItem.Build);
        var languages = veil.Add(new UISelectLanguage(list));
        close.Listen(languages, languages.Hide);
        return languages;
    }

    public void Show()
    {
        Node.IsActive = true;
        Refresh();
    }

    public void Hide() => Node.IsActive = false;

    public void Refresh() => scroll.RefreshShown();

    /// <summary>Loads the menu again so that it sets its texts afresh; at start-up there is no menu to go to yet.</summary>
    public void OnLanguageChosen()
    {
        if (Runtime.Scenes.Current.Name == nameof(ZEFDefine.SceneName.scene_login))
        {
            Hide();
            return;
        }

        Node.GetInParents<UISettingPopup>()?.Hide();
        SceneChange.ToMenu();
    }

    protected override void OnWake()
    {
        _lstLanguages = LocalizationManager.OfferedLanguages;
        scroll.Init(_lstLanguages.Count, (list, index) =>
        {
            var row = list.NewCell<UISelectLanguageItem>(nameof(UISelectLanguageItem));
            if (row == null)
                Log.Error("Can't get Language Item !!!");
            row?.Setup(_lstLanguages[index]);
            return row;
        });
    }
}
