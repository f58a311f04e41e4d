using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Pomeli.Iso.DecoSystem;

/// <summary>A position or a size in a layout, in tiles.</summary>
[method: JsonConstructor]
public sealed class DecoVector3(float x = 0, float y = 0, float z = 0)
{
    public DecoVector3(Vector3 vector) : this(vector.X, vector.Y, vector.Z)
    {
    }

    public float X => x;
    public float Y => y;
    public float Z => z;

    /// <summary>Without its zero components; null when all are zero.</summary>
    [JsonIgnore]
    public JsonObject? ToJsonObject
    {
        get
        {
            var json = new JsonObject();
            if (X != 0)
                json[nameof(X)] = X;
            if (Y != 0)
                json[nameof(Y)] = Y;
            if (Z != 0)
                json[nameof(Z)] = Z;
            return json.Count > 0 ? json : null;
        }
    }

    public Vector3 ToVector3() => new(X, Y, Z);
}
