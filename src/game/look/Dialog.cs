namespace Snugfit.Game;

/// <summary>The frame of a popup while it is being built: the dimmed screen, a sheet of paper, a title ribbon and a close button.</summary>
public sealed class Dialog
{
    /// <summary>The ribbon of a dialog that gives no title.</summary>
    public const string NoticeTerm = "MessagePopup/titleNotice";

    const float RibbonHeight = 140;

    internal Dialog(Node parent, Tone tone, float width, float height, string untitled)
    {
        Root = parent.AddRect("Dialog");
        Overlay = Root.Panel("Overlay", Palette.Dim, radius: 0).LayoutRect;
        Container = Root.AddRect("Container");
        Backdrop = Container.AddRect("Backdrop");

        Sheet = Container.AddRect("Sheet").Sized(width, height);
        var ribbon = Frame(Sheet, tone, width);
        Body = Sheet.AddRect("Body").Stretch(left: 60, top: 104, right: 60, bottom: 70);
        Title = TitleLabel(ribbon, "Title", tone, width);
        Untitled = TitleLabel(ribbon, "Untitled", tone, width).ShowTerm(untitled);
        Title.LaidOut.Listen(Title, () => Untitled.Node.IsActive = Title.Text == "");

        Close = CloseButton(Sheet);
        Controller = Root.Add(new UIPopupController { DeactiveObjectWhenHide = true, StepsBackWhenCovered = true });
        Look.Pop(Controller.ShowBehavior, Controller.HideBehavior, from: 0.8f);
    }

    /// <summary>Covers the screen and does not move; for a money bar above the dialog.</summary>
    public LayoutRect Root { get; }

    /// <summary>Dims the screen.</summary>
    public LayoutRect Overlay { get; }

    /// <summary>Covers the screen, and pops in and out with the sheet.</summary>
    public LayoutRect Container { get; }

    /// <summary>Between the dim and the sheet: for rays and confetti, which must not cover what the dialog says.</summary>
    public LayoutRect Backdrop { get; }

    public LayoutRect Sheet { get; }

    /// <summary>The room on the paper, below the ribbon.</summary>
    public LayoutRect Body { get; }

    /// <summary>For code to fill; while it is empty, the ribbon shows <see cref="Untitled"/>.</summary>
    public Label Title { get; }

    /// <summary>What the ribbon says while <see cref="Title"/> is empty: a term, which the dialog may change.</summary>
    public Label Untitled { get; }

    /// <summary>Calls <see cref="UIPopup.OnCloseClick"/>; switch it off in a dialog that must be answered.</summary>
    public UIButton Close { get; }

    public UIPopupController Controller { get; }

    /// <summary>
    /// Gives a sheet of paper the rim and the ribbon of a dialog, for a card that lies over a dialog as another would, and hands back
    /// the ribbon. Every dialog wears its ribbon, so that they all look of one family.
    /// </summary>
    public static LayoutRect Frame(LayoutRect sheet, Tone tone, float width)
    {
        sheet.Shadow(drop: 18).Color = Palette.Dim;
        sheet.Panel("Rim", tone.Lip, 68);
        sheet.Panel("Frame", tone.Face, 64).Stretch(4, 4, 4, 14);
        sheet.Panel("Paper", Palette.Paper, 52).Stretch(18, 18, 18, 28);
        var ribbon = sheet.AddRect("Ribbon").At(Anchor.Top, 0, RibbonHeight / 2, width - 290, RibbonHeight);
        ribbon.Shadow();
        ribbon.Slab(tone, radius: 48, lip: 14);
        return ribbon;
    }

    public static Label TitleLabel(LayoutRect ribbon, string name, Tone tone, float width) =>
        ribbon.Label(name, TextStyle.Title.On(tone)).At(Anchor.Top, 0, -10, width - 360, RibbonHeight - 32);

    public static UIButton CloseButton(LayoutRect sheet) =>
        sheet.IconButton("Close", Glyph.Close, Palette.Pink, side: 104).At(Anchor.TopRight, 22, 30, 104, 112);

    /// <summary>Finishes the dialog with the popup that runs it.</summary>
    public T RunBy<T>(T popup) where T : UIPopup
    {
        Close.Listen(popup, popup.OnCloseClick);
        return Root.Add(popup);
    }
}
