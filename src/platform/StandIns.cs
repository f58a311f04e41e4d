namespace Snugfit.Platform;

/// <summary>Gives a run our own stand-in for every outside service.</summary>
public static class StandIns
{
    /// <summary>Afterwards <c>runtime.Require&lt;ISaveStore&gt;()</c> and the like answer, and preferences last from run to run.</summary>
    /// <param name="wonderIds">The wonders that the backend's schedule rotates through; asked at each call.</param>
    public static void Install(Runtime runtime, Func<IEnumerable<int>>? wonderIds = null)
    {
        using var scope = runtime.Enter();
        var saves = new SaveStore(runtime);
        runtime.Provide<ISaveStore>(saves);
        runtime.PreferenceStore = saves;
    }
}
