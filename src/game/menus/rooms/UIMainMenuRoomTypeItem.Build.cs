/*
 * Builds the nodes of a room type's row: a header that opens and closes it, and below that the
 * area for its tiles. The row is given all its parts at construction, while the tiles themselves
 * are made later by SetupRooms. The sizes here must agree with GetExpandHeight, which works out
 * how tall an open row is.
 */
namespace ZEF;

public sealed partial class UIMainMenuRoomTypeItem
{
    public static UIMainMenuRoomTypeItem Build(Node parent, UIRoomTab tab)
    {
        var rect = parent.AddRect("RoomType").At(Anchor.Top, 0, 0, CatalogueCard.Width, DefaultHeight);
        var card = new CatalogueCard(rect, DefaultHeight);
        var header = card.Title;
        var expand = header.Add(new UIButton());
        expand.OnClick.TriggerAction.AudioName = nameof(AudioName.TapButton);

        var plate = header.Panel("Plate", Palette.Paper, 38).At(Anchor.Left, 16, 0, 156, 152).LayoutRect;
        var line = header.AddRect("Line").At(Anchor.BottomLeft, 196, 24, 480, 56);
        var status = header.AddRect("Status").At(Anchor.Right, -118, 2, 156, 156);
        // Chest and lock are built in the same square, and SetupProcess shows the one that fits
        // the status.
        var (reward, locked) = (status.Alternative("Reward"), status.Alternative("Locked"));
        locked.Node.Glyph(Glyph.Lock, Palette.Grey).Inset(24);
        var arrow = header.AddRect("Arrow").At(Anchor.Right, -12, 0, 96, 96).PivotAt(Anchor.Center);
        // The quarter turn is on the glyph's own node, so that SetupSize can flip the arrow upside
        // down with the outer rectangle's Y scale alone.
        arrow.Glyph(Glyph.Next, Color.White).Inset(8).Node.LocalRotation = -90;

        // Starts a gap below the header and stops short of the foot. With 3 rooms the open row is
        // 1240 high, which leaves 1240 - 222 - 28 = 990 here: two lines of 484 and the 22 between
        // them.
        var area = rect.AddRect("Rooms").Stretch(top: DefaultHeight + Gap, bottom: PaddingHeight);
        var grid = area.AddWidget("Tiles", new GridLayout(2, new Vector2(UIMainMenuRoomItem.Width, UIMainMenuRoomItem.Height))
        {
            Spacing = new Vector2(Gap),
            Alignment = Anchor.Top,
        });
        // The cover tints a locked type's rooms but takes no hits, so a tile beneath can still be
        // clicked and say what opens it.
        var cover = area.Panel("LockCover", Palette.Grey.Wash.WithAlpha(0.35f)).Stretch(left: 8, right: 8);
        cover.IsHitTarget = false;

        var row = rect.Add(new UIMainMenuRoomTypeItem
        {
            RoomTabController = tab,
            Card = card,
            TmpRoomTypeName = header.Label("TypeName", TextStyle.Title.On(Palette.Grey).Left).At(Anchor.TopLeft, 200, -12, 490, 84),
            ImgRoomTypeIcon = plate.Picture("Icon").Inset(8),
            ProcessMeter = UIProcessMeter.Build(line),
            RequireControler = UIMainMenuRoomTypeRequire.Build(line),
            RewardBox = UIRewardBox.Build(reward.Node),
            VqTglPanelReward = reward,
            VqTglPanelLocked = locked,
            RoomExpandArea = area,
            RoomRoot = grid.Node,
            RectIconExpandArrow = arrow,
            RectTranExpandLocked = cover.LayoutRect,
            BtnLogSelectContent = header.Add(new UIButtonLogSelectContent()),
        });
        expand.Listen(row, row.OnExpandClick);
        return row;
    }
}
