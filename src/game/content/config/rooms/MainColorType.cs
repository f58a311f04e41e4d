namespace ZEF;

/// <summary>The colour scheme of a catalogue card.</summary>
public enum MainColorType
{
    Grey,
    DarkGreen,
    Yellow,
    LimeGreen,
    Violet,
    Cyan,
    Pink,
}
