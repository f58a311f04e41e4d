namespace ZEF;

/// <summary>The side of a tooltip that its arrow is on.</summary>
public enum TooltipPivot { Left, Right, Top, Bottom }
