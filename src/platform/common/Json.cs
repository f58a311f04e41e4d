using System.Text.Json;
using System.Text.Json.Nodes;

namespace Snugfit.Platform;

/// <summary>How records become JSON text and back, for saves, documents and function calls alike: public members, by name.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Writing = new() { IncludeFields = true };
    static readonly JsonSerializerOptions Reading = new(Writing) { RespectNullableAnnotations = true };

    /// <summary>Writes the members of the record's own type, whatever it is passed as.</summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Writing);

    /// <exception cref="JsonException">The text is no <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Reading);

    /// <summary>A copy of <paramref name="under"/> with the members of <paramref name="over"/> laid over it, at every depth.</summary>
    public static JsonObject Merge(JsonObject under, JsonObject over)
    {
        var merged = under.DeepClone().AsObject();
        foreach (var (name, value) in over)
            merged[name] = value is JsonObject inner && under[name] is JsonObject existing ? Merge(existing, inner) : value?.DeepClone();
        return merged;
    }
}
