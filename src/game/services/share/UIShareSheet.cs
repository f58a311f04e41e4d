/*
 * Shows a saved picture with its message and path, and holds the game's clock meanwhile. The
 * nested Presenter receives the share request and passes it as the popup's parameter, from which
 * OnShowing fills the labels and loads the picture from disk. The clock hold and the loaded
 * texture belong to the sheet, and Release gives both back when it is hidden or destroyed.
 */
namespace Snugfit.Game;

/// <summary>Stands in for a share sheet: shows the picture and where it was saved. The game waits behind it.</summary>
public sealed class UIShareSheet : UIPopup
{
    public const string PopupName = "ShareSheet";

    /// <summary>
    /// The hold on the game's clock, or null while there is none.
    /// </summary>
    IDisposable? _stillness;

    public required Image Picture { get; init; }
    public required Label Message { get; init; }
    public required Label Place { get; init; }

    /// <summary>Says where the picture is; or, once the folder has failed to open, that it did and where the picture is.</summary>
    public required VQToggle SavedAt { get; init; }

    public required VQToggle NotOpened { get; init; }

    /// <summary>
    /// Usable only once the sheet has been shown with a ShareRequest, since the parameter is cast
    /// without a check.
    /// </summary>
    ShareRequest Request => (ShareRequest)Parameter!;

    public static UIPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.Violet, height: 1560);
        var body = dialog.Body;
        dialog.Title.ShowTerm("Share");
        dialog.Root.GetOrAdd<Canvas>().SortingOrder = (int)CanvasOrder.ShareSheet;

        var print = body.Card("Print", radius: 20).At(Anchor.Top, 0, -16, 510, 882).PivotAt(Anchor.Center);
        print.LocalRotation = -2;
        var place = body.Well("PlaceWell", 30).Dock(Anchor.Top, 200, offset: 1020).Node;
        var caption = place.AddRect("Caption").Dock(Anchor.Top, 56, offset: 10);
        var (savedAt, notOpened) = (caption.Alternative("SavedAt"), caption.Alternative("NotOpened"));
        savedAt.Node.Term("Share/txtSavedAt", TextStyle.Caption);
        notOpened.Node.Term("Share/txtFolderNotOpened", TextStyle.Caption with { Color = Palette.Alarm });
        var sheet = dialog.RunBy(new UIShareSheet
        {
            SavedAt = savedAt,
            NotOpened = notOpened,
            Picture = print.Picture("Picture").Inset(16),
            Message = body.Label("Message", TextStyle.Figure).Dock(Anchor.Top, 96, offset: 916),
            Place = place.Label("Place", TextStyle.Caption with { Color = Palette.Ink }).Stretch(24, 62, 24, 10),
        });
        (sheet.Place.ReadsTags, sheet.Place.MinScale) = (false, 0.3f);

        body.Button("Share/btnOpenFolder", Palette.Plain).At(Anchor.BottomLeft, 0, 0, 420, Look.ButtonHeight)
            .Listen(sheet, sheet.OnOpenFolderClick);
        body.Button("Share/btnDone", Palette.Go).At(Anchor.BottomRight, 0, 0, 330, Look.ButtonHeight)
            .Listen(sheet, sheet.OnCloseClick);
        return sheet;
    }

    /// <summary>The sheet covers the toasts and holds the game's time, so it tells of a failure itself.</summary>
    public void OnOpenFolderClick()
    {
        // Opens the folder that contains the picture, not the picture. UriBuilder turns the plain
        // path into a file address.
        if (!Runtime.Shell.Open(new UriBuilder("file", "") { Path = Path.GetDirectoryName(Request.FilePath) }.Uri))
            NotOpened.Show();
    }

    public override void Show(object? parameter = null)
    {
        // Showing again keeps the hold already taken. A second one would overwrite the first,
        // which could then no longer be disposed and would keep the clock held.
        _stillness ??= Runtime.Clock.Hold();
        base.Show(parameter);
    }

    protected override void OnShowing()
    {
        // An earlier showing may have ended on the failure caption, so the normal one is put back.
        SavedAt.Show();
        (Message.Text, Place.Text) = (Request.Text, Request.FilePath);
        // Each showing loads a new texture, which Release must dispose.
        Picture.Sprite = new Sprite(Name, Texture.Open(File.ReadAllBytes(Request.FilePath)));
    }

    protected override void OnHidden() => Release();

    protected override void OnDestroy()
    {
        // The sheet can be destroyed without having been hidden. After a normal hide this does
        // nothing, as both fields are already null.
        Release();
        base.OnDestroy();
    }

    void Release()
    {
        Picture.Sprite?.Texture.Dispose();
        _stillness?.Dispose();
        (Picture.Sprite, _stillness) = (null, null);
    }

    /// <summary>Shows the sheet for the share manager.</summary>
    public sealed class Presenter : IShareSheet
    {
        public void Open(ShareRequest request) => UIManager.ShowPopup(PopupName, request);
    }
}
