namespace Snugfit.Tools.Art;

/// <summary>A direction in a model: x runs from front to back, y across, z up.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
