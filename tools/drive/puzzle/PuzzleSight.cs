namespace Snugfit.Tools;

/// <summary>
/// What a player sees of a puzzle: the cells and the silhouettes that are in view and not covered. Having seen the room's picture,
/// they know which deco a silhouette stands for.
/// </summary>
/// <param name="HasMarksOutOfView">Whether the camera has left a silhouette off the screen or under a button.</param>
public sealed record PuzzleSight(
    IReadOnlyList<PuzzleSight.Cell> Cells,
    IReadOnlyList<PuzzleSight.Mark> Marks,
    bool HasMarksOutOfView,
    Vector2 Tray,
    bool TrayHasMore,
    Vector2 RotateButton)
{
    /// <inheritdoc cref="IPuzzleSeat.Look"/>
    public static PuzzleSight? Of(Runtime runtime)
    {
        if (runtime.Scenes.Current.Get<FillShadowGame>() is not { IsPlaying: true, ViewRoomPlay.VisibilityState: VisibilityState.Shown } game
            || UIManager.IsAnyPopupOpening || UIManager.GetTopVisiblePopup() != null)
        {
            return null;
        }

        var (list, decos) = (game.RoomDecoScroll.ScrollDecos, game.ListDecoShadows);
        var cells = list.ShownCells.Cast<UIDecoScrollItem>().Select(cell => new Cell(cell.ItemInfo!, cell.Node.Position));
        var marks = decos.Where(shadow => shadow.Deco.Spr.IsActiveAndEnabled).Select(shadow => Mark.Of(shadow, game.MainCamera)).ToList();
        var inView = marks.FindAll(mark => Screen.Bounds.Contains(mark.Point) && HitAt(mark.Point)?.IsWithin(game.ViewRoomPlay.Node) != true);
        return new PuzzleSight(
            [.. cells.Where(cell => HitAt(cell.Point)?.GetInParents<UIDecoScrollItem>()?.ItemInfo == cell.Item)],
            inView,
            HasMarksOutOfView: inView.Count < marks.Count,
            list.LayoutRect.ScreenRect.Center,
            TrayHasMore: list.Offset < list.MaxOffset - 1,
            game.ViewRoomPlay.BtnRotate.LayoutRect.ScreenRect.Center);

        Node? HitAt(Vector2 point) => runtime.UI.HitAt(point)?.Node;
    }

    /// <summary>Every cell with every silhouette that it belongs in; first those that need no turn of the room.</summary>
    public IEnumerable<Move> Moves => Cells
        .SelectMany(cell => Marks.Where(mark => cell.Item.CanFill(mark.Shadow)), (cell, mark) => new Move(cell, mark))
        .OrderBy(move => move.IsMirrored);

    /// <summary>An item of the tray, and the middle of its cell.</summary>
    public sealed record Cell(UIDecoScrollItem.Info Item, Vector2 Point);

    /// <summary>A silhouette, and the middle of it as drawn.</summary>
    public sealed record Mark(ZEFDecoShadow Shadow, Vector2 Point)
    {
        // A hinted one shows its art, and is aimed at by its foot.
        public static Mark Of(ZEFDecoShadow shadow, Camera camera) => new(shadow, camera.WorldToScreen(
            shadow.Deco.IsShowingShadow ? shadow.Deco.Spr.Bounds.Center : shadow.Deco.Node.Position + FillShadowGame.GripOf(shadow.Deco)));
    }

    /// <summary>A piece and its place.</summary>
    public sealed record Move(Cell From, Mark To)
    {
        public bool IsMirrored => !To.Shadow.CheckSameDirect(To.Shadow.Deco.WorldDirect, From.Item.WorldDirect);
    }
}
