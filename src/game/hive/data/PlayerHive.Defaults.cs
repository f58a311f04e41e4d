using System.Globalization;

namespace Snugfit.Game;

// The furniture, floor and wallpaper that a new room comes with.
public sealed partial class PlayerHive
{
    const int FirstLayoutId = 200000;
    const int LayoutCount = 10;

    // Where a default layout keeps its tile and its wallpaper among the records of level 1.
    const int TileRecord = 8;
    const int WallpaperRecord = 9;

    // The texts outlive their atlases, which every change of scene releases.
    readonly Dictionary<string, string> _defaultLayouts = [];

    public static string GetTileFromJson(string? json) => GroupAt(json, TileRecord, HiveDefine.DefaultTileId);

    public static string GetWallFromJson(string? json) => GroupAt(json, WallpaperRecord, HiveDefine.DefaultWallpaperId);

    /// <summary>The default layout of the room with that index; null when its atlas is missing.</summary>
    public async Task<string?> GetJsonDecoDefault(int id)
    {
        var name = (FirstLayoutId + id % LayoutCount).ToString(CultureInfo.InvariantCulture);
        if (_defaultLayouts.TryGetValue(name, out var layout))
            return layout;
        if (await PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync(name) is { } atlas)
            return _defaultLayouts[name] = atlas.GetText(name);
        Log.Error("Wonder atlas not found!");
        return null;
    }

    static string GroupAt(string? json, int position, string fallback)
    {
        try
        {
            var level = DecoLayout.Levels(json ?? "").GetValueOrDefault(1, []);
            var text = position < level.Length ? level[position].Info : null;
            var info = Json.Read<GroupInfo>(text ?? "null") ?? throw new FormatException($"Level 1 has no record {position}.");
            return $"{info.Id}_{info.Color}";
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return fallback;
        }
    }

    async Task<HiveRoomModel> CreateDefaultRoom(int index, (int X, int Y) place)
    {
        var layout = await GetJsonDecoDefault(index);
        return new HiveRoomModel(index, place.X, place.Y, [GetTileFromJson(layout), GetWallFromJson(layout)], layout)
        {
            Identifier = GetHiveRoomModelId(index),
        };
    }

    void ReadNextLayoutAhead() => GetJsonDecoDefault(RoomCount).Forget();

    sealed record GroupInfo(int Id, int Color);
}
