namespace ZEF.Config;

/// <summary>One family of decos; its id also names the atlas of their sprites.</summary>
public sealed class ConfigDecoThemeRecord
{
    public int Id { get; init; }

    /// <summary>For authors only; players see the term keyed by the id.</summary>
    public string Name { get; init; } = "";
}
