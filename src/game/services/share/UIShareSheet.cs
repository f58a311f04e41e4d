namespace Snugfit.Game;

/// <summary>Stands in for a share sheet: shows the picture and where it was saved. The game waits behind it.</summary>
public sealed class UIShareSheet : UIPopup
{
    public const string PopupName = "ShareSheet";

    IDisposable? _stillness;

    public required Image Picture { get; init; }
    public required Label Message { get; init; }
    public required Label Place { get; init; }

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
        place.Term("Share/txtSavedAt", TextStyle.Caption).Dock(Anchor.Top, 56, offset: 10);
        var sheet = dialog.RunBy(new UIShareSheet
        {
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

    public void OnOpenFolderClick() =>
        Runtime.Shell.Open(new UriBuilder("file", "") { Path = Path.GetDirectoryName(Request.FilePath) }.Uri);

    public override void Show(object? parameter = null)
    {
        _stillness ??= Runtime.Clock.Hold();
        base.Show(parameter);
    }

    protected override void OnShowing()
    {
        (Message.Text, Place.Text) = (Request.Text, Request.FilePath);
        Picture.Sprite = new Sprite(Name, Texture.Open(File.ReadAllBytes(Request.FilePath)));
    }

    protected override void OnHidden() => Release();

    protected override void OnDestroy()
    {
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
