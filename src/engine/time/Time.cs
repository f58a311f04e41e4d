namespace Snugfit.Engine;

/// <summary>The current run's <see cref="Clock"/>, and waits that belong to no component.</summary>
public static class Time
{
    public static double Game => Clock.Game;
    public static double Real => Clock.Real;
    public static float Delta => Clock.Delta;
    public static float RealDelta => Clock.RealDelta;
    public static long Frame => Clock.Frame;
    public static DateTime UtcNow => Clock.UtcNow;

    static Clock Clock => Runtime.Current.Clock;

    /// <summary>Completes after some seconds of game time. Inside a component, prefer its own <c>Delay</c>, which ends with it.</summary>
    public static Task Delay(float seconds) => Delay(Wait.Seconds(seconds));

    public static Task Delay(Wait wait) => Runtime.Current.Scheduler.Delay(Runtime.Current.Scenes.Root, wait);
}
