/*
 * Builds one row of the language list and handles a tap on it. Build lays out the button, tick and
 * label, and Setup must then supply the language code that a tap will store. The tick is worked
 * out in Setup, so after a change of language a row shows the new state once Setup runs again.
 */
namespace Snugfit.Game;

/// <summary>One language of the list, under its own name for itself, and ticked while it is the current one.</summary>
public sealed class UISelectLanguageItem(Label name, Node checkMark) : Widget
{
    public string LanguageCode { get; private set; } = "";

    public static UISelectLanguageItem Build(Node parent)
    {
        var button = parent.Button("Language", Palette.Plain, out var face).Dock(Anchor.Top, 150, margin: 30);
        var slot = face.Well("Slot", Box.Round).At(Anchor.Right, -28, 0, 84, 84).Node;
        var tick = slot.Panel("Current", Palette.Go.Face, Box.Round).Node;
        tick.Glyph(Glyph.Tick, Color.White).Inset(14);
        var label = face.Label("LanguageName", TextStyle.Heading.Left).Stretch(left: 44, right: 130);
        var row = button.Node.Add(new UISelectLanguageItem(label, tick));
        button.Listen(row, row.OnClick);
        return row;
    }

    public void Setup(string languageCode)
    {
        LanguageCode = languageCode;
        name.Text = LocalizationManager.GetString(languageCode, LocalizationCategory.SettingPopup);
        checkMark.IsActive = languageCode == LocalizationManager.Store.CurrentLanguageCode;
    }

    public void OnClick()
    {
        LocalizationManager.Store.SetLanguage(LanguageCode);
        // The list is looked up among the parents at the tap, after the language is set; without
        // one, nobody is told.
        Node.GetInParents<UISelectLanguage>()?.OnLanguageChosen();
    }
}
