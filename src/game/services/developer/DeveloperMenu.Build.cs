/*
 * Puts the developer tools into a run: it registers the cheat and font popups and the login scene,
 * then builds a tab on the left edge and the tray of buttons that the tab opens. Both begin
 * inactive; the menu's OnStart shows the tab once the player's data is loaded, and a click on the
 * tab shows the tray. Popups and scene are opened by name, so registration and click share the
 * same constants.
 */
namespace Snugfit.Game;

public sealed partial class DeveloperMenu
{
    /// <summary>
    /// Shared by the tab and the tray's card, both anchored left, so that the tray opens level with
    /// the tab.
    /// </summary>
    const float TrayY = -230;
    const float TrayWidth = 620;
    const float ToolHeight = 120;

    /// <summary>Adds the menu and its tools to the run, with their popups and their scene.</summary>
    /// <param name="tutorial">Its canvas covers the popups.</param>
    public static DeveloperMenu Build(Node canvas, UIPopupDatabase popups, TutorialManager tutorial)
    {
        popups.Add(UIPopupName.Cheat, UICheatDlg.Build).Add(UIFontToolDlg.PopupName, UIFontToolDlg.Build);
        canvas.Runtime.Scenes.Register(CloudAuthenTool.SceneName, CloudAuthenTool.Build);
        var overlay = CheatSetting.Build(canvas);

        // Half of it is off the screen, which leaves it little more than the margin that every screen keeps.
        var tab = canvas.Button("Developer", Palette.DarkGreen, out var face, radius: 30).At(Anchor.Left, -48, TrayY, 100, 124).Inactive();
        face.Glyph(Glyph.Next, Palette.DarkGreen).At(Anchor.Right, -2, 0, 44, 44);

        var tray = canvas.AddRect("DeveloperTray").Inactive();
        var veil = tray.Panel("Veil", Palette.Shade, radius: 0).Node.Add(new Button());
        var card = tray.Card("Card", Palette.Paper, Palette.DarkGreen.Face).At(Anchor.Left, 68, TrayY, TrayWidth, 850);
        card.Term("Developer/title", TextStyle.Heading).Dock(Anchor.Top, 90, offset: 22, margin: 30);
        // The title ends at 22 + 90 = 112, so the column starts 16 below it. Five tools of 120
        // with four gaps of 20 take 680 and end at 808 of the card's 850, so a sixth tool needs a
        // taller card.
        var tools = card.Column("Tools", spacing: 20, Anchor.Top).Stretch(top: 128);

        var cheats = Tool("Developer/btnCheats", Palette.Yellow, Glyph.Star);
        var testMode = Tool("Developer/btnTestOverlay", Palette.Cyan, Glyph.Eye);
        var fonts = Tool("Developer/btnFonts", Palette.Violet, Glyph.Letter);
        var login = Tool("Developer/btnLogin", Palette.DarkGreen, Glyph.Person);
        var bug = Tool("Developer/btnBug", Palette.Pink, Glyph.Exclamation);

        var menu = canvas.Add(new DeveloperMenu
        {
            Tab = tab.Node,
            Tray = tray,
            BugReport = BugReportController.Build(canvas, bug),
            Tutorial = tutorial,
        });
        tab.Listen(menu, () => tray.IsActive = true);
        veil.Clicked.Listen(menu, Close);
        cheats.Listen(menu, () => UIManager.ShowPopup(UIPopupName.Cheat));
        testMode.Listen(overlay, overlay.OnToggleClick);
        fonts.Listen(menu, () => UIManager.ShowPopup(UIFontToolDlg.PopupName));
        login.Listen(menu, () => PomeliSceneManager.Instance.ChangeScene(CloudAuthenTool.SceneName));
        // The test mode button is left out, so its click keeps the tray open. The bug button was
        // handed to BugReportController.Build above and gains only the closing here.
        foreach (var tool in (UIButton[])[cheats, fonts, login, bug])
            tool.Listen(menu, Close);
        return menu;

        void Close() => tray.IsActive = false;

        UIButton Tool(string term, Tone tone, Glyph glyph) => tools.Button(term, tone, glyph).Sized(TrayWidth - 72, ToolHeight);
    }
}
