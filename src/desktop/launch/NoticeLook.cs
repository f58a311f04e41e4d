namespace Snugfit.Desktop;

/// <summary>The colours of the game's own box: its paper and edge, its words, the hollow that holds the folder's name, and its button.</summary>
public sealed record NoticeLook(
    Color Paper, Color Edge, Color Ink, Color SoftInk, Color Well, Color Button, Color ButtonLip, Color ButtonInk)
{
    /// <summary>For a run of the program that has no colours of its own.</summary>
    public static readonly NoticeLook Plain = new(
        Color.Hex(0xFFF8EE), Color.Hex(0xE0C8AA), Color.Hex(0x5B3A2E), Color.Hex(0x8E6E5C), Color.Hex(0xF6E5CD),
        Color.Hex(0x86C95A), Color.Hex(0x5E9A3C),
        Color.White);
}

/// <summary>What the box says: why the game cannot go on, the words before the path that it names, and its button's word.</summary>
public sealed record NoticeWords(string Text, string PathLabel, string Button);
