namespace Snugfit.Engine;

/// <summary>A direction of the screen; its number is the index of a vector's component.</summary>
public enum Axis { Horizontal, Vertical }
