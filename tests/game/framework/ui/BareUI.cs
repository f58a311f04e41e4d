/*
 * Gives the UI tests a ready stage: a clickable screen at the back and, over it, a UI manager with
 * popups, toasts and a loading blocker. A click that nothing above it catches raises ScreenClicks,
 * which is how tests tell whether something blocked it. Open registers a popup and requests it,
 * Settle waits for its animation, and the Dialog it returns keeps its hooks in the order they
 * came. The builders put the same plain frame under dialogs and the message box.
 */
namespace Snugfit.Tests;

/// <summary>A run with a UI manager whose popups and toasts are bare boxes, over a screen that counts its clicks.</summary>
sealed class BareUI : TestHost
{
    public const float AnimationSeconds = 0.3f;

    /// <summary>
    /// Near a corner, clear of the popup body, which is 800 by 600 in the middle of the screen.
    /// </summary>
    public static readonly Vector2 Outside = new(50, 50);

    public BareUI()
    {
        var screen = AddCanvas();
        screen.Add(new HitArea());
        screen.Add(new Button()).Clicked.Listen(null, () => ScreenClicks++);
        Manager = Scene.Instantiate(BuildManager);
    }

    public UIManager Manager { get; }
    public int ScreenClicks { get; private set; }
    public UIMessageBox MessageBox => (UIMessageBox)Manager.GetPopup(UIPopupName.MessageBox)!;

    public static UIButton AddButton(Node parent, string name, float x = 0, float y = 0) =>
        parent.AddWidget(name, new Box()).At(Anchor.Center, x, y, 200, 100).Node.Add(new UIButton());

    /// <summary>
    /// Scale is the one animation switched on here. A popup whose show behaviour has none is
    /// refused, so the frame cannot do without it.
    /// </summary>
    public static UIPopupBehavior Scaling(AnimationType type) =>
        new(type) { Animation = { Scale = { Enabled = true, Duration = AnimationSeconds } } };

    /// <summary>Registers a popup and asks for it.</summary>
    public Dialog Open(string name, Action<UIPopupController>? configure = null)
    {
        // The builder runs whenever the popup has to be made, so configure is applied again if it
        // was destroyed and is asked for anew.
        Manager.PopupManager.Database.Add(name, parent =>
        {
            var (root, _) = BuildFrame(parent);
            configure?.Invoke(root.Get<UIPopupController>()!);
            return root.Add(new Dialog());
        });
        UIManager.ShowPopup(name);
        // The popup exists by now and has had its "init", but "showing" comes a frame later. That
        // leaves the caller time to set properties or listen to Called.
        return (Dialog)Manager.GetPopup(name)!;
    }

    /// <summary>
    /// The extra 0.15 s covers the frame before a popup opens and leaves some margin after the
    /// animation.
    /// </summary>
    public void Settle() => Wait(AnimationSeconds + 0.15f);

    /// <summary>
    /// Throws when no active button has this name, or more than one, so it also proves that the
    /// button is in sight.
    /// </summary>
    public void ClickButton(string name) =>
        Click(Scene.GetInChildren<UIButton>().Single(b => b.Name == name && b.Node.IsActiveInHierarchy));

    static UIManager BuildManager(Node parent)
    {
        // Later children lie over earlier ones: toasts over popups, and the loading blocker over
        // both.
        var root = parent.AddWidget("UI", new Canvas()).LayoutRect;
        root.AddRect("Popups").Add(new UIPopupManager { Database = new UIPopupDatabase().Add(UIPopupName.MessageBox, BuildMessageBox) });
        root.AddRect("Toasts").Add(new UIAlertManager { AlertTemplate = BuildToast });
        return root.Add(new UIManager { LoadingObject = root.AddWidget("Loading", new Box()).LayoutRect });
    }

    /// <summary>
    /// The overlay is added before the body, so it lies beneath it and catches the clicks that miss
    /// it.
    /// </summary>
    static (LayoutRect Root, LayoutRect Body) BuildFrame(Node parent)
    {
        var root = parent.AddRect("Popup");
        root.AddWidget("Overlay", new Box());
        root.Add(new UIPopupController { ShowBehavior = Scaling(AnimationType.Show), HideBehavior = Scaling(AnimationType.Hide) });
        return (root, root.AddWidget("Container", new Box()).Sized(800, 600).LayoutRect);
    }

    static UIMessageBox BuildMessageBox(Node parent)
    {
        var (root, body) = BuildFrame(parent);
        // Both rows of buttons belong to one toggle group, so that choosing a message type shows
        // its row in place of the other.
        var rows = body.Add(new UIVQToggleGroup());
        var (ok, yesNo) = (body.AddRect("OK row"), body.AddRect("Yes and no row"));
        var box = root.Add(new UIMessageBox
        {
            TitleLabel = body.AddWidget("Title", new Label()),
            MessageLabel = body.AddWidget("Message", new Label()),
            Rows = new Dictionary<UIMessageBox.MessageBoxType, VQToggle>
            {
                [UIMessageBox.MessageBoxType.OK] = rows.AddMember(ok),
                [UIMessageBox.MessageBoxType.Yes_No] = rows.AddMember(yesNo),
            },
        });
        AddButton(ok, "OK").Listen(box, box.OnOKClick);
        AddButton(yesNo, "Yes", x: 150).Listen(box, box.OnYesClick);
        AddButton(yesNo, "No", x: -150).Listen(box, box.OnNoClick);
        return box;
    }

    /// <summary>
    /// The two colours differ so that a test can read a toast's type from its label.
    /// </summary>
    static UIAlertItem BuildToast(Node parent) => parent.AddWidget("Toast", new Box()).Sized(600, 100).Node.Add(new UIAlertItem
    {
        AlertMessage = row => row.AddWidget("Text", new Label()),
        AlertIcon = row => row.AddWidget("Icon", new Image()),
        AlertNormalColor = Color.White,
        AlertErrorColor = Color.Black,
    });

    /// <summary>A popup that writes down its hooks.</summary>
    public sealed class Dialog : UIPopup
    {
        public List<string> Calls { get; } = [];
        public Signal<string> Called { get; } = new();

        public override void OnCloseClick()
        {
            // Noted before the base call, which may start the hide, so that "close" comes ahead of
            // "hiding".
            Note("close");
            base.OnCloseClick();
        }

        protected override void OnInit() => Note("init");

        protected override void OnShowing() => Note("showing");

        protected override void OnShown() => Note("shown");

        protected override void OnHiding() => Note("hiding");

        protected override void OnHidden() => Note("hidden");

        void Note(string call)
        {
            // The call is recorded before it is announced, so if a listener hides the popup, the
            // hooks that follow are listed after this one.
            Calls.Add(call);
            Called.Raise(call);
        }
    }
}
