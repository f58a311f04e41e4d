/*
 * Checks when routines, delayed calls and awaited work resume, and on which clock. A component on
 * a node of its own owns the routines, and the host moves time on by fixed frames, so exact frame
 * numbers can be expected. The tests start work, drive the host with Wait or Step, and then
 * compare the notes left along the way or the exceptions logged.
 */
namespace Snugfit.Tests;

public class RoutineTests : EngineTest
{
    readonly Component _owner;

    public RoutineTests() => _owner = Scene.Child("Owner").Add(new BoxCollider());

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_resumes_in_the_frame_that_each_wait_names()
    {
        IEnumerator<Wait> Steps()
        {
            Wait[] waits = [Wait.NextFrame, Wait.EndOfFrame, Wait.Seconds(1), Wait.Seconds(0), Wait.Until(() => Time.Frame >= 70)];
            foreach (var wait in waits)
            {
                Note($"{Time.Frame}");
                yield return wait;
            }

            Note($"{Time.Frame}");
        }

        var routine = _owner.StartRoutine(Steps());
        Host.Wait(2);

        // A second is 60 frames, so the wait begun in frame 1 ends in 61. The end of the frame is
        // still frame 1, and a wait of zero seconds nevertheless takes until the next frame, 62.
        AssertNoted("0, 1, 1, 61, 62, 70");
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Game_time_is_scaled_held_and_paused_while_real_time_and_utc_go_on()
    {
        var clock = Host.Runtime.Clock;
        _owner.After(1, () => Note($"game at {Time.Real:0.0}"));
        _owner.After(Wait.RealSeconds(1), () => Note($"real at {Time.Real:0.0}"));

        Host.Runtime.SetPaused(true);
        Host.Wait(2);
        Host.Runtime.SetPaused(false);
        using (clock.Hold())
        {
            var inner = clock.Hold();
            inner.Dispose();
            // Releasing the inner hold twice must not release the outer one, which keeps game time
            // still for these two seconds.
            inner.Dispose();
            Host.Wait(2);
        }

        clock.Skip(10);
        clock.Scale = 2;
        Host.Wait(1);

        // Game time stands still for 2 s paused, 2 s held and the 10 s skipped; at double speed
        // its one second then takes 0.5 s, so it is due at 14.5.
        AssertNoted("real at 1.0, game at 14.5");
        Assert.Equal(15, (Time.UtcNow - TestHost.DefaultStart).TotalSeconds, precision: 2);
    }

    [Fact]
    public void A_repeating_call_does_not_drift_and_outlives_its_own_exceptions()
    {
        Host.ExpectsExceptions = true;
        _owner.Every(0.11f, () => throw new InvalidOperationException());

        Host.Wait(11.05f);

        // 11.05 / 0.11 gives 100 calls. Counting each interval from the frame in which the last
        // call ran would round 6.6 frames up to 7 and reach only 94.
        Assert.Equal(100, Host.Logged(LogLevel.Exception).Count());
    }

    [Fact]
    public void Routines_and_delays_go_on_while_inactive_but_end_when_stopped_or_with_their_owner()
    {
        async Task Later()
        {
            await _owner.Delay(1.5f);
            Note("awaited");
        }

        _owner.After(0.5f, () => Note("all stopped"));
        // Affects what has been started so far, so the calls below are untouched.
        _owner.StopAllRoutines();
        _owner.After(0.5f, () => Note("stopped")).Stop();
        _owner.After(0.5f, () => Note("inactive"));
        _owner.After(1.5f, () => Note("destroyed"));
        Later().Forget();

        _owner.Node.IsActive = false;
        Host.Wait(1);
        // Comes at 1 s, before the delayed call and the awaited delay are due at 1.5 s; neither
        // continues afterwards.
        _owner.Destroy();
        Host.Wait(1);

        AssertNoted("inactive");
    }

    [Fact]
    public void Background_work_resumes_inside_a_step_on_the_main_thread_with_its_result_or_its_failure()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        async Task Work()
        {
            var answer = await Host.Runtime.Worker.Run(() => 42);
            Note($"{answer} in frame {Time.Frame} on the main thread: {Environment.CurrentManagedThreadId == mainThread}");
            await Host.Runtime.Worker.Run(new Action(() => throw new IOException("disk")));
        }

        Host.ExpectsExceptions = true;
        // Nobody awaits this task, so its failure has to reach the log through Forget.
        Work().Forget();
        Host.Step(3);

        AssertNoted("42 in frame 1 on the main thread: True");
        Assert.Contains("disk", Assert.Single(Host.Logged(LogLevel.Exception)));
    }

    [Fact]
    public void Two_runs_on_one_thread_keep_their_awaits_apart()
    {
        async Task Tell(string name)
        {
            await Task.Yield();
            await Time.Delay(Wait.NextFrame);
            Note($"{name} in frame {Time.Frame}");
        }

        Host.Step(10);
        // Started before the second host exists, so its awaits belong to the first one, while the
        // next call belongs to the other.
        Tell("first").Forget();
        using var other = new TestHost();
        Tell("second").Forget();

        other.Step(5);
        Host.Step(5);

        // The yield takes one step and the delay another: 10 + 2 = 12 and 0 + 2 = 2. The second
        // comes first because its host is stepped first.
        AssertNoted("second in frame 2, first in frame 12");
    }
}
