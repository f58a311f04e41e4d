namespace Orvo.UI;

/// <summary>A part of a tab's look, with its value on an idle tab and on the current one.</summary>
public sealed record TabPart<TPart, TValue>(TPart Part, TValue Normal, TValue Current)
{
    public TValue For(bool isCurrent) => isCurrent ? Current : Normal;
}
