/*
 * Disturbs the random play from outside, with lost focus, odd window sizes, leaping time, upset
 * services and restarts. Each mishap draws values from the seeded generator, then hands its deed
 * to Send, which counts it, runs it and checks balances and money. What is set on Calls can
 * outlast the input, until the next upset or check-up resets it.
 */
namespace Snugfit.Tools;

// What befalls the window, the computer's clock and the outside services.
public sealed partial class Monkey
{
    /// <summary>
    /// WaitForBlockers allows twice this plus 5, so 29 s, before it calls a blocker stuck.
    /// </summary>
    const int LongestLagSeconds = 12;

    ServiceCalls Calls => _game.Calls;

    void LoseFocus() => Send("lose the focus", _game.LoseFocus);

    void Resize()
    {
        var (width, height) = (AnyOf(90, 135, 400), AnyOf(160, 240));
        Send($"resize to {width} x {height}", () =>
        {
            var stage = Screen.Fit(width, height);
            _game.Draw(width, height).Dispose();
            _game.Runtime.PixelSize = new Vector2(stage.Width, stage.Height) * AnyOf(3, 8);
        });
    }

    void Minimise()
    {
        var seconds = AnyOf(1, 40, 4000, 700_000);
        Send($"minimise for {seconds} s", () =>
        {
            Input.CancelPointers();
            _game.Runtime.SetPaused(true);
            _game.Step();
            _game.Runtime.Clock.Skip(seconds);
            _game.Step(3, seconds: 0.1f);
            _game.Runtime.SetPaused(false);
        });
    }

    void JumpClock()
    {
        var jump = AnyJump();
        Send($"move the clock by {jump}", () => _game.Runtime.Clock.UtcNow += jump);
    }

    /// <summary>
    /// The factor lies between -1 and 1, so the clock also goes back, by up to 600,000 minutes or
    /// about 416 days.
    /// </summary>
    TimeSpan AnyJump() => TimeSpan.FromMinutes(AnyOf(1, 70, 1500, 10_000, 600_000) * Between(-1, 1));

    void UpsetServices()
    {
        var (name, seconds) = (AnyOf("backend", "backend", "backend.documents", "backend.auth", "account", "social", "ads", "save.commit"),
            AnyOf(1, 3, LongestLagSeconds));
        Calls.Reset();
        switch (_random.Next(8))
        {
            case 0:
                Send($"{name} fails", () => Calls.Fail(name));
                break;
            case 1:
                Send($"{name} fails once", () => Calls.FailNth(_random.Next(1, 6), name));
                break;
            case 2:
                Send($"{name} lags by {seconds} s", () => Calls.Lag(seconds, name));
                break;
            case 3:
                Send($"{name} lags once by {seconds} s", () => Calls.Lag(seconds, name, _random.Next(1, 6)));
                break;
            case 4:
                Send("a gift is pushed", () => _game.Push(new() { ["Type"] = "Gift", ["Reward"] = "1_40;3_5;" }));
                break;
            // Draws 5 to 7 land here, so three in eight only undo the last upset.
            default:
                Send("the services recover", () => _game.Step());
                break;
        }
    }

    void Restart()
    {
        var after = OneIn(2) ? TimeSpan.Zero : AnyJump();
        Send($"restart after {after}", () => _game = _game.Relaunch(after));
        // Relaunch steps no frame, so this upset is in place while the new run starts up.
        if (OneIn(3))
            UpsetServices();
    }
}
