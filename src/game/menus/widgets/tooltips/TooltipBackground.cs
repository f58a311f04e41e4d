namespace ZEF;

/// <summary>The three styles of tooltip.</summary>
public enum TooltipBackground { Light, Dark, Event }
