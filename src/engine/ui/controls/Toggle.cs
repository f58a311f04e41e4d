namespace Snugfit.Engine;

/// <summary>An on-off control, with no look of its own.</summary>
public sealed class Toggle : Control
{
    public Signal<bool> Changed { get; } = new();

    /// <summary>Raises <see cref="Changed"/> whoever changes it.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed.Raise(value);
        }
    }

    protected override void OnClick(Pointer pointer) => IsOn = !IsOn;
}
