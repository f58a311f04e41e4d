namespace Pomeli.Iso.DecoSystem;

/// <summary>What the game knows about a deco beyond its place; it travels inside the deco's layout record.</summary>
public interface IDecoInfo
{
    /// <summary>Null when there is nothing to write.</summary>
    string? ExportToJson(object? param = null);
}
