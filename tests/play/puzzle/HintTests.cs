/*
 * Checks what a hint costs and shows, and where the hint button leads when there is nothing to
 * hint, no points or no video. The purse is set up through static calls after entering the room,
 * then the button is clicked and the hint controller, tray and purse are read.
 */
using static Snugfit.Tests.RoomFixture;

namespace Snugfit.Tests;

public class HintTests
{
    [Fact]
    public void A_hint_costs_one_point_brings_its_piece_into_view_and_lasts_until_that_is_placed()
    {
        using var game = TestGame.InRoom(PlainRoom);
        var (points, tray) = (Purse.HintPoint, game.Puzzle.RoomDecoScroll);
        // Scrolls the tray far away from its first item, so that the hint has to bring that piece
        // back into view.
        game.Wheel(game.TrayCell(0), -30);
        game.Wait(1);

        // A double click must still cost a single point.
        game.DoubleClick(game.Puzzle.ViewRoomPlay.BtnHint);

        var hinted = Assert.Single(game.Puzzle.HintController.LstCurHintDecos);
        Assert.Equal($"{points - 1}", game.Text("HintCount"));
        Assert.True(hinted.Deco is { IsShowingShadow: false, GlowEffect.IsShowing: true });
        Assert.Same(tray.GetUIItemByItemIndex(0), Assert.Single(game.All<UIDecoScrollItem>(), cell => cell.ImgColorEffect.IsShow));

        // The solver chooses its own order and may place other pieces first, during which the hint
        // has to last.
        while (game.Puzzle.ListDecoShadows.Contains(hinted))
            game.Solver.PlaceOne();
        Assert.False(hinted.Deco.GlowEffect.IsShowing);
        Assert.DoesNotContain(game.All<UIDecoScrollItem>(), cell => cell.ImgColorEffect.IsShow);
        // The spent point must have been saved, not just taken off in memory.
        using var restarted = game.Restart();
        Assert.Equal(points - 1, Purse.HintPoint);
    }

    [Fact]
    public void With_every_shown_silhouette_hinted_the_button_says_so_and_costs_nothing()
    {
        using var game = TestGame.InRoom(PlainRoom);
        var shown = game.ShownShadows.Count;
        // With at least one point per shown silhouette, a refusal cannot come from an empty purse.
        Purse.AddHintPoint(shown);
        var points = Purse.HintPoint;

        // Runs one time more than there are silhouettes: with 3 shown, three clicks are paid for
        // and the fourth brings the message.
        for (var i = 0; i <= shown; i++)
        {
            game.Click("Hint");
            game.Wait(0.4f);
        }

        Assert.Equal(points - shown, Purse.HintPoint);
        Assert.Contains(Term("SceneRoom/txtNoMoreHint"), game.Texts);
    }

    [Fact]
    public void Without_points_a_hint_takes_a_whole_video_during_which_the_clock_stands()
    {
        using var game = TestGame.InRoom(PlainRoom);
        var hints = game.Puzzle.HintController;
        Purse.SubtractHintPoint(Purse.HintPoint);

        game.StartVideo("Hint");
        // The back key during the video must not count as having watched it.
        game.PressKey(Key.Back);
        game.Wait(0.5f);
        Assert.Equal(0, hints.UseHintCount);

        game.Wait(0.5f);
        // Taken just before the video, so a clock that ran on during it would show a loss of more
        // than a second.
        var timeLeft = game.Puzzle.TimerController.TimeLeft;
        game.WatchVideo("Hint");
        Assert.Equal(1, hints.UseHintCount);
        Assert.InRange(timeLeft - game.Puzzle.TimerController.TimeLeft, 0, 1);
    }

    [Fact]
    public void Without_points_or_a_video_the_button_leads_to_the_shop()
    {
        using var game = TestGame.InRoom(PlainRoom);
        Purse.SubtractHintPoint(Purse.HintPoint);
        // With the ad client paused and no points left, the shop is the only way on.
        ZEFAdMediation.Instance.Client.IsPaused = true;

        game.Click("Hint");
        game.Settle();

        var shop = Assert.IsType<UIShopDlg>(UIManager.GetTopVisiblePopup());
        Assert.Equal(new UIShopDlg.ItemTypeToBuy(ItemType.HintPoint, 0, IsLacked: false), shop.Parameter);
        Assert.Empty(game.Puzzle.HintController.LstCurHintDecos);
    }
}
