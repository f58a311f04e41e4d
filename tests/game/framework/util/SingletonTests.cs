/*
 * Checks the lifetime of scene-bound singletons through a small Manager built on
 * ManualSingletonMono, with every run held by a TestHost. The tests add components, step or
 * dispose the host so that registration and destruction take effect, and then compare the static
 * Instance with what was added. Manager also notes what Instance returns while quitting and while
 * being destroyed.
 */
namespace Snugfit.Tests;

public class SingletonTests
{
    [Fact]
    public void The_first_manager_stays_registered_and_a_second_removes_itself()
    {
        using var host = new TestHost();
        var first = host.Scene.Child("First").Add(new Manager());
        var second = host.Scene.Child("Second").Add(new Manager());
        host.Step();

        Assert.Same(first, Manager.Instance);
        Assert.Equal((false, true), (second.IsAlive, second.Node.IsAlive));
        Assert.Equal([$"Already has intsance of {typeof(Manager).FullName}"], host.Logged(LogLevel.Warning));

        first.Node.Destroy();
        host.Step();
        Assert.False(Manager.IsInstanceValid());
        Assert.Null(Manager.Instance);
        Assert.Equal([$"Cannot find Object with type {typeof(Manager).FullName}"], host.Logged(LogLevel.Error));
    }

    [Fact]
    public void Managers_can_be_reached_for_last_saves_but_not_while_the_scene_is_torn_down()
    {
        var host = new TestHost();
        var manager = host.Scene.Add(new Manager());
        // Disposed by hand and not with using, because the assertions need the list that the quit
        // and destroy hooks fill during disposal.
        host.Dispose();

        Assert.Equal([manager, null], manager.SeenAtQuitAndDestruction);
        Assert.Empty(host.Log);
    }

    [Fact]
    public void Each_run_has_its_own_singletons()
    {
        using var first = new TestHost();
        first.Scene.Add(new Manager());
        var quality = QualityManager.Instance;
        Assert.Same(quality, QualityManager.Instance);

        // The first host is still alive here, so the new instances come from starting a second
        // run, not from ending the first.
        using var second = new TestHost();
        Assert.False(Manager.IsInstanceValid());
        Assert.NotSame(quality, QualityManager.Instance);
    }

    sealed class Manager : ManualSingletonMono<Manager>
    {
        public List<Manager?> SeenAtQuitAndDestruction { get; } = [];

        protected override void OnQuit()
        {
            base.OnQuit();
            SeenAtQuitAndDestruction.Add(Instance);
        }

        protected override void OnDestroy()
        {
            // Read before the base call, so the expected null cannot come from the clean-up in
            // base.OnDestroy.
            SeenAtQuitAndDestruction.Add(Instance);
            base.OnDestroy();
        }
    }
}
