namespace ZEF.Config;

/// <summary>One colour that a deco comes in.</summary>
public sealed class ConfigDecoColorRecord
{
    /// <summary>The deco id and the colour id, joined by "_".</summary>
    public string Id { get; init; } = "";

    public int DecoId { get; init; }
    public int ColorId { get; init; }
}
