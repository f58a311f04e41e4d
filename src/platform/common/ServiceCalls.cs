namespace Snugfit.Platform;

/// <summary>
/// The gate that every call of every stand-in passes. It hands the answer back in a later frame, and it is where a test makes calls
/// fail or lag: <c>runtime.Get&lt;ServiceCalls&gt;().Fail("backend.documents.get")</c>. A rule covers the calls whose names start so.
/// </summary>
public sealed class ServiceCalls
{
    readonly List<Rule> _rules = [];

    public int Count { get; private set; }

    /// <summary>How many calls a rule has failed.</summary>
    public int FailedCount { get; private set; }

    /// <summary>Fails the calls, without doing their work, until <see cref="Reset"/>.</summary>
    public void Fail(string name = "") => _rules.Add(new Rule(name, nth: null, lag: null));

    /// <summary>Fails one call: the <paramref name="nth"/> from now, counting from 1.</summary>
    public void FailNth(int nth, string name = "") => _rules.Add(new Rule(name, nth, lag: null));

    /// <summary>
    /// Holds back the answers of the calls, or of the nth from now, for some seconds of real time. Their work is done at once.
    /// </summary>
    public void Lag(float seconds, string name = "", int? nth = null) => _rules.Add(new Rule(name, nth, seconds));

    public void Reset() => _rules.Clear();

    /// <summary>Makes a call whose work runs elsewhere. <paramref name="start"/> is not invoked for a call that is to fail.</summary>
    internal async Task<T> Make<T>(string name, Func<Task<T>> start)
    {
        Count++;
        var (fails, lag) = (false, 0f);
        foreach (var rule in _rules)
        {
            if (rule.Takes(name))
                (fails, lag) = (fails || rule.Lag == null, lag + (rule.Lag ?? 0));
        }

        FailedCount += fails ? 1 : 0;
        var answer = Runtime.Current.Worker.Adopt(
            fails ? Task.FromException<T>(new ServiceException(ServiceError.Unavailable, $"{name} failed.")) : start());
        if (lag > 0)
            await Time.Delay(Wait.RealSeconds(lag));
        return await answer;
    }

    /// <summary>Makes a call whose answer is at hand.</summary>
    internal Task<T> Answer<T>(string name, T answer) => Make(name, () => Task.FromResult(answer));

    sealed class Rule(string prefix, int? nth, float? lag)
    {
        int _seen;

        public float? Lag => lag;

        public bool Takes(string name) => name.StartsWith(prefix, StringComparison.Ordinal) && (nth == null || ++_seen == nth);
    }
}
