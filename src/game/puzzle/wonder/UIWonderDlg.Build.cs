/*
 * Builds the popup for a wonder's messages: one dialog whose body holds a page for each Mode.
 * Build makes the pages, fills the stage at the top of each, and then creates the controller with
 * the labels, toggles and pages that it will drive. Toggles and buttons are wired last, because
 * their listeners need the finished popup. Which page shows is settled later, by Setup at each
 * showing.
 */
namespace Snugfit.Game;

public sealed partial class UIWonderDlg
{
    const float StageHeight = 300;

    public static UIPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.Violet, height: 810, width: 940);
        // The pages follow the enum, so a new Mode gets its page, note and buttons from the loop
        // below, but no stage.
        var pages = Enum.GetValues<Mode>().ToDictionary(mode => mode, Node (mode) => dialog.Body.AddRect($"{mode}").Inactive());
        pages[Mode.Pause].IsActive = true;

        var switches = pages[Mode.Pause].Well("Switches").Dock(Anchor.Top, StageHeight).LayoutRect;
        switches.Add(new StackLayout(Axis.Vertical) { StretchesAcross = true, Spacing = 10, Alignment = Anchor.Center });
        var nextTurn = Stage(pages[Mode.CompletedTurn]);
        nextTurn.Term("ConfigWonderName/txtNextTurn", TextStyle.Heading.On(Palette.Violet)).Dock(Anchor.Top, 70, offset: 30, margin: 170);
        var opening = Stage(pages[Mode.OpenIn]);
        opening.Term("ConfigWonderName/txtOpenIn", TextStyle.Heading.On(Palette.Violet)).Dock(Anchor.Top, 70, offset: 30, margin: 170);

        var popup = dialog.RunBy(new UIWonderDlg
        {
            Title = dialog.Title,
            Containers = pages,
            TglMusic = Switch("Music", "SettingPopup/lblMusic", Glyph.Note, Palette.Pink),
            TglSoundEffect = Switch("Sound", "SettingPopup/lblSound", Glyph.Speaker, Palette.Cyan),
            TxtNumberTurn = Headline(nextTurn, "NextTurn").Stretch(top: 90, bottom: 20),
            TxtTimeOpenIn = Headline(opening, "TimeOpenIn").Stretch(top: 90, bottom: 20),
            TxtTurnComeback = Headline(Stage(pages[Mode.Comback]), "TurnComeback"),
        });
        popup.TglMusic.Changed.Listen(popup, OnToggleMusicClick);
        popup.TglSoundEffect.Changed.Listen(popup, OnToggleSoundEffectClick);
        foreach (var (mode, page) in pages)
        {
            // The note fills what stage and buttons leave: it starts 320 down, the stage's 300 and
            // a gap of 20. Its key holds the Mode's name, so renaming a Mode changes which text is
            // looked up.
            page.Term($"ConfigWonderName/txt{mode}Note", TextStyle.Body).Stretch(top: StageHeight + 20, bottom: Look.ButtonHeight + 24);
            BuildButtons(page.Row("Buttons", spacing: 32).Dock(Anchor.Bottom, Look.ButtonHeight), mode, popup);
        }

        return popup;

        Toggle Switch(string name, string term, Glyph glyph, Tone tone) =>
            SettingRow.Build(switches, term, glyph, tone).Switch(name).At(Anchor.Right, -24, 0, 164, 88);
    }

    static LayoutRect Stage(Node page) => page.NightSky().Dock(Anchor.Top, StageHeight);

    static Label Headline(Node stage, string name) =>
        stage.Label(name, new TextStyle(136, Palette.Yellow.Shine) { Outline = Palette.Night });

    static void BuildButtons(Node row, Mode mode, UIWonderDlg popup)
    {
        // OK is tied to Continue, so it closes the popup and runs that callback if one was given.
        if (mode == Mode.OpenIn)
        {
            row.Button("MessagePopup/txtOk", Palette.Go).Listen(popup, popup.OnContinueClick);
            return;
        }

        row.Button("ConfigWonderName/txtLeave", Palette.Plain, Glyph.Home).Sized(360, Look.ButtonHeight)
            .Listen(popup, popup.OnBackToHomeClick);
        row.Button("Continue", Palette.Go, Glyph.Play).Sized(420, Look.ButtonHeight).Listen(popup, popup.OnContinueClick);
    }
}
