/*
 * Records the calls that components get from the runtime and compares their order with what each
 * change of the scene should cause. Watch adds a Probe that notes its node's name with each call,
 * except for frames, which it only counts. AssertNoted compares the notes since the last check and
 * clears them, and ForgetNotes drops those of the setup. Many calls come at once and others wait
 * for the next step, so the places of the Host.Step calls matter.
 */
namespace Snugfit.Tests;

public class LifecycleTests : EngineTest
{
    [Fact]
    public void A_scene_wakes_whole_in_hierarchy_order_before_anything_starts()
    {
        Host.Runtime.Scenes.Register("Room", scene =>
        {
            var (first, second) = (scene.Child("a"), scene.Child("c"));
            // The probes are added out of order on purpose, so that the result must come from the
            // hierarchy and not from the order of adding.
            Watch(second);
            Watch(first.Child("b"));
            Watch(first);
            Note("built");
        });

        Host.Await(Host.Runtime.Scenes.LoadAsync("Room"));

        // Wake and enable come as a pair for each node, and the starts follow once the whole scene
        // is awake.
        AssertNoted("built, a wake, a enable, b wake, b enable, c wake, c enable, a start, b start, c start");
    }

    [Fact]
    public void A_component_wakes_when_first_active_starts_once_and_runs_only_while_enabled()
    {
        var parent = Scene.Child("parent");
        parent.IsActive = false;
        var probe = Watch(parent.Child("a"));
        probe.IsEnabled = false;
        Host.Step();
        AssertNoted("");

        parent.IsActive = true;
        Host.Step();
        // An active node is enough to wake a component; enable and start wait until it is enabled
        // itself.
        AssertNoted("a wake");

        probe.IsEnabled = true;
        Host.Step();
        parent.IsActive = false;
        Host.Step();
        parent.IsActive = true;
        probe.IsEnabled = false;
        // Switching off and on within one frame is told both times rather than cancelled out.
        probe.IsEnabled = true;
        Host.Step();
        AssertNoted("a enable, a start, a disable, a enable, a disable, a enable");
        // One frame ran after the first enabling and one at the end; the step with the inactive
        // parent adds none.
        Assert.Equal(2, probe.Frames);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_may_be_asked_twice_and_skips_what_never_woke()
    {
        var node = Scene.Child("a");
        var (outer, inner) = (Watch(node), Watch(node.Child("b")));
        var sleeping = node.Child("c");
        sleeping.IsActive = false;
        Watch(sleeping);
        Host.Step();
        ForgetNotes();

        node.Destroy();
        node.Destroy();
        // Asks for a component inside a node that is already doomed, which must not bring its
        // calls twice.
        inner.Destroy();
        Assert.True(outer.IsAlive);
        Host.Step();

        // All disabling is done before the first destroy call. The sleeping node's probe never
        // woke, so it is told nothing.
        AssertNoted("a disable, b disable, a destroy, b destroy");
        // The second frame is the one in which the destruction was pending.
        Assert.Equal(2, outer.Frames);
        Assert.Empty(Scene.Children);
        Assert.False(node.IsAlive || inner.IsAlive || sleeping.IsAlive);
    }

    [Fact]
    public void What_is_built_too_late_under_a_destroyed_node_never_runs()
    {
        var node = Scene.Child("gone");
        node.Destroy();
        Host.Step();

        // The dead node still accepts a child and a component, but neither wakes, and the delayed
        // call is dropped.
        var late = Watch(node.Child("late"));
        late.After(0.1f, () => Note("called"));
        Host.Wait(1);

        AssertNoted("");
        Assert.False(late.IsAlive);
    }

    [Fact]
    public void Loading_a_scene_destroys_the_old_one_first_and_spares_what_is_persistent()
    {
        var scenes = Host.Runtime.Scenes;
        scenes.Register("Menu", scene => Watch(scene));
        Watch(Scene.Child("old"));
        var kept = Watch(Scene.Child("kept"));
        // Moving under Persistent takes the node out of the scene that is about to be destroyed.
        kept.Node.SetParent(scenes.Persistent);
        scenes.Loaded.Listen(kept, name => Note($"loaded {name}"));
        Host.Step();
        ForgetNotes();

        // An unknown name fails before the current scene is touched, so the old scene's end is
        // noted just once, by the load that follows.
        Assert.Throws<ArgumentException>(() => Host.Await(scenes.LoadAsync("Nowhere")));
        Host.Await(scenes.LoadAsync("Menu"));

        AssertNoted("old disable, old destroy, Menu wake, Menu enable, loaded Menu, Menu start");
        Assert.True(kept.IsActiveAndEnabled);
    }

    [Fact]
    public void Pausing_and_quitting_are_told_and_services_close_after_the_last_component()
    {
        Watch(Scene.Child("a"));
        Host.Runtime.Provide(new Service(() => Note("service closed")));
        ForgetNotes();

        Host.Runtime.SetPaused(true);
        // Setting the same state again is not told a second time.
        Host.Runtime.SetPaused(true);
        Host.Dispose();

        AssertNoted("a pause True, a quit, a disable, a destroy, service closed");
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_and_the_others_go_on()
    {
        Host.ExpectsExceptions = true;
        // This probe throws whenever it would note something, so waking, enabling and starting
        // give three exceptions. Its frames only count and do not throw.
        Scene.Child("faulty").Add(new Probe(_ => throw new InvalidOperationException("broken")));
        var sound = Watch(Scene.Child("a"));

        Host.Step(2);

        Assert.Equal(2, sound.Frames);
        Assert.Equal(3, Host.Logged(LogLevel.Exception).Count(text => text.Contains("broken")));
    }

    [Fact]
    public void A_node_follows_its_ancestors_and_can_change_parent_without_moving()
    {
        var parent = Scene.Child("parent");
        var child = parent.Child("middle").Child("child");
        child.LocalPosition = new Vector2(1, 0);
        Assert.Equal(new Vector2(1, 0), child.Position);

        (parent.LocalPosition, parent.LocalRotation, parent.LocalScale) = (new Vector2(10, 10), 90, new Vector2(2));
        // The child's (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by
        // (10, 10).
        Assert.Equal(new Vector2(10, 12), child.Position);
        // A node under its own descendant would make a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));

        child.SetParent(Scene, keepWorldPosition: true);
        parent.LocalPosition = Vector2.Zero;
        Assert.Equal(new Vector2(10, 12), child.Position);
    }

    [Fact]
    public void A_signal_reaches_the_listeners_that_it_had_and_still_has()
    {
        Host.ExpectsExceptions = true;
        var (signal, owner) = (new Signal<int>(), Scene.Child("owner"));
        void Removed(int value) => Note("removed");
        signal.Listen(null, _ => throw new InvalidOperationException());
        signal.Listen(owner, value =>
        {
            Note($"owned {value}");
            // Removed comes later in the same raise and must already be skipped, while the
            // listener added next has to wait for the following raise.
            signal.Remove(Removed);
            signal.Listen(null, later => Note($"added {later}"));
        });
        signal.Listen(null, Removed);

        signal.Raise(1);
        owner.Destroy();
        Host.Step();
        signal.Raise(2);

        // The first listener throws in both raises without stopping the others, and the owned one
        // is gone by the second, along with its owner.
        AssertNoted("owned 1, added 2");
    }

    Probe Watch(Node node) => node.Add(new Probe(call => Note($"{node.Name} {call}")));

    sealed class Service(Action close) : IDisposable
    {
        public void Dispose() => close();
    }

    sealed class Probe(Action<string> note) : Component
    {
        public int Frames { get; private set; }

        protected override void OnWake() => note("wake");

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        /// <summary>
        /// Counted instead of noted, so that the notes do not depend on how many frames a test
        /// runs.
        /// </summary>
        protected override void OnFrame() => Frames++;

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");

        protected override void OnPause(bool paused) => note($"pause {paused}");

        protected override void OnQuit() => note("quit");
    }
}
