/*
 * Checks toasts and the loading blocker through the manager's static calls. Toasts queue up, rise,
 * fade and go back for reuse, and they must not take clicks; the loading blocker must take them
 * for as long as it shows. The click count of the screen behind tells the two apart.
 */
namespace Snugfit.Tests;

public sealed class FeedbackTests : IDisposable
{
    readonly BareUI _ui = new();

    /// <summary>
    /// Searches the scene again whenever it is read. Toasts that are out of use keep their labels
    /// in the scene, so inactive ones are left out.
    /// </summary>
    IEnumerable<Label> ShownLabels => _ui.Scene.GetInChildren<Label>().Where(label => label.Node.IsActiveInHierarchy);

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Toasts_appear_half_a_second_apart_rise_fade_and_let_clicks_through()
    {
        UIManager.ShowAlertMessage("one");
        UIManager.ShowAlertMessage("two", AlertType.Error);
        UIManager.ShowAlertMessage("three");
        var first = _ui.Scene.GetInChildren<UIAlertItem>().Single();
        _ui.Click(first);
        Assert.Equal(1, _ui.ScreenClicks);

        _ui.Step(28);
        // One half-second gap has passed, so "three" is still waiting its turn.
        Assert.Equal([("one", Color.White), ("two", Color.Black)], ShownLabels.Select(label => (label.Text, label.Color)));
        _ui.Wait(0.5f);
        Assert.Equal(3, ShownLabels.Count());
        // With a height of 100 this is a range from 195 to 295.1.
        Assert.InRange(first.LayoutRect.AnchoredPosition.Y, 95 + first.LayoutRect.Size.Y, 95.1f + 2 * first.LayoutRect.Size.Y);
        Assert.Equal(1, CanvasGroup.AlphaAt(first.Node), 0.01f);
        _ui.Wait(0.8f);
        Assert.InRange(CanvasGroup.AlphaAt(first.Node), 0, 0.05f);
        _ui.Wait(1.5f);
        Assert.Empty(ShownLabels);
    }

    [Fact]
    public void A_reused_toast_is_opaque_and_shows_only_its_new_parts()
    {
        // The 5 is neither text nor picture: it is logged as wrong data, and the parts around it
        // still appear.
        _ui.Manager.AlertManager.ShowAlertMessage(AlertType.Error, "a", 5, "b");
        Assert.Equal(["a", "b"], ShownLabels.Select(label => label.Text));
        Assert.Equal(["[Show Alert] Wrong data"], _ui.Logged(LogLevel.Error));
        _ui.Wait(3);

        UIManager.ShowAlertMessage("c");
        _ui.Wait(0.5f);

        // A single item shows that the toast was reused. Its second label, black colour and faded
        // alpha must not carry over.
        Assert.Single(_ui.Scene.GetInChildren<UIAlertItem>());
        var label = Assert.Single(ShownLabels);
        Assert.Equal(("c", Color.White, 1f), (label.Text, label.Color, CanvasGroup.AlphaAt(label.Node)));
    }

    [Fact]
    public void The_loading_blocker_swallows_clicks_until_its_time_is_up_or_it_is_told_to_stay()
    {
        UIManager.ShowLoading(1);
        _ui.Click(Screen.Center);
        _ui.Wait(1);
        Assert.Equal((0, false), (_ui.ScreenClicks, _ui.Manager.IsShowingLoading));

        UIManager.ShowLoading(1);
        // The call without a time has to cancel the second that the earlier call began.
        UIManager.ShowLoading();
        _ui.Wait(2);
        Assert.True(_ui.Manager.IsShowingLoading);
        UIManager.HideLoading();
        _ui.Click(Screen.Center);
        Assert.Equal(1, _ui.ScreenClicks);
    }
}
