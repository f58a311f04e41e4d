using System.Diagnostics;
using SkiaSharp;

namespace Snugfit.Desktop;

/// <summary>Hands real time to a run, a frame at a time, at the display's pace.</summary>
sealed class FrameLoop(Runtime runtime, GameWindow window, WindowInput input, AudioOutput audio)
{
    /// <summary>The rest of a longer hitch passes outside game time, so that nothing leaps.</summary>
    const float LongestFrameSeconds = 0.1f;

    /// <summary>A minimised run still steps now and then, so that saves finish and notifications fall due.</summary>
    const int MinimisedFrameMilliseconds = 1000;

    /// <summary>
    /// Some drivers promise to wait for the display and do not, so even a synchronised frame lasts this part of a refresh.
    /// </summary>
    const double ShortestSyncedFrame = 0.8;

    readonly Action<SKCanvas, SKRect> _draw = runtime.DrawPromptly;
    long _frameStart = Stopwatch.GetTimestamp();
    DateTime _systemClock = runtime.Options.UtcStart;

    public unsafe void RunFrame()
    {
        input.ReadEvents();
        var minimised = window.IsMinimised;
        runtime.SetPaused(minimised);
        audio.IsOn = !minimised;
        runtime.PixelSize = new Vector2(window.Stage.Width, window.Stage.Height);

        var seconds = Step();
        input.AfterFrame(runtime.QuitRequested);
        if (minimised)
        {
            SDL_WaitEventTimeout(null, MinimisedFrameMilliseconds);
            return;
        }

        audio.TopUp(seconds);
        input.ShowState();
        window.Present(_draw);
        var spare = window.RefreshPeriod * (window.WaitsForDisplay ? ShortestSyncedFrame : 1) - Stopwatch.GetElapsedTime(_frameStart);
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

    float Step()
    {
        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(_frameStart, now).TotalSeconds;
        _frameStart = now;

        // The stopwatch misses the time that the computer sleeps, and changes to its clock; UTC must follow both.
        var systemClock = DateTime.UtcNow;
        runtime.Clock.UtcNow += systemClock - _systemClock - TimeSpan.FromSeconds(elapsed);
        _systemClock = systemClock;

        var seconds = (float)Math.Min(elapsed, LongestFrameSeconds);
        runtime.Clock.Skip(Math.Max(0, elapsed - seconds));
        runtime.Step(seconds);
        return seconds;
    }
}
