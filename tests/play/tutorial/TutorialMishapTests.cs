/*
 * Puts the tutorial through mishaps: stray input, quitting at any step, empty hints, a lost room
 * and rooms that do not open. LookAtLesson tells which step is up and what it points at, FollowTo
 * and Pupil.Act carry out what the guide asks, and PlayTutorial plays on to the end. Several tests
 * compare steps with < and >=, so they depend on the enum values following the order of the
 * lesson. The tutorial counts as finished when its SecondRoom big step is recorded, which can
 * happen without that room being completed.
 */
using static Snugfit.Game.TutorialStepType;
using static Snugfit.Game.ZEFTutorialDefine;

namespace Snugfit.Tests;

public class TutorialMishapTests
{
    /// <summary>
    /// Enum.GetValues returns the values in numeric order, so Skip(1) leaves out just the lowest. A
    /// new step gets its own test case without a change here.
    /// </summary>
    public static TheoryData<TutorialStepType> Steps => [.. Enum.GetValues<TutorialStepType>().Skip(1)];

    static bool IsFinished => Player.Tutorial.IsFinishBigStep(TutorialBigStepType.SecondRoom);

    [Fact]
    public void Wrong_drops_stray_input_and_the_back_key_leave_every_guided_step_as_it_was()
    {
        using var game = TestGame.Launch().Settle();
        foreach (var step in Enum.GetValues<TutorialStepType>().Except([None, FirstRoomWaitComplete, SecondRoomWaitComplete]))
        {
            // The lesson and the state are compared as tuples, member by member, so a change in
            // any one of them fails the step.
            var before = (game.FollowTo(step).LookAtLesson(), State());

            game.PressKey(Key.Back);
            foreach (var point in PointsBesideTheLesson(game))
            {
                game.Click(point);
                game.Wheel(point, -3);
                game.Drag(point, point + new Vector2(30, 500), frames: 2);
            }

            // Only steps whose hand moves upwards guide a drag of a piece into the room; for the
            // others there is nothing to drop wrongly.
            if (before.Item1.Hand is { } hand && hand.To.Y > hand.From.Y)
            {
                // Carries the piece to a wrong place and keeps hold of it. The hand must be hidden
                // while the piece is held, and come back once it is released.
                game.Solver.Carry(hand.From, Screen.Center with { Y = 600 });
                Assert.True(game.Puzzle.CurrentDeco != null && game.LookAtLesson().Hand == null);
                game.Release();
            }

            // Gives the dropped piece and any popup animation time to finish before the
            // comparison.
            game.Wait(1);
            Assert.Equal(before, (game.LookAtLesson(), State()));
        }

        game.PlayTutorial();
        Assert.True(IsFinished);

        // With no puzzle on screen the last part is the default value, so steps in the menu are
        // compared by popup, hints and camera.
        object State() => (
            UIManager.GetTopVisiblePopup(), Purse.HintPoint, Camera.Main!.Node.Position,
            game.Find<FillShadowGame>() is { } puzzle
                ? (puzzle.FillCount, puzzle.VqPanZoom.Zoom, puzzle.AreaManager.WorldDirect)
                : default);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_restless_player_who_clicks_and_drags_anywhere_at_any_moment_still_gets_through(int seed)
    {
        using var game = TestGame.Launch(seed).Settle();
        // The same seed drives the game and the moves, so a failing run can be repeated.
        var random = new Random(seed);
        Purse.AddHintPoint(100);

        for (var moves = 0; game.LookAtLesson().Step != SecondRoomWaitComplete; moves++)
        {
            // Ends a run that makes no progress with the step it hangs at, instead of looping for
            // ever.
            Assert.True(moves < 1000, $"Stuck at {game.LookAtLesson()}");
            game.Pupil.Act();
            // From the timer step on, just the pupil acts; the stray clicks, drags and back
            // presses stop.
            if (game.LookAtLesson().Step >= SecondRoomTimer)
                continue;
            game.Click(Anywhere());
            game.Drag(Anywhere() with { Y = 220 }, Anywhere(), frames: 2);
            // Next leaves out its upper bound, so the wheel turns by -4 to 4.
            game.Wheel(Anywhere(), random.Next(-4, 5));
            game.PressKey(Key.Back);
        }

        game.PlayTutorial();
        Assert.True(IsFinished);

        Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));
    }

    /// <summary>Esc on the first loading screen asks whether to quit, and the question goes with that screen.</summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void Quitting_at_a_step_starts_its_room_again_whatever_is_pressed_while_it_loads_and_the_back_key_is_on_at_the_end(
        TutorialStepType step)
    {
        using var game = TestGame.AtLesson(step).Relaunch();
        game.Until(() => game.Find<UISceneLogin>() != null);
        game.PressKey(Key.Back);
        game.Until(() => game.Texts.Contains(QuitQuestion));
        game.Until(() => PomeliSceneManager.Instance.IsChangingScene);
        // Pressed during the scene change, when input must neither stop the loading nor move the
        // lesson on.
        game.Click(Screen.Center);
        game.PressKey(Key.Back);

        var lesson = game.Settle().LookAtLesson();
        // Progress is kept by room, not by step: quitting at FirstRoomHint starts again at
        // FirstRoomMoveBed, while any step from SecondRoomEnergy on starts there. IsFree must be
        // false, so the guide is in charge again.
        Assert.Equal((step < SecondRoomEnergy ? FirstRoomMoveBed : SecondRoomEnergy, false), (lesson.Step, lesson.IsFree));
        game.PlayTutorial();
        Assert.True(IsFinished);
        game.PressKey(Key.Back);
        Assert.Contains(QuitQuestion, game.Settle().Texts);
    }

    [Fact]
    public void Quitting_over_a_reward_pays_it_once()
    {
        using var first = TestGame.AtLesson(FirstRoomTapReward);
        // The tutorial pays three times the room's reward, here worked out for a play time of 0.
        // The sum is fixed before the tap, so the restart can neither lose it nor pay it twice.
        var coins = Purse.Coin + 3 * Player.Room.GetCompletedRoomCoinReward(0, FirstRoomId);
        first.Pupil.Act();

        using var second = first.Restart();
        Assert.Equal((SecondRoomEnergy, coins), (second.LookAtLesson().Step, Purse.Coin));
        second.FollowTo(SecondRoomWaitComplete).WinSecondRoom();
        // The purse is read after the win, so the restart must add exactly 500, with no lesson
        // left to follow.
        coins = Purse.Coin + 500;

        using var third = second.Restart();
        Assert.Equal((None, coins), (third.LookAtLesson().Step, Purse.Coin));
    }

    [Fact]
    public void A_player_who_comes_back_without_hints_can_go_on_and_the_guide_makes_way_for_the_shop()
    {
        using var game = TestGame.AtLesson(FirstRoomHint);
        Purse.SubtractHintPoint(Purse.HintPoint);

        game.FollowTo(FirstRoomWaitComplete);
        // The video screen has to be gone before the shop opens, or the check on Skip would not be
        // about the shop.
        game.Until(() => game.Find<UIAdShowcase>() == null);
        game.Settle();
        UIManager.ShowPopup(UIPopupName.Shop, new UIShopDlg.ItemTypeToBuy(ItemType.HintPoint, AmountRequire: 0, IsLacked: false));
        Assert.False(game.Settle().CanClick("Skip"));
        game.Click("Close");

        // The guide must be back within a second of the shop closing, and still lead on to the
        // next room.
        game.Until(() => game.CanClick("Skip"), seconds: 1);
        game.FollowTo(SecondRoomEnergy);
    }

    [Fact]
    public void After_a_time_out_in_the_second_room_the_gift_comes_all_the_same_and_closes_only_by_its_button()
    {
        using var game = TestGame.AtLesson(SecondRoomWaitComplete);

        game.WaitForClock(secondsLeft: 0);
        // Back is pressed until the scene changes, which turns down the offer of more time and
        // closes the lost-room result.
        game.Until(() =>
        {
            game.PressKey(Key.Back);
            return PomeliSceneManager.Instance.IsChangingScene;
        });
        game.WaitForTutorialGift();
        game.PressKey(Key.Back);
        game.Click(new Vector2(20, 200));
        game.Wait(1);
        // Neither back nor a click beside the gift may close it, and the tutorial is not finished
        // until it is claimed.
        Assert.False(IsFinished);

        game.ClaimTutorialGift();
        Assert.True(IsFinished && !Player.Room.IsCompletedRoom(SecondRoomId));
    }

    [Theory]
    [InlineData(FirstRoomId)]
    [InlineData(SecondRoomId)]
    public void A_room_that_cannot_be_opened_says_so_and_leaves_the_player_free_in_the_menu(int roomId)
    {
        using var content = new EditedContent().Without(roomId);
        using var game = content.Launch();
        // The first room is opened by the launch itself, so its failure needs no input. The second
        // is reached by playing up to the step that joins it.
        if (roomId == SecondRoomId)
            game.Settle().FollowTo(SecondRoomJoin).Pupil.Act();

        game.Until(() => game.Texts.Contains("Invalid Room Data"));
        game.WaitForMenu();

        // A guide still in charge would block the tab or the back key, so both must work.
        Assert.True(game.CanClick("TabShop") && BackButtonController.Instance.CanBack);
    }

    /// <summary>A grid over the screen, but for what the step itself offers.</summary>
    static List<Vector2> PointsBesideTheLesson(TestGame game) =>
    [
        .. from x in (float[])[100, 330, 540, 760, 980]
           from y in (float[])[220, 520, 1000, 1400, 1830]
           let point = new Vector2(x, y)
           let hit = game.Runtime.UI.HitAt(point)?.Node
           where hit?.GetInParents<TutorialStep>() == null && hit?.Get<TutorialSkip>() == null
           where !game.All<TutorialSpot>().Any(spot => spot.LetsPointerThrough && spot.LayoutRect.Contains(point))
           select point,
    ];
}
