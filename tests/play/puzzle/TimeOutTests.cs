/*
 * Lets the clock of a puzzle room run out and checks what follows: the offer of more time for gems
 * or a video, then the lost-room result with its advice. Nearly all tests open their own game in
 * the plain room, drive it by clicks, keys and waits, and read the outcome from the puzzle, the
 * popups and the purse. IsLoseGame holds as soon as the offer is up, while IsLostForGood is still
 * false until the offer is turned down. The advice is checked twice, once as the term shown after
 * real play and once as wording in the term table.
 */
using static Snugfit.Tests.RoomFixture;

namespace Snugfit.Tests;

public class TimeOutTests
{
    [Fact]
    public void Gems_buy_more_time_once_and_the_lost_room_can_be_played_again()
    {
        using var game = TestGame.InRoom(PlainRoom);
        // Twice the price goes into the purse, so one price is still there at the second time-out
        // and a lack of gems cannot be why the result opens instead of the offer.
        Purse.AddGem(2 * ZEFDefine.RoomGemCostBonusPlayTime, "Test");
        var (gems, puzzle) = (Purse.Gem, game.Puzzle);

        game.RunOutOfTime().Click("Pay");
        game.Until(() => puzzle.IsPlaying);
        // Compared as soon as play resumes, because any further wait would let the clock run below
        // the bonus time.
        Assert.Equal(puzzle.BonusTime, puzzle.TimerController.TimeLeft);
        Assert.Equal(gems - ZEFDefine.RoomGemCostBonusPlayTime, Purse.Gem);
        Assert.True(game.Settle().Solver.PlaceOne());

        game.RunOutOfTime();
        Assert.IsType<UIRoomResultDlg>(UIManager.GetTopVisiblePopup());
        Assert.Equal((2, 0), (puzzle.HintController.ShadowHintCount, puzzle.HintController.UseHintCount));

        game.Click(Term("Replay"));
        // Replay builds a new puzzle, so the captured one must be gone before game.Puzzle is read.
        // The piece placed above makes a fill count of 0 proof of a fresh room.
        game.Until(() => !puzzle.IsAlive);
        Assert.Equal((0, true), (game.Settle().Puzzle.FillCount, game.Puzzle.IsPlaying));
    }

    [Fact]
    public void The_offer_comes_back_until_a_video_is_watched_to_its_end()
    {
        using var game = TestGame.InRoom(PlainRoom);

        game.RunOutOfTime().StartVideo("Watch");
        game.PressKey(Key.Back);
        game.Wait(0.5f);
        // The second way for a video to fall short: the first was closed by the back key, this one
        // fails to show. After both, the offer must still be there to click.
        game.Calls.FailNth(1, "ads.show");
        game.Settle().Click("Watch");
        game.Wait(1);
        Assert.True(game.Puzzle.IsLoseGame);

        game.Settle().WatchVideo("Watch");
        game.Settle().Solver.PlayOn();
        // The count of 1 shows that neither failed try was booked as a continue.
        Assert.Equal((true, 1), (game.Puzzle.IsWinGame, game.Puzzle.ContinueCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_beside_the_offer_of_more_time_leaves_it_up_and_the_room_still_to_play(bool isDraggingTheTray)
    {
        using var game = TestGame.InRoom(PlainRoom);
        var cell = game.TrayCell(1);
        if (isDraggingTheTray)
        {
            // The drag must be under way when time runs out, so the clock is brought down to one
            // second before the press. The release comes after the offer is up, when the tray no
            // longer has the input to itself.
            game.WaitForClock(secondsLeft: 1);
            game.Press(cell);
            game.MoveTo(cell + new Vector2(-120, 0), frames: 6);
        }

        var offer = game.RunOutOfTime().The<UIZEFMessagePopup>();
        if (isDraggingTheTray)
            game.Release();
        game.Click(isDraggingTheTray ? cell : Nowhere with { Y = 200 });
        game.Settle();

        Assert.Equal(VisibilityState.Shown, offer.VisibilityState);
        Assert.False(game.Puzzle.IsLostForGood);
        game.WatchVideo("Watch");
        Assert.True(game.Settle().Solver.PlaceOne());
    }

    [Fact]
    public void Pressing_back_again_and_again_loses_the_room_and_never_restarts_its_clock()
    {
        using var game = TestGame.InRoom(PlainRoom);
        var puzzle = game.Puzzle;
        game.WaitForClock(secondsLeft: 0);
        var popups = new List<Type>();

        // The condition itself presses back at each poll. The popup is noted before the press,
        // because the press may close it.
        game.Until(() =>
        {
            Assert.DoesNotContain(Term("SceneRoom/txtLeaveRoom"), game.Texts);
            if (UIManager.GetTopVisiblePopup() is { } popup)
                popups.Add(popup.GetType());
            game.PressKey(Key.Back);
            return PomeliSceneManager.Instance.IsChangingScene;
        });

        // Distinct keeps the order of first appearance, so a popup seen over many polls counts
        // once and the offer must come before the result.
        Assert.Equal([typeof(UIZEFMessagePopup), typeof(UIRoomResultDlg)], popups.Distinct());
        Assert.Equal((true, 0), (puzzle.IsLoseGame, puzzle.ContinueCount));
    }

    [Theory]
    [InlineData(0, "txtLoseGameNone")]
    [InlineData(1, "txtLoseGameStart")]
    [InlineData(2, "txtLoseGameHalfway")]
    [InlineData(3, "txtLoseGameHint")]
    public void The_lost_room_says_so_close_only_when_most_of_it_was_filled(int quarters, string advice)
    {
        using var game = TestGame.InRoom(PlainRoom);
        var pieces = game.Puzzle.ViewRoomPlay.TotalShadows;
        // Multiplying instead of dividing avoids rounding: with 22 pieces, the loop would stop at
        // 0, 6, 11 and 17 for quarters 0 to 3.
        while (game.Puzzle.FillCount * 4 < quarters * pieces)
            game.Solver.PlaceOne();

        game.RunOutOfTime().PressKey(Key.Back);
        game.Settle();

        Assert.Contains(Term($"RoomResultPopup/{advice}"), game.Texts);
    }

    /// <summary>Each stretch of a room of 22 pieces, at both of its ends, and the words that open its advice in each language.</summary>
    [Theory]
    [InlineData(0, "Drag a piece up from the tray", "Hãy kéo một món từ khay lên")]
    [InlineData(1, "A good start!", "Khởi đầu tốt đấy!")]
    [InlineData(10, "A good start!", "Khởi đầu tốt đấy!")]
    [InlineData(11, "Well on the way!", "Đã đi được một chặng dài rồi!")]
    [InlineData(16, "Well on the way!", "Đã đi được một chặng dài rồi!")]
    [InlineData(17, "So close!", "Suýt nữa thôi!")]
    [InlineData(21, "So close!", "Suýt nữa thôi!")]
    public void The_advice_for_a_lost_room_says_the_same_in_both_languages(int filled, string english, string vietnamese)
    {
        var terms = new TermTable(File.ReadAllText(Path.Combine(Repository.Content, TermStore.FileName)));

        // LoseHint returns the last part of the term's key. The rows lie on both sides of half and
        // three quarters of 22: 11 is exactly half, 16 × 4 = 64 falls short of 66, and 17 × 4 = 68
        // passes it.
        var advice = terms.Terms[$"RoomResultPopup/{UIRoomResultDlg.LoseHint((filled, 22))}"].Translations;

        Assert.StartsWith(english, advice["en"]);
        Assert.StartsWith(vietnamese, advice["vi"]);
    }

    [Fact]
    public void The_last_piece_held_over_its_silhouette_at_the_last_second_wins()
    {
        using var game = TestGame.InRoom(PlainRoom);
        var clock = game.The<UIRoomClock>();
        game.HoldLastPiece();

        // At exactly this many seconds the clock is still calm; one second less makes it urgent.
        game.WaitForClock(ZEFDefine.RoomTimerAlmostOutOfTime);
        Assert.False(clock.IsUrgent);
        game.WaitForClock(ZEFDefine.RoomTimerAlmostOutOfTime - 1);
        Assert.True(clock.IsUrgent);
        game.WaitForClock(secondsLeft: 0);
        // The piece is still held and is not released here, so the win has to come from the
        // time-out itself, without the offer appearing.
        game.Wait(4);

        Assert.True(game.Puzzle.IsWinGame);
        Assert.Null(UIManager.GetTopVisiblePopup());
    }
}
