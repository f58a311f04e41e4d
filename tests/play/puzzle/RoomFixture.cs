namespace Snugfit.Tests;

/// <summary>The room that most puzzle tests play, and short ways to look at it.</summary>
static class RoomFixture
{
    /// <summary>Plays in <see cref="FillShadowPlayMode.Normal"/>, with more decos than the tray shows at once.</summary>
    public const int PlainRoom = ZEFTutorialDefine.SecondRoomId;

    /// <summary>Far from every silhouette.</summary>
    public static Vector2 Nowhere => new(60, 1600);

    extension(TestGame game)
    {
        public List<UIDecoScrollItem.Info> TrayItems => [.. game.Puzzle.RoomDecoScroll.LstInfos];

        public List<ZEFDecoShadow> ShownShadows => [.. game.Puzzle.ListDecoShadows.Where(shadow => shadow.Deco.Spr.IsEnabled)];

        public Vector2 TrayCell(int index) => game.CenterOf(game.Puzzle.RoomDecoScroll.GetUIItemByItemIndex(index)!);

        /// <summary>Fills all but one silhouette, and holds the last piece over that.</summary>
        public void HoldLastPiece()
        {
            while (game.Puzzle.ListDecoShadows.Count > 1)
                game.Solver.PlaceOne();
            var last = game.Solver.FindMove()!;
            game.Solver.Carry(last.From, last.To);
        }
    }
}
