namespace Snugfit.Tools;

/// <summary>
/// What a player sees of a puzzle, as points of the screen: only cells and silhouettes that are in view and not covered count.
/// Having seen the room's picture, they know which deco a silhouette stands for.
/// </summary>
/// <param name="Moves">Every cell with every silhouette that it belongs in; first those that need no turn of the room.</param>
/// <param name="HasShadowsOutOfView">Whether the camera has left a silhouette off the screen or under a button.</param>
public sealed record PuzzleSight(
    IReadOnlyList<PuzzleSight.Move> Moves, bool HasShadowsOutOfView, Vector2 Tray, bool TrayHasMore, Vector2 RotateButton)
{
    /// <inheritdoc cref="IPuzzleSeat.Look"/>
    public static PuzzleSight? Of(Runtime runtime)
    {
        if (runtime.Scenes.Current.Get<FillShadowGame>() is not { IsPlaying: true } game
            || game.ViewRoomPlay.VisibilityState != VisibilityState.Shown
            || UIManager.IsAnyPopupOpening || UIManager.GetTopVisiblePopup() != null)
        {
            return null;
        }

        var list = game.RoomDecoScroll.ScrollDecos;
        var drawn = game.ListDecoShadows.Where(shadow => shadow.Deco.Spr.IsActiveAndEnabled).ToList();
        var inView = drawn.FindAll(shadow => IsClear(MiddleOf(shadow)));
        var moves =
            from cell in list.ShownCells.Cast<UIDecoScrollItem>()
            let item = cell.ItemInfo!
            where HitAt(cell.Node.Position)?.GetInParents<UIDecoScrollItem>()?.ItemInfo == item
            from shadow in inView.Where(item.CanFill)
            let isMirrored = !shadow.CheckSameDirect(shadow.Deco.WorldDirect, item.WorldDirect)
            orderby isMirrored
            select new Move(cell.Node.Position, MiddleOf(shadow), isMirrored);

        return new PuzzleSight(
            [.. moves],
            HasShadowsOutOfView: inView.Count < drawn.Count,
            list.LayoutRect.ScreenRect.Center,
            TrayHasMore: list.Offset < list.MaxOffset - 1,
            game.ViewRoomPlay.BtnRotate.LayoutRect.ScreenRect.Center);

        Node? HitAt(Vector2 point) => runtime.UI.HitAt(point)?.Node;

        bool IsClear(Vector2 point) => Screen.Bounds.Contains(point) && HitAt(point)?.IsWithin(game.ViewRoomPlay.Node) != true;
    }

    /// <summary>The middle of a silhouette as it is drawn. A hinted one shows its art instead, and is aimed at by its foot.</summary>
    public static Vector2 MiddleOf(ZEFDecoShadow shadow) => Camera.Main!.WorldToScreen(
        shadow.Deco.IsShowingShadow ? shadow.Deco.Spr.Bounds.Center : shadow.Deco.Node.Position + FillShadowGame.GripOf(shadow.Deco));

    /// <summary>From the middle of a cell to the middle of a silhouette.</summary>
    public sealed record Move(Vector2 From, Vector2 To, bool IsMirrored);
}
