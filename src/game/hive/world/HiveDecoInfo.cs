using System.Text.Json;

namespace Snugfit.Game;

/// <summary>Which deco of the tables a piece of the home is, and the floor or wallpaper that it is part of.</summary>
public sealed class HiveDecoInfo : IDecoInfo
{
    /// <summary>The deco's id; for a room, its index.</summary>
    public int Id { get; init; }

    public int Color { get; set; }

    /// <summary>The text of a <see cref="HiveGroupId"/>; empty for furniture.</summary>
    public string? GroupId { get; init; }

    /// <summary>A member of a group is never moved by itself.</summary>
    public bool IsLock => !string.IsNullOrEmpty(GroupId);

    /// <exception cref="JsonException">The record's info is missing or cannot be read.</exception>
    public static HiveDecoInfo Of(DecoDataArray record) =>
        JsonSerializer.Deserialize<HiveDecoInfo>(record.Info ?? "") ?? throw new JsonException("The record has no info.");

    public static HiveDecoInfo Of(Deco deco) =>
        deco.ParseInfo<HiveDecoInfo>() ?? throw new InvalidOperationException($"{deco.Node} has no info.");

    /// <summary>The group is left out: a room saves its groups apart from its layout.</summary>
    public string? ExportToJson(object? param = null) => new DecoInfo { Id = Id, Color = Color }.ExportToJson();
}
