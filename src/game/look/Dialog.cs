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
        Sheet.Shadow(drop: 18).Color = Palette.Dim;
        Sheet.Panel("Rim", tone.Lip, 68);
        Sheet.Panel("Frame", tone.Face, 64).Stretch(4, 4, 4, 14);
        Sheet.Panel("Paper", Palette.Paper, 52).Stretch(18, 18, 18, 28);
        Body = Sheet.AddRect("Body").Stretch(left: 60, top: 104, right: 60, bottom: 70);

        // Every dialog wears its ribbon, so that they all look of one family: one without a title of its own says what it is.
        var ribbon = Sheet.AddRect("Ribbon").At(Anchor.Top, 0, RibbonHeight / 2, width - 290, RibbonHeight);
        ribbon.Shadow();
        ribbon.Slab(tone, radius: 48, lip: 14);
        Title = TitleLabel("Title");
        Untitled = TitleLabel("Untitled").ShowTerm(untitled);
        Title.LaidOut.Listen(Title, () => Untitled.Node.IsActive = Title.Text == "");

        Close = Sheet.IconButton("Close", Glyph.Close, Palette.Pink, side: 104).At(Anchor.TopRight, 22, 30, 104, 112);
        Controller = Root.Add(new UIPopupController { DeactiveObjectWhenHide = true, StepsBackWhenCovered = true });
        Look.Pop(Controller.ShowBehavior, Controller.HideBehavior, from: 0.8f);

        Label TitleLabel(string name) =>
            ribbon.Label(name, TextStyle.Title.On(tone)).At(Anchor.Top, 0, -10, width - 360, RibbonHeight - 32);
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

    /// <summary>Finishes the dialog with the popup that runs it.</summary>
    public T RunBy<T>(T popup) where T : UIPopup
    {
        Close.Listen(popup, popup.OnCloseClick);
        return Root.Add(popup);
    }
}
