/*
 * Runs tweens on one node by stepping a test host through frames, then compares where the node
 * stands with the time that has passed. `Slide` moves the node along x at an even pace, so
 * expected positions are plain proportions of the time. `Watched` writes a tween's events into a
 * shared list, and the tests compare their order as well as their number. xUnit builds a new
 * instance for each test, so host, node and list start fresh.
 */
namespace Snugfit.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestHost _host = new();
    readonly List<string> _calls = [];
    readonly Node _node;

    public TweenTests() => _node = _host.Scene.Child("Mover");

    float X => _node.Position.X;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_and_ends_exactly_on_time()
    {
        Watched(Slide(10, 1).SetDelay(0.5f));
        _host.Wait(0.4f);
        _node.Position = new Vector2(2, 0);
        Assert.Empty(_calls);

        // The delay ends at 0.5 s, so the start is the 2 set at 0.4 s, not 0. One second in, the
        // tween is halfway from 2 to 10, which is 6. The other half second takes 30 frames, and
        // the end must fall on the thirtieth, not one frame sooner or later.
        _host.Wait(0.6f);
        Assert.Equal(6, X, 0.001);
        _host.Step(29);
        Assert.Equal(["start"], _calls);
        _host.Step();
        Assert.Equal(10, X);
        Assert.Equal(["start", "complete", "kill"], _calls);
    }

    [Fact]
    public void A_tween_made_in_a_long_frame_does_not_skip_its_beginning()
    {
        _node.Add(new SortingGroup()).After(0.1f, () => Slide(10, 1));
        // The timer comes due 0.1 s into this 0.5 s frame. If the new tween were given the rest of
        // the frame, X would already be at 4.
        _host.Step(seconds: 0.5f);
        Assert.Equal(0, X);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10, false)]
    [InlineData(LoopType.Yoyo, 7.5f, 0, false)]
    [InlineData(LoopType.Incremental, 12.5f, 40, false)]
    [InlineData(LoopType.Restart, 2.5f, 10, true)]
    [InlineData(LoopType.Yoyo, 7.5f, 0, true)]
    [InlineData(LoopType.Incremental, 12.5f, 40, true)]
    public void Four_plays_follow_their_loop_type(LoopType type, float earlyInSecondPlay, float atEnd, bool inSequence)
    {
        var tween = inSequence ? Tween.Sequence(_node).Append(Slide(10, 1)) : Slide(10, 1);
        tween.SetLoops(4, type);
        // This is a quarter into the second play: Restart begins again and reaches 2.5, Yoyo comes
        // back from 10 to 7.5, and Incremental goes on from 10 to 12.5. After four plays Yoyo is
        // back at 0 and Incremental has added 10 four times.
        _host.Wait(1.25f);
        Assert.Equal(earlyInSecondPlay, X, 0.001);
        _host.Wait(2.75f);
        Assert.False(tween.IsAlive);
        Assert.Equal(atEnd, X, 0.001);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_game_time_stands_still()
    {
        _host.Runtime.Clock.Scale = 0;
        Slide(10, 1);
        Tween.Sequence(_node).Append(_node.ScaleTo(3, 1)).SetUnscaled();
        _host.Wait(1);
        Assert.Equal((0f, 3f), (X, _node.LocalScale.X));
    }

    [Theory]
    [InlineData(false, 1, 5, "start kill")]
    [InlineData(true, 1, 10, "start complete kill")]
    [InlineData(true, Tween.Forever, 5, "start kill")]
    public void Killing_by_name_spares_other_names_and_may_complete_first(bool complete, int loops, float x, string calls)
    {
        Watched(Slide(10, 1).SetLoops(loops).SetId("show"));
        var other = _node.ScaleTo(2, 9).SetId("hide");
        _host.Wait(0.5f);
        // Half of the slide is done, so a plain kill leaves X at 5. Completing first takes it to
        // 10, but an endless tween has no end to go to: it stays at 5 and reports no completion.
        Tween.KillAll("show", complete);
        _host.Wait(1);

        Assert.Equal(x, X, 0.001);
        Assert.Equal(calls, string.Join(' ', _calls));
        Assert.True(other.IsPlaying);
    }

    [Fact]
    public void Completing_an_intro_by_name_also_ends_the_paused_loop_that_it_starts()
    {
        var loop = Tween.Sequence(_node).Append(Slide(20, 1).SetLoops(Tween.Forever, LoopType.Yoyo)).SetId("loop").Pause();
        Slide(10, 1).SetId("loop").OnComplete(() => loop.Play());
        _host.Wait(0.5f);
        // Completing the intro runs its callback, which starts the loop while the kill is still
        // under way. The loop must be ended too, or X would leave 10 on its way to 20.
        _node.KillTweens(complete: true);
        _host.Wait(1);
        Assert.Equal(10, X);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void A_rewound_tween_waits_at_its_start_until_played(bool includeDelay, float halfASecondOn)
    {
        var tween = Tween.Sequence(_node).Append(Slide(4, 0.4f)).Append(Slide(10, 0.6f)).SetDelay(1).SetId("a");
        _host.Wait(1.8f);
        Tween.RewindAll("a", includeDelay);
        _host.Wait(1);
        Assert.Equal(0, X);

        // With the delay included, half a second is still waiting time and X stays 0. Without it,
        // the first slide ends at 4 after 0.4 s, and the remaining 0.1 s is a sixth of the way
        // from 4 to 10, which gives 5.
        tween.Play();
        _host.Wait(0.5f);
        Assert.Equal(halfASecondOn, X, 0.001);
    }

    [Fact]
    public void One_long_frame_runs_all_of_a_sequence_in_order()
    {
        Tween.Sequence(_node)
            .Append(Slide(5, 1)).Join(_node.ScaleTo(2, 2))
            .AppendCallback(() => _calls.Add($"{X} {_node.LocalScale.X}"))
            .AppendInterval(1).Append(Slide(7, 1))
            .OnComplete(() => _calls.Add($"{X}"));
        _host.Step(seconds: 4);
        Assert.Equal(["5 2", "7"], _calls);
    }

    [Fact]
    public void Awaiting_ends_with_the_tween_but_never_after_its_owner_is_gone()
    {
        var (finished, killed) = (Slide(1, 0.1f).AsTask(), Slide(1, 5));
        // The owner goes at 0.2 s, before this delay is over. The task then stays open for good,
        // and not even the kill callback runs.
        var orphan = Watched(Slide(1, 1).SetDelay(0.5f)).AsTask();
        _host.Wait(0.2f);
        killed.Kill();
        _node.Destroy();
        _host.Wait(2);

        // A task asked for after the kill is complete at once, so a late await does not hang.
        Assert.Equal((true, true, false), (finished.IsCompleted, killed.AsTask().IsCompleted, orphan.IsCompleted));
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once_and_the_others_go_on()
    {
        _host.ExpectsExceptions = true;
        Tween.Value(_node, 0, 1, 1, _ => throw new InvalidOperationException());
        Slide(10, 1);
        _host.Wait(1);
        // The callback would throw in each frame of the second, so a single entry means the tween
        // is dropped after its first exception.
        Assert.Single(_host.Logged(LogLevel.Exception));
        Assert.Equal(10, X);
    }

    [Theory]
    [InlineData(RotateMode.Fast, -20)]
    [InlineData(RotateMode.FastBeyond360, 700)]
    [InlineData(RotateMode.LocalAxisAdd, 710)]
    public void Turning_from_10_by_700_follows_the_rotate_mode(RotateMode mode, float end)
    {
        _node.LocalRotation = 10;
        // Completing at once needs no frame. Fast takes the short way to 700, which is the same
        // direction as -20; FastBeyond360 turns to 700 itself, and LocalAxisAdd adds 700 to the
        // 10.
        _node.RotateTo(700, 1, mode).Kill(complete: true);
        Assert.Equal(end, _node.LocalRotation, 0.001);
    }

    [Fact]
    public void A_punch_swings_to_both_sides_and_a_jump_arcs_and_both_land_exactly()
    {
        _node.PunchRotation(10, 1, vibrato: 2, elasticity: 0.5f);
        _node.JumpTo(new Vector2(8, 0), power: 3, jumps: 2, 1);
        // Quarter seconds hit the two tops of the jump and its two landings, while x advances
        // evenly by 2.
        foreach (var (angle, x, y) in new[] { (10, 2, 3), (0, 4, 0), (-2.5f, 6, 3), (0, 8, 0) })
        {
            _host.Step(seconds: 0.25f);
            Assert.Equal((angle, new Vector2(x, y)), (_node.LocalRotation, _node.Position));
        }
    }

    [Fact]
    public void A_counter_ends_on_its_exact_number_and_typing_never_cuts_a_tag_or_a_letter()
    {
        var label = _host.AddCanvas().AddWidget("Coins", new Label());
        // A float cannot hold this number and would give 123,456,792.
        label.CountTo(0, 123_456_789, 1);
        Tween.Type(_node, "a<color=#FF0000>e\u0301🙂</color>", 1, typed => _calls.Add($"{typed}"));
        _host.Wait(1);

        Assert.Equal("123,456,789", label.Text);
        // These are lengths in chars: 1 for the a, 18 after the 15 of the tag and the e with its
        // accent, 20 after the two of the emoji. Only changes are reported.
        Assert.Equal(["0", "1", "18", "20"], _calls);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        Tween.Sequence(_node).Append(Slide(1, 0.1f)).Join(_node.PunchScale(Vector2.One, 0.2f)).SetLoops(Tween.Forever);
        _host.AddCanvas().Add(new CanvasGroup()).FadeTo(0, 0.1f).SetLoops(Tween.Forever, LoopType.Yoyo);
        // One second covers about five rounds of the sequence and ten of the fade, so starting a
        // new round may not allocate either.
        Assert.Equal(0, Measure.Bytes(() => _host.Wait(1)));
    }

    Tween Slide(float x, float seconds) => _node.MoveTo(new Vector2(x, 0), seconds).SetEase(Ease.Linear);

    Tween Watched(Tween tween) =>
        tween.OnStart(() => _calls.Add("start")).OnComplete(() => _calls.Add("complete")).OnKill(() => _calls.Add("kill"));
}
