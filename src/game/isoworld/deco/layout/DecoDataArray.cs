using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Pomeli.Iso.DecoSystem;

/// <summary>One record of a layout: a room or a deco.</summary>
public sealed record DecoDataArray
{
    /// <summary>The JSON text of the deco's <see cref="IDecoInfo"/>.</summary>
    public string? Info { get; init; }

    public DecoVector3? Position { get; init; }
    public int WorldDirect { get; init; }

    /// <summary>Only a room has one.</summary>
    public DecoVector3? Size { get; init; }

    /// <summary>The turn of a wonder in which the deco is filled; 0 for none.</summary>
    public int Group { get; init; }

    /// <summary>The tree level that it was listed under; null unless it comes from <see cref="DecoLayout.Levels"/>.</summary>
    [JsonIgnore]
    public int? Level { get; init; }

    /// <summary>The origin when the record names no position.</summary>
    [JsonIgnore]
    public Vector3 IsoPosition => Position?.ToVector3() ?? Vector3.Zero;

    [JsonIgnore]
    public JsonObject ToJsonObject
    {
        get
        {
            var json = new JsonObject();
            if (!string.IsNullOrEmpty(Info))
                json[nameof(Info)] = Info;
            if (Position?.ToJsonObject is { } position)
                json[nameof(Position)] = position;
            if (WorldDirect > 0)
                json[nameof(WorldDirect)] = WorldDirect;
            if (Size?.ToJsonObject is { } size)
                json[nameof(Size)] = size;
            if (Group >= 0)
                json[nameof(Group)] = Group;
            return json;
        }
    }
}
