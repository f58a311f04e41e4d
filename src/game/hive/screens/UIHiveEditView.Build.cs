/*
 * Puts the room editor's screen together: money bar, header buttons with the cart count, a stage
 * for the colour list and the tools, and the deco list below. Everything works on the one edit
 * manager taken from the raycaster. Build makes the view before it wires any event, because the
 * buttons, the recording's count and the manager's applied event call methods of that instance.
 */
namespace Snugfit.Game;

public sealed partial class UIHiveEditView
{
    const float HeaderHeight = 276;

    public static UIHiveEditView Build(Node views, HiveFingerRaycaster raycaster, VQPanZoom panZoom, UIMainMenuTopBar topBar)
    {
        var editor = raycaster.EditManager;
        var root = views.View(ViewName);
        var money = UIMoney.Build(root, leadsToShop: false).At(Anchor.Top, 160, -22, 930, UIMoney.BarHeight);

        // The offset is what HeaderHeight leaves above the buttons, so the header's lower edge
        // stays at 276 even if ButtonHeight changes.
        var header = root.AddRect("Header")
            .Dock(Anchor.Top, Look.ButtonHeight, offset: HeaderHeight - Look.ButtonHeight, margin: Look.Margin);
        var back = header.IconButton("Back", Glyph.Back, Palette.Plain).At(Anchor.Left, 0, 0, Look.IconButtonSide, Look.ButtonHeight);
        var empty = header.IconButton("Empty", Glyph.Bin, Palette.Pink).At(Anchor.Left, 148, 0, Look.IconButtonSide, Look.ButtonHeight);
        var apply = header.Button("SceneMenu/btnHiveApply", Palette.Go, Glyph.Tick).At(Anchor.Right, 0, 0, 330, Look.ButtonHeight);
        var cart = header.Card("Cart", radius: Box.Round).At(Anchor.Right, -350, 2, 190, 96);
        cart.Glyph(Glyph.Cart, Palette.SoftInk).At(Anchor.Left, 24, 0, 64, 64);

        // Starts 12 below the header, at 288, and ends 16 above the deco panel, so neither
        // overlaps the tools.
        var stage = root.AddRect("Stage").Stretch(16, HeaderHeight + 12, 16, UIHiveListDeco.PanelHeight + 16);
        UIHiveListColor.Build(stage, editor);
        var view = root.Add(new UIHiveEditView
        {
            Raycaster = raycaster,
            PanZoom = panZoom,
            TopBar = topBar,
            EditTool = HiveEditToolKit.Build(stage, editor),
            ListDeco = UIHiveListDeco.Build(root, raycaster),
            Money = money,
            ShoppingCount = cart.Label("ShoppingCount", TextStyle.Heading).Stretch(left: 90, right: 20),
        });
        var framing = root.Add(new HiveEditFraming { EditManager = editor, PanZoom = panZoom, Stage = stage });
        editor.OnChangeCurrentEvent.Listen(framing, framing.OnSelectionChange);
        editor.OnDragChange.Listen(framing, framing.OnDragChange);
        back.Listen(view, view.OnButtonBackClick);
        empty.Listen(view, view.OnButtonEmptyClick);
        apply.Listen(view, view.OnButtonApplyClick);
        editor.Recording.OnShoppingCountChange.Listen(view, view.UpdateShoppingCount);
        // The apply button only asks for the check; the screen closes when the manager reports
        // that the changes were applied.
        editor.OnApplied.Listen(view, view.Close);
        return view;
    }
}
