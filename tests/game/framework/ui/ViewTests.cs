/*
 * Checks that a view manager leaves one view visible and clickable when requests overlap. Build
 * puts two views, a and b, under one canvas, each with a button that records its name in _clicked
 * and with scaling animations for show and hide. The tests request views by name, let time pass
 * and then click the screen centre to learn which view receives input.
 */
namespace Snugfit.Tests;

public sealed class ViewTests : IDisposable
{
    readonly TestHost _host = new();
    readonly List<string> _clicked = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 60)]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    public void Only_the_view_asked_for_last_is_left_to_be_seen_and_clicked(bool deactivates, int framesApart)
    {
        var manager = Build(deactivates);

        // With 0 frames between the requests b is replaced before any frame has run; with 60 it
        // has had time to animate.
        manager.ShowView("b");
        _host.Step(framesApart);
        manager.ShowView("a", "hello");
        // An unknown name returns null and logs an error, and the request for a before it stays in
        // force.
        Assert.Null(manager.ShowView("z"));
        _host.Wait(1);
        _host.Click(Screen.Center);

        var (a, b) = (manager.GetViewByName<UIView>("a")!, manager.GetViewByName<UIView>("b")!);
        Assert.Equal(["a"], _clicked);
        Assert.Equal((true, false), (a.IsVisible(), b.IsVisible()));
        Assert.Equal(("hello", 1f, Vector2.Zero), (a.Parameter, a.CanvasGroup.Alpha, a.LayoutRect.AnchoredPosition));
        Assert.Equal(["No ViewController with name z"], _host.Logged(LogLevel.Error));
    }

    [Fact]
    public void A_view_called_back_while_it_hides_returns_and_a_step_back_is_not_remembered()
    {
        var manager = Build(deactivates: true);
        manager.ShowView("a");
        _host.Wait(1);
        manager.ShowView("b");
        // Five frames are too few for the switch to finish, so a is called back while it is still
        // hiding.
        _host.Step(5);

        manager.ShowView("a", isBack: true);
        _host.Wait(1);
        _host.Click(Screen.Center);

        Assert.Equal(["a"], _clicked);
        // The history reads latest first: a then b were shown, and the return to a with isBack
        // adds no third entry.
        Assert.Equal(["b", "a"], manager.LastShownView);
    }

    UIViewManager Build(bool deactivates) => _host.AddCanvas().Instantiate(parent =>
    {
        foreach (var name in (string[])["a", "b"])
        {
            var root = parent.AddRect(name);
            BareUI.AddButton(root, name).Listen(null, () => _clicked.Add(name));
            root.Add(new UIViewController
            {
                ViewName = name,
                DeactiveObjectWhenHide = deactivates,
                ShowBehavior = BareUI.Scaling(AnimationType.Show),
                HideBehavior = BareUI.Scaling(AnimationType.Hide),
            });
            root.Add(new UIView());
        }

        return parent.Add(new UIViewManager());
    });
}
