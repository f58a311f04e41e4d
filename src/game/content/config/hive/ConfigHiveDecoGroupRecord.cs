using System.Text.Json;

namespace ZEF.Config;

/// <summary>One ready-made group of decos, with its layout.</summary>
public sealed class ConfigHiveDecoGroupRecord
{
    Dictionary<string, DecoDataArray[]>? _data;

    public string Id { get; init; } = "";
    public int DecoId { get; init; }
    public int ColorId { get; init; }
    public string Json { get; init; } = "";

    /// <summary>The layout's records by tree level; null when there is no layout or it cannot be read.</summary>
    public Dictionary<string, DecoDataArray[]>? Data => _data ??= Json == "" ? null : ReadLayout();

    Dictionary<string, DecoDataArray[]>? ReadLayout()
    {
        try
        {
            return DecoLayout.Parse(Json);
        }
        catch (JsonException exception)
        {
            Log.Error(exception.ToString());
            return null;
        }
    }
}
