using static Snugfit.Game.UIHiveDecoFilters;

namespace Snugfit.Game;

/// <summary>Names a whole floor or wallpaper in one colour, as in "2201001_0". A room holds one group of each type.</summary>
public readonly record struct HiveGroupId(int DecoId, int ColorId)
{
    public DecoType Type => GetDecoType(DecoId);

    /// <summary>Null unless the text holds exactly two numbers.</summary>
    public static HiveGroupId? Parse(string? text) =>
        VQUtils.ParseStringToListInt(text ?? "", '_') is [var decoId, var colorId] ? new HiveGroupId(decoId, colorId) : null;

    /// <summary>Whether a deco is laid as a group and never placed singly.</summary>
    public static bool IsGroupDeco(int decoId) =>
        GetDecoType(decoId) is DecoType.Tile or DecoType.Wallpaper_6_18 or DecoType.Wallpaper_5_18;

    public override string ToString() => $"{DecoId}_{ColorId}";
}
