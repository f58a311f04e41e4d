using System.Text.Json;
using System.Text.Json.Nodes;

namespace ZEF;

/// <summary>Which deco of the tables a layout record stands for, and its part in the puzzle.</summary>
public sealed class DecoInfo : IDecoInfo
{
    /// <summary>The deco's id; for a room, its index.</summary>
    public int Id { get; set; }

    /// <summary>The colour variant; 0 is the base colours.</summary>
    public int Color { get; set; }

    /// <summary>Scenery, which never becomes a silhouette.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The silhouette's colour as hexadecimal text; empty for the room's own.</summary>
    public string? ShadowColor { get; set; }

    /// <summary>When the player filled its silhouette, counted from 0; -1 until then.</summary>
    public int FillIndex { get; set; } = -1;

    /// <summary>The info of a layout record; null when it has none.</summary>
    /// <exception cref="JsonException">The record's info cannot be read.</exception>
    public static DecoInfo? Of(DecoDataArray record) =>
        string.IsNullOrEmpty(record.Info) ? null : JsonSerializer.Deserialize<DecoInfo>(record.Info);

    public string? ExportToJson(object? param = null)
    {
        var json = new JsonObject();
        if (Id > 0)
            json[nameof(Id)] = Id;
        if (Color > 0)
            json[nameof(Color)] = Color;
        if (IsStatic)
            json[nameof(IsStatic)] = true;
        if (!string.IsNullOrEmpty(ShadowColor))
            json[nameof(ShadowColor)] = ShadowColor;
        if (FillIndex >= 0)
            json[nameof(FillIndex)] = FillIndex;
        return json.Count > 0 ? json.ToJsonString() : null;
    }
}
