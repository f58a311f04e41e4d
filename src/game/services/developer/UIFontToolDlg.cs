/*
 * Builds and runs the popup around one Cheat_ChangeFont, which holds the collected labels.
 * Collecting must come before changing, since a change touches only labels already sorted into the
 * old font's list. A reset merely forgets the labels and does not give them their old font back.
 */
namespace Snugfit.Game;

/// <summary>The buttons of <see cref="Cheat_ChangeFont"/>, which try the lighter font on the loaded scene.</summary>
public sealed class UIFontToolDlg : UIPopup
{
    public const string PopupName = "FontTool";

    public required Cheat_ChangeFont Tool { get; init; }
    public required Label Counts { get; init; }

    public static UIPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.Violet, height: 900);
        var body = dialog.Body;
        dialog.Title.ShowTerm("Developer/btnFonts");

        var samples = body.Well("Samples").Dock(Anchor.Top, 190).Node.Row("Row", spacing: 40);
        samples.Label("Old", TextStyle.Hero).Sized(240, 150).Text = "Aa";
        samples.Glyph(Glyph.Next, Palette.SoftInk).Sized(80, 80);
        samples.Label("New", TextStyle.Hero with { Weight = FontWeight.Regular }).Sized(240, 150).Text = "Aa";

        var popup = dialog.RunBy(new UIFontToolDlg
        {
            Tool = dialog.Root.Add(new Cheat_ChangeFont { OldFont = FontWeight.Bold, NewFont = FontWeight.Regular }),
            Counts = body.Label("Counts", TextStyle.Body).Dock(Anchor.Top, 170, offset: 214),
        });
        var tool = popup.Tool;
        // The current scene is read at the click, not when the popup is built, so the labels come
        // from the scene that is then loaded. Collecting again adds only new labels; one already
        // changed stays in the old font's list until a reset.
        Wire(body.Button("Developer/btnCollect", Palette.Cyan).Dock(Anchor.Bottom, Look.ButtonHeight, offset: 160),
            () => tool.Collect(parent.Runtime.Scenes.Current));
        Wire(body.Button("Developer/btnReset", Palette.Plain).At(Anchor.BottomLeft, 0, 0, 376, Look.ButtonHeight), tool.Reset);
        Wire(body.Button("Developer/btnChange", Palette.Go).At(Anchor.BottomRight, 0, 0, 376, Look.ButtonHeight), tool.Change);
        return popup;

        // The count is registered after the action, since it has to read the lists as the action
        // leaves them.
        void Wire(UIButton button, Action action) => button.Listen(popup, action).Listen(popup, popup.ShowCounts);
    }

    protected override void OnShowing() => ShowCounts();

    void ShowCounts() =>
        Counts.Text = LocalizationManager.GetString("Developer/txtLabels", args: [Tool.LstTMPNeedChange.Count, Tool.LstTMPOthers.Count]);
}
