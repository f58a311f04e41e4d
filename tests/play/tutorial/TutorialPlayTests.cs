/*
 * Plays the tutorial in a launched game and checks what the player sees, keeps and earns. Each
 * test starts a game at the beginning or at a named lesson, moves it on with FollowTo or
 * PlayTutorial, then reads the screen, the puzzle or the saved player. Purse, Player and the
 * managers are static state outside the TestGame object, so a balance must be read before the
 * steps that change it. The step names and the room and piece indices come in through the two
 * static usings.
 */
using static Snugfit.Game.TutorialStepType;
using static Snugfit.Game.ZEFTutorialDefine;

namespace Snugfit.Tests;

public class TutorialPlayTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, true)]
    public void A_new_player_who_follows_the_hand_or_skips_ends_in_the_menu_with_all_that_was_earned(int seed, bool skips)
    {
        // The balances are read once the launch has settled and before a lesson runs, so the
        // totals at the end can be stated as differences from them.
        using var game = TestGame.Launch(seed).Settle();
        var (coins, gems, hints) = (Purse.Coin, Purse.Gem, Purse.HintPoint);
        game.Pupil.Skips = skips;

        // The timer is kept in a local because its PlayTime is needed after the restart, when the
        // second room's reward is worked out.
        var clock = game.FollowTo(SecondRoomWaitComplete).Puzzle.TimerController;
        // Only the second room's cost may be missing from full energy: the first room has been
        // played by now and must have cost nothing.
        Assert.Equal(Player.Energy.CappingEnergy - Player.Room.GetEnergyCost(SecondRoomId), Player.Energy.Energy);
        game.PlayTutorial();

        Assert.DoesNotContain(game.Logged(LogLevel.Error), line => line.Contains("not found"));
        // One step event is expected for each member of the enum but one, so a new step raises the
        // expected count by itself.
        Assert.Equal(Enum.GetValues<TutorialStepType>().Length - 1, game.Events(AnalyticEventID.tutorial_step).Count);
        Assert.Single(game.Events(AnalyticEventID.tutorial_begin));
        Assert.Single(game.Events(AnalyticEventID.tutorial_complete));
        Assert.True(game.CanClick("TabShop"));

        // Starting the game again makes the checks below read what was saved, not what the first
        // run still held in memory.
        using var later = game.Restart();
        // The first room counts three times its reward for a time of zero, the second once for the
        // time that was really played.
        var earned = 3 * Player.Room.GetCompletedRoomCoinReward(0, FirstRoomId)
            + Player.Room.GetCompletedRoomCoinReward(clock.PlayTime, SecondRoomId);
        // Hints fall by the one that is used and rise by three: a start of 5 must end at 7.
        Assert.Equal((coins + earned + 500, gems + 10, hints - 1 + 3), (Purse.Coin, Purse.Gem, Purse.HintPoint));
        Assert.True(Player.Room.IsCompletedRoom(FirstRoomId) && Player.Room.IsCompletedRoom(SecondRoomId));
        Assert.Equal(TutorialBigStepType.None, Player.Tutorial.GetNotCompletedBigStep());
        Assert.True(later.CanClick("TabShop") && BackButtonController.Instance.CanBack);
    }

    [Fact]
    public void Each_drag_lesson_points_at_the_piece_that_it_names_and_the_tools_come_one_by_one()
    {
        using var game = TestGame.AtLesson(FirstRoomMoveBed);
        // ToList copies the shadows, so the indices noted on each fill refer to the order at the
        // start of the lesson, whatever the puzzle does to its own list later.
        var (pieces, view) = (game.Puzzle.ListDecoShadows.ToList(), game.Puzzle.ViewRoomPlay);
        var filled = new List<int>();
        game.Puzzle.OnFillSuccess.Listen(null, shadow => filled.Add(pieces.IndexOf(shadow)));

        Assert.NotNull(game.The<TutorialBubble>().Node.GetInChildren<UIIcon>().Single().ImgIcon.Sprite);
        Assert.Equal([], Tools());
        game.FollowTo(FirstRoomMovePicture);
        Assert.Equal([view.BtnRotate], Tools());
        game.FollowTo(FirstRoomWaitComplete);
        Assert.Equal([view.BtnRotate, view.BtnPreview, view.BtnHint], Tools());
        // The order matters as well as the content: bed, bookcase, picture, each filled exactly
        // once.
        Assert.Equal([FirstRoomBedIndex, FirstRoomBookcaseIndex, FirstRoomPictureIndex], filled);

        // FindAll keeps the order of its input, so the expected lists must follow back, rotate,
        // preview, hint. The back button is a candidate too, which makes the checks above fail if
        // it is drawn during these lessons.
        UIButton[] Tools() => Array.FindAll([view.BtnBack, view.BtnRotate, view.BtnPreview, view.BtnHint], game.IsDrawn);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void The_guide_lays_out_all_that_he_says_before_he_types_it_so_no_letter_moves(string language)
    {
        using var game = TestGame.Launch(configure: options => options with { Device = options.Device with { Language = language } });
        var cells = new Dictionary<(Label, int), Rect>();
        var (moved, partlyTyped) = (new List<string>(), 0);
        // Replacing RunFrame puts a look at the bubbles after each frame that the game runs
        // through it. It has to be in place before Settle and FollowTo, or their frames would pass
        // unseen.
        game.RunFrame = seconds =>
        {
            game.Runtime.Step(seconds);
            foreach (var words in game.All<TutorialBubble>().Select(bubble => bubble.Text).Where(game.IsDrawn))
                Look(words);
        };

        game.Settle().FollowTo(FirstRoomMovePicture);

        Assert.Empty(moved);
        // Without this the test could pass on text that appears all at once, where no letter has a
        // chance to move.
        Assert.True(partlyTyped > 10);

        void Look(Label words)
        {
            var shown = Enumerable.Range(0, words.Text.Length).Where(index => words.CellOf(index) != null).ToList();
            // A letter without a cell is not on screen yet. Between 1 and 29 visible letters count
            // as text still being typed; 0, or 30 and more, add nothing.
            partlyTyped += shown.Count is > 0 and < 30 ? 1 : 0;
            foreach (var index in shown)
            {
                var cell = words.CellOf(index)!.Value;
                // The first sight of a letter stores its cell and later sights must match it.
                // After a mismatch the new cell is stored, so one jump is reported once and not
                // again in each following frame.
                if (cells.TryAdd((words, index), cell) || cells[(words, index)] == cell)
                    continue;
                moved.Add($"'{words.Text[index]}' of \"{words.Text}\" from {cells[(words, index)]} to {cell}");
                cells[(words, index)] = cell;
            }
        }
    }

    [Fact]
    public void The_untimed_first_room_shows_its_time_when_won_and_the_guide_keeps_clear_of_it()
    {
        using var game = TestGame.AtLesson(FirstRoomTapContinue);
        var (view, guide) = (game.The<UIViewRoomCompleted>(), game.The<TutorialBubble>().LayoutRect.ScreenRect);

        Assert.Equal("00:00", game.Text("Time"));
        // A part that is not drawn passes wherever it lies; only a visible one can be covered.
        Assert.All(
            [view.TmpFinishTime.LayoutRect, (LayoutRect)view.TmpHighScore, view.BtnContinue.LayoutRect],
            part => Assert.False(game.IsDrawn(part) && part.ScreenRect.Overlaps(guide), $"The guide covers {part.Name}."));
    }

    [Fact]
    public void The_hand_on_the_first_room_s_result_points_at_its_button_from_above_the_footnote()
    {
        using var game = TestGame.AtLesson(FirstRoomTapContinue);
        var (view, hand) = (game.The<UIViewRoomCompleted>(), TutorialManager.Instance.Hand);
        var glove = hand.Node.Subtree().OfType<LayoutRect>().Single(rect => rect.Name == "Glove");

        // Both must be drawn first, since the overlap check below would mean nothing for a hidden
        // glove or footnote.
        Assert.True(game.IsDrawn(glove) && game.IsDrawn(view.TmpWarningReward));
        Assert.True(view.BtnContinue.LayoutRect.ScreenRect.Contains(game.LookAtLesson().Hand!.From));
        Assert.False(glove.ScreenRect.Overlaps(view.TmpWarningReward.LayoutRect.ScreenRect));
    }

    [Fact]
    public void The_scroll_lesson_waits_until_the_wheel_has_brought_the_picture_into_view()
    {
        using var game = TestGame.AtLesson(FirstRoomScroll);
        var tray = game.CenterOf(game.Puzzle.RoomDecoScroll);

        // One notch is too little to bring the picture into view, so the lesson must still be the
        // same a second later; the twenty notches below must end it.
        game.Wheel(tray, -1);
        game.Wait(1);
        Assert.Equal(FirstRoomScroll, game.LookAtLesson().Step);

        game.Wheel(tray, -20);
        game.Wait(1);
        Assert.Equal(FirstRoomMovePicture, game.LookAtLesson().Step);
        game.FollowTo(FirstRoomPreview);
    }

    [Fact]
    public void Free_play_hints_after_five_idle_seconds_and_fills_one_piece_for_a_double_click_on_skip()
    {
        using var game = TestGame.AtLesson(FirstRoomWaitComplete);
        var (puzzle, points, fills) = (game.Puzzle, Purse.HintPoint, game.Puzzle.FillCount);

        game.DoubleClick(TutorialManager.Instance.Skip);
        game.Until(() => puzzle.FillCount > fills);
        // At 4.8 seconds after the fill no hint may show yet, and the half second below carries
        // the wait past five. The pause also gives the second click time to fill another piece,
        // which the count rules out.
        game.Wait(4.8f);
        Assert.Equal(fills + 1, puzzle.FillCount);
        Assert.Empty(puzzle.HintController.LstCurHintDecos);

        game.Wait(0.5f);
        Assert.Equal([puzzle.GetShadow(0)!], puzzle.HintController.LstCurHintDecos);
        // The hint that came by itself must not be taken from the player's points.
        Assert.Equal(points, Purse.HintPoint);
    }

    [Fact]
    public void Double_clicks_take_one_step_each_and_the_clock_waits_for_the_player()
    {
        using var game = TestGame.AtLesson(SecondRoomEnergy);
        var changes = WatchSceneChanges();

        foreach (var next in (TutorialStepType[])[SecondRoomJoin, SecondRoomTimer])
        {
            // The target is read once for both clicks, so the second lands on the same spot 0.15
            // seconds later even if the first has already moved the lesson on. It must not carry
            // the player past the next step.
            var target = game.LookAtLesson().Hand!.From;
            game.Click(target);
            game.Wait(0.15f);
            game.Click(target);
            game.Wait(6, frameSeconds: 0.05f);
            Assert.Equal(next, game.LookAtLesson().Step);
        }

        // Two double clicks may cause one scene change in all, and the room's clock must still
        // stand at zero while the timer lesson waits.
        Assert.Equal((1, 0), (changes.Count, game.Puzzle.TimerController.PlayTime));
        Assert.True(game.FollowTo(SecondRoomWaitComplete).Puzzle.TimerController.PlayTime > 0);
    }
}
