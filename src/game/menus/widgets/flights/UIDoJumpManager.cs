namespace Snugfit.Game;

/// <summary>Flies an item's icon from one place on the screen to another, with input blocked meanwhile.</summary>
public sealed partial class UIDoJumpManager : ManualSingletonMono<UIDoJumpManager>
{
    /// <summary>One icon, or a swarm of them.</summary>
    public enum Type { Single, Multiply }

    const float DefaultDuration = 0.8f;

    readonly List<Flight> _flights = [];

    public required PomeliObjectPool PoolSingle { get; init; }
    public required PomeliObjectPool PoolMultiply { get; init; }

    /// <summary>Returns at once. The callback runs exactly once: on landing, or sooner if the scene or the run ends first.</summary>
    /// <param name="setting">Without one, each icon jumps in its own way.</param>
    public void Play(Type type, PathSetting path, Action? onComplete = null, JumpSetting? setting = null)
    {
        var group = (UIDoJumpGroup)(type == Type.Single ? PoolSingle : PoolMultiply).Get()!;
        UIInputBlockingPanel.Instance.Show(showLoadingIcon: false);
        group.Play(path, setting);

        var flight = new Flight(onComplete);
        _flights.Add(flight);
        After(setting == null ? DefaultDuration : setting.Duration + setting.Delay, () => Land(flight));
    }

    /// <summary>Ends every flight now, so that nothing which is granted on landing is lost.</summary>
    public void LandAll()
    {
        PoolSingle.RemoveAll();
        PoolMultiply.RemoveAll();
        while (_flights is [var first, ..])
            Land(first);
    }

    protected override void OnQuit()
    {
        LandAll();
        base.OnQuit();
    }

    void Land(Flight flight)
    {
        if (!_flights.Remove(flight))
            return;
        Guard.Run(flight.OnComplete);
        UIInputBlockingPanel.Instance.Hide();
    }

    /// <summary>What flies, from the middle of one rectangle to the middle of another.</summary>
    /// <param name="Cam">The camera that sees both; the UI's unless given.</param>
    public sealed record PathSetting(ZEFItem Info, LayoutRect From, LayoutRect To, Camera? Cam = null);

    /// <param name="Power">The height of a jump, in screen units.</param>
    /// <param name="Number">How many jumps it takes.</param>
    public sealed record JumpSetting(
        float Duration = DefaultDuration, float Delay = 0, float Power = 1, int Number = 1, Ease Ease = Ease.Linear);

    sealed class Flight(Action? onComplete)
    {
        public Action? OnComplete => onComplete;
    }
}
