/*
 * Builds the nodes of one room tile and hands them to the UIMainMenuRoomItem that fills them in
 * later. The tile keeps the row it was built for as its controller, and asks it for the lock, the
 * colours and what a click does.
 */
namespace ZEF;

public sealed partial class UIMainMenuRoomItem
{
    public const int Width = 468;
    public const int Height = 484;

    const float TitleHeight = 72;

    public static UIMainMenuRoomItem Build(Node parent, UIMainMenuRoomTypeItem row)
    {
        var button = parent.Pressable("Room", out var body);
        var card = body.Card("Card");
        // The bottom inset is 72 + 18 = 90, which clears the title plate: that is 72 high and
        // starts 14 up, so it ends at 86.
        var picture = UIRoomPreviewImage.Build(card).Stretch(10, 12, 10, TitleHeight + 18);
        var title = card.Panel("Title", Palette.Card, 28).Dock(Anchor.Bottom, TitleHeight, offset: 14, margin: 14);

        var price = card.Panel("Price", Palette.Cyan.Wash, Box.Round).At(Anchor.TopLeft, 16, -16, 122, 62).Node;
        price.Picture(ItemType.Energy).At(Anchor.Left, 4, 0, 52, 52);

        var tile = button.Node.Add(new UIMainMenuRoomItem
        {
            Controller = row,
            ImgRoomPreview = picture,
            ImgBgOutline = Look.FaceOf(card),
            ImgTitleBg = title,
            TxtRoomName = title.Node.Label("RoomName", TextStyle.Figure.On(Palette.Grey) with { Size = 38 }).Stretch(left: 14, right: 14),
            Price = price,
            TxtPrice = price.Label("Energy", TextStyle.Figure).Stretch(left: 52, right: 14),
            CompletedMark = card.Seal("Completed", Glyph.Tick, Palette.Go),
            LockedMark = card.Seal("Locked", Glyph.Lock, Palette.Grey),
            NextMark = BuildNextMark(card),
            BtnLogSelectContent = button.Node.Add(new UIButtonLogSelectContent()),
        });
        // Wired last, since the listener is bound to the finished tile.
        button.Listen(tile, tile.OnClick);
        return tile;
    }

    static LayoutRect BuildNextMark(Node card)
    {
        var mark = card.AddRect("Next");
        // The ring reaches 3 beyond the card on each side, so its radius grows by the same 3 to
        // keep the corners parallel.
        var ring = mark.Panel("Ring", Color.Clear, Look.CardRadius + 3).Inset(-3);
        (ring.BorderColor, ring.BorderWidth) = (Palette.Go.Face, 10);

        // The pivot is moved to the centre so that the punch effect scales the button about its
        // middle, not about the corner it is anchored to.
        var play = mark.AddRect("Play").At(Anchor.BottomRight, -22, TitleHeight + 26, 124, 132).PivotAt(Anchor.Center);
        play.Slab(Palette.Go, Box.Round, lip: 14).Glyph(Glyph.Play, Palette.Go).Inset(20);
        play.Add(new UIPunchScaleEffect { Seconds = 0.9f });
        return mark;
    }
}
