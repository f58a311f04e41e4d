namespace Pomeli.Tutorial;

/// <summary>How the settings and the widgets wait.</summary>
static class TutorialDelay
{
    /// <summary>Calls after so many milliseconds of real time, or at once for none, in place of what the owner was waiting for.</summary>
    public static void AfterMilliseconds(this Component owner, int milliseconds, Action action)
    {
        owner.StopAllRoutines();
        if (milliseconds > 0)
            owner.After(Wait.RealSeconds(milliseconds / 1000.0), action);
        else
            action();
    }
}
