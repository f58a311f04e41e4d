/*
 * Lays out the settings dialog and connects its four buttons to the popup's click methods. The
 * buttons are made first but listened to last, because each listener needs the finished popup as
 * its owner. The three switches are not connected here: the popup binds them itself in OnInit.
 */
namespace Snugfit.Game;

public sealed partial class UISettingPopup
{
    public static UIPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.Violet, height: 1470, width: 960);
        dialog.Title.ShowTerm("SettingPopup/lblTitle");
        var body = dialog.Body;

        // One SettingRow.Height for each of the three Switch calls below, plus 24; another switch
        // needs a larger factor.
        var switches = body.Well("Switches").Dock(Anchor.Top, 3 * SettingRow.Height + 24).LayoutRect;
        switches.Add(new StackLayout(Axis.Vertical) { StretchesAcross = true });
        var language = Cell(body, "SettingPopup/lblLanguage", Palette.Cyan, Glyph.Globe, Anchor.TopLeft, -412);

        // Parent of the social button, the account heading and the account panel, so the one
        // CanvasGroup added to it below dims and locks them together. Whatever hangs from the body
        // directly is not affected.
        var needsPlayer = body.AddRect("Player");
        var social = Cell(needsPlayer, "SettingPopup/lblSocial", Palette.Pink, Glyph.Heart, Anchor.TopRight, -412);
        needsPlayer.Term("SettingPopup/lblAccount", TextStyle.Heading).Dock(Anchor.Top, 70, offset: 574);
        UISettingSocial.Build(needsPlayer).Dock(Anchor.Top, UISettingSocial.Height, offset: 652);

        var credits = body.Button("SettingPopup/lblCredits", Palette.Plain).At(Anchor.BottomLeft, 0, 76, 408, 112);
        var terms = body.Button("SettingPopup/lblTermsOfUse", Palette.Plain).At(Anchor.BottomRight, 0, 76, 408, 112);
        var version = body.Label("Version", TextStyle.Caption).Dock(Anchor.Bottom, 50);
        version.Node.Add(new UIVersion(version));

        // Initializers run in written order, and each Switch call adds a row to the stack, so
        // their order here is the order on screen: music, sound, notifications.
        var popup = dialog.RunBy(new UISettingPopup
        {
            Music = Switch("Music", "SettingPopup/lblMusic", Glyph.Note, Palette.Pink),
            Sound = Switch("Sound", "SettingPopup/lblSound", Glyph.Speaker, Palette.Cyan),
            Notifications = Switch("Notifications", "SettingPopup/lblNotifications", Glyph.Bell, Palette.Yellow),
            NeedsPlayer = needsPlayer.Add(new CanvasGroup()),
            SelectLanguage = UISelectLanguage.Build(dialog.Container, dialog.Sheet),
        });
        language.Listen(popup, popup.OnLanguageClick);
        social.Listen(popup, popup.OnSocialClick);
        credits.Listen(popup, popup.OnCreditClick);
        terms.Listen(popup, popup.OnTermsOfUseClick);
        return popup;

        Toggle Switch(string name, string term, Glyph glyph, Tone tone) =>
            SettingRow.Build(switches, term, glyph, tone).Switch(name).At(Anchor.Right, -24, 0, 164, 88);
    }

    static UIButton Cell(Node parent, string term, Tone tone, Glyph glyph, Vector2 corner, float y) =>
        parent.Button(term, tone, glyph).At(corner, 0, y, 408, Look.ButtonHeight);
}
