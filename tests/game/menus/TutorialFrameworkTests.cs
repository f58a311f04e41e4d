/*
 * Runs the tutorial manager with steps made here or with real lessons, and checks when steps move
 * on, what they hold back and what they leave behind. AddStep adds a named step to the manager's
 * list, ShowStep enters it by that name, and Next follows its NextStep, where an empty name ends
 * the lessons. Much of this depends on time, so the tests wait between an action and its check.
 */
using static Snugfit.Game.TutorialStepType;

namespace Snugfit.Tests;

public class TutorialFrameworkTests
{
    [Fact]
    public void A_step_moves_on_by_itself_only_while_it_is_shown_and_the_last_one_ends_its_big_step()
    {
        using var game = TestGame.Returning();
        var (tutorial, ended) = (TutorialManager.Instance, new List<string>());
        tutorial.OnFinishBigStep.Listen(null, ended.Add);
        AddStep("A", "One", next: "B", step => new TutorialAutoNextSetting(step) { Milisecond = 500 });
        AddStep("B", "One", next: "C", step => new TutorialAutoNextSetting(step) { Milisecond = 500 });
        AddStep("C", "Two", next: "", step => new TutorialAutoNextSetting(step));

        tutorial.ShowStep("A");
        game.Wait(0.6f);
        // A and B share a big step, so moving from one to the other ends nothing.
        Assert.Equal(("B", 0), (tutorial.CurrentStep?.Step, ended.Count));

        // B has been shown for about 0.1 of its 0.5 seconds. Its timer would run out during the
        // wait below and must not act on C, which has no time set and has to stay.
        tutorial.ShowStep("C");
        game.Wait(2);
        Assert.Equal(["One"], ended);
        Assert.Equal("C", tutorial.CurrentStep?.Step);

        tutorial.CurrentStep!.Next();
        Assert.Equal(["One", "Two"], ended);
        Assert.Null(tutorial.CurrentStep);
    }

    [Theory]
    [InlineData(10, 1.3f)]
    [InlineData(100, 4)]
    public void A_text_is_typed_at_the_speed_of_talk_but_never_in_a_flash(int length, float seconds)
    {
        using var game = TestGame.Returning();
        var label = game.AddCanvas().Label("Words", TextStyle.Body);
        label.Text = new string('a', length);
        AddStep("A", "One", next: "", _ => new TutorialDoTextSetting(label));

        TutorialManager.Instance.ShowStep("A");
        game.Wait(seconds / 2);
        // 100 letters in 4 seconds is 25 a second. At that speed 10 letters would take 0.4
        // seconds, but they are stretched to 1.3. Half-way, one letter more or less is allowed.
        Assert.InRange(label.Revealed, length / 2 - 1, length / 2 + 1);
        game.Wait(seconds / 2 + 0.05f);
        Assert.Equal(length, label.Revealed);
    }

    [Fact]
    public void A_hand_or_a_skip_button_that_was_still_to_come_does_not_outlive_its_step()
    {
        using var game = TestGame.AtLesson(FirstRoomMoveBookCase);
        game.Pupil.Act();
        Assert.Equal(FirstRoomScroll, game.LookAtLesson().Step);

        // An empty name shows no step, and the wait gives a delayed hand or skip button time to
        // turn up wrongly.
        TutorialManager.Instance.ShowStep("");
        game.Wait(2);

        Assert.True(game.LookAtLesson() is { Hand: null, SkipButton: null });
    }

    [Fact]
    public void The_lessons_hold_the_back_key_through_a_hand_over_to_the_next_scene_until_a_step_lets_go_or_they_are_given_up()
    {
        using var game = TestGame.Returning();
        var tutorial = TutorialManager.Instance;
        // Without autoNext, Next leaves A but does not show B, which is left for another scene to
        // ask for.
        AddStep("A", "One", next: "B", autoNext: false);
        AddStep("B", "One", next: "C");
        AddStep("C", "One", next: "", letsGo: true);
        var held = new List<bool>();
        Action[] moves =
        [
            // A, and its hand-over to a scene that is to ask for B.
            () => tutorial.ShowStep("A"), Next,

            // B, then C, which lets go, then the end of the lessons.
            () => tutorial.ShowStep("B"), Next, Next,

            // A hand-over to a scene that cannot open.
            () => tutorial.ShowStep("A"), Next, tutorial.GiveUp,
        ];

        foreach (var move in moves)
        {
            move();
            game.PressKey(Key.Back);
            game.Wait(0.5f);
            // The key counts as held when Back brings up no message box, meaning that there is
            // none or that it is hidden.
            held.Add(UIManager.Instance.GetPopup(UIPopupName.MessageBox) is not { VisibilityState: not VisibilityState.Hidden });
            // A box that did open is closed again, so that the next move starts without one.
            if (!held[^1])
                game.PressKey(Key.Back);
            game.Wait(1);
        }

        Assert.Equal([true, true, true, false, false, true, true, false], held);
        Assert.Null(tutorial.CurrentStep);

        void Next() => tutorial.CurrentStep?.Next();
    }

    [Fact]
    public void The_lessons_step_aside_while_something_stands_above_them_for_as_long_as_that_lives()
    {
        using var game = TestGame.AtLesson(FirstRoomMoveBed);
        var (canvas, above) = (TutorialManager.Instance.Node.Get<Canvas>()!, game.AddCanvas());
        // The condition stays true, so only the end of the canvas can bring the lessons back.
        TutorialManager.Instance.StepAsideWhile(above, () => true);

        game.Wait(0.1f);
        Assert.Equal((false, true), (canvas.IsEnabled, game.LookAtLesson().IsFree));
        above.Destroy();
        game.Wait(0.1f);

        Assert.Equal((true, false), (canvas.IsEnabled, game.LookAtLesson().IsFree));
    }

    static void AddStep(
        string name, string bigStep, string next, Func<TutorialStep, TutorialStepSetting>? setting = null, bool autoNext = true,
        bool letsGo = false)
    {
        var tutorial = TutorialManager.Instance;
        // The new toggles join the group of the existing steps, so the manager must already have
        // at least one step.
        var group = tutorial.ListSteps[0].VQToggle.Group!;
        var root = group.Node.AddRect(name).Inactive();
        var toggle = group.AddMember(root);
        var step = root.Add(new TutorialStep
        {
            Manager = tutorial,
            BigStep = bigStep,
            Step = name,
            NextStep = next,
            VQToggle = toggle,
            AutoNext = autoNext,
            LetsGo = letsGo,
        });
        // The setting is made by a function because it may need the step, which exists only from
        // here on.
        if (setting != null)
            step.ListSettings.Add(root.Add(setting(step)));
        tutorial.ListSteps.Add(step);
    }
}
