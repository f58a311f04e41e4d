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
        Assert.Equal(("B", 0), (tutorial.CurrentStep?.Step, ended.Count));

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

        TutorialManager.Instance.ShowStep("");
        game.Wait(2);

        Assert.True(game.LookAtLesson() is { Hand: null, SkipButton: null });
    }

    static void AddStep(string name, string bigStep, string next, Func<TutorialStep, TutorialStepSetting> setting)
    {
        var tutorial = TutorialManager.Instance;
        var group = tutorial.ListSteps[0].VQToggle.Group!;
        var root = group.Node.AddRect(name).Inactive();
        var toggle = group.AddMember(root);
        var step = root.Add(new TutorialStep { Manager = tutorial, BigStep = bigStep, Step = name, NextStep = next, VQToggle = toggle });
        step.ListSettings.Add(root.Add(setting(step)));
        tutorial.ListSteps.Add(step);
    }
}
