namespace Snugfit.Engine;

/// <summary>Makes the renderers on and below its node sort among themselves and draw as one block. Groups nest.</summary>
public sealed class SortingGroup : SortedComponent;
