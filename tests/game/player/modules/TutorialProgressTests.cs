/*
 * Checks that tutorial progress outlives the process and agrees with the cloud. Each test closes
 * one device and starts a second on the same folder, so whatever the second one knows was stored
 * by the first.
 */
namespace Snugfit.Tests;

public sealed class TutorialProgressTests
{
    [Theory]
    [InlineData("", TutorialBigStepType.FirstRoom)]
    [InlineData("SecondRoom Unheard", TutorialBigStepType.FirstRoom)]
    [InlineData("FirstRoom", TutorialBigStepType.SecondRoom)]
    [InlineData("FirstRoom SecondRoom", TutorialBigStepType.Complete)]
    [InlineData("Complete", TutorialBigStepType.None)]
    public void The_big_steps_that_the_tutorial_reports_decide_which_is_due_after_a_restart(string finished, TutorialBigStepType due)
    {
        using var data = new TemporaryFolder();
        using (var device = new PlayerDevice(data.Path))
        {
            var tutorial = device.Scene.Instantiate(scene => TutorialScript.Build(scene.Canvas("Tutorial")));
            device.Start();
            // Splitting an empty text gives one empty name, so the first row raises a step with no
            // name. Like Unheard, it must not count. SecondRoom alone leaves FirstRoom due, since
            // the earliest step missing decides.
            Array.ForEach(finished.Split(' '), tutorial.OnFinishBigStep.Raise);
        }

        using var restarted = new PlayerDevice(data.Path).Start();
        Assert.Equal(due, restarted.Player.Tutorial.GetNotCompletedBigStep());
    }

    [Fact]
    public void Start_up_brings_a_newer_cloud_copy_onto_the_device()
    {
        using var data = new TemporaryFolder();
        using (var device = new PlayerDevice(data.Path).Start())
            device.PutDocument(DataModelType.Tutorial, new TutorialCloudModel { Version = 6, AllBigSteps = { ["FirstRoom"] = true } });

        using var restarted = new PlayerDevice(data.Path).Start();

        // The cloud copy at version 6 wins, and storing it raises the version by one, so both
        // sides end at 7.
        Assert.Equal((7, 1), (restarted.Saved<TutorialModel>()!.Version, restarted.Saved<TutorialModel>()!.AllBigSteps.Count));
        Assert.Equal(7, restarted.Document<TutorialCloudModel>(DataModelType.Tutorial)!.Version);
    }
}
