namespace Snugfit.Game;

/// <summary>
/// The list of languages, which stands in place of the settings while one is being chosen, framed as a dialog of its own.
/// </summary>
/// <param name="settings">The settings' sheet, which steps back meanwhile, as a dialog does under another.</param>
public sealed class UISelectLanguage(RecyclingList scroll, Node settings) : Widget
{
    const float Width = 760;

    List<string> _lstLanguages = [];

    public static UISelectLanguage Build(Node parent, Node settings)
    {
        var veil = parent.Panel("Languages", Palette.Dim.WithAlpha(0.45f), radius: 0).Inset(-Screen.Width / 4f).LayoutRect;
        var card = veil.AddRect("Card").Sized(Width, 560);
        var ribbon = Dialog.Frame(card, Palette.Cyan, Width);
        Dialog.TitleLabel(ribbon, "Title", Palette.Cyan, Width).ShowTerm("SettingPopup/lblLanguage");
        var close = Dialog.CloseButton(card);
        close.Node.Name = "CloseLanguages";

        var list = card.AddWidget("List", new RecyclingList(Axis.Vertical) { Spacing = 20, StartPadding = 16 }).Stretch(40, 104, 40, 48);
        list.AddTemplate(nameof(UISelectLanguageItem), UISelectLanguageItem.Build);
        var languages = veil.Add(new UISelectLanguage(list, settings));
        close.Listen(languages, languages.Hide);
        return languages;
    }

    public void Show()
    {
        Node.IsActive = true;
        settings.IsActive = false;
        Refresh();
    }

    public void Hide()
    {
        Node.IsActive = false;
        settings.IsActive = true;
    }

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
