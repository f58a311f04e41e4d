using static System.FormattableString;

namespace ZEF;

/// <summary>Names of sprites and colour variants, the orders in which a puzzle deals its silhouettes, and walks of a room.</summary>
public static class ZEFDecoUtil
{
    public static string GetShadowSpriteName(Vector3 isoSize, bool isWall) => isWall
        ? Invariant($"w_{isoSize.Y}_{isoSize.Z}")
        : Invariant($"{MathF.Max(isoSize.X, isoSize.Y)}_{MathF.Min(isoSize.X, isoSize.Y)}");

    /// <summary>The name of the front view: "12" for the base colour, else "12_3".</summary>
    public static string GetDecoColorSpriteName(int decoId, int color) =>
        color == 0 && decoId > 0 ? $"{decoId}" : GetDecoColorId(decoId, color);

    /// <summary>The key of a colour variant: "12_0", "12_3".</summary>
    public static string GetDecoColorId(int decoId, int color) => decoId <= 0 || color < 0 ? "" : $"{decoId}_{color}";

    /// <summary>The deco that a colour variant is of; 0 when there is none.</summary>
    public static int GetOriginDecoId(string? decoColorId)
    {
        if (string.IsNullOrEmpty(decoColorId))
            return 0;
        if (ConfigManager.ConfigDecoColor.GetDecoColorById(decoColorId) is { } variant)
            return variant.DecoId;
        Log.Error("Null decoColorRecord {0}", decoColorId);
        return 0;
    }

    public static ConfigDecoRecord? GetOriginDecoRecord(string? decoColorId) =>
        string.IsNullOrEmpty(decoColorId) ? null : ConfigManager.ConfigDeco.GetDecoById(GetOriginDecoId(decoColorId));

    /// <summary>Wall pieces first, then from low to high, then from far to near; ties keep their order.</summary>
    public static List<ZEFDecoShadow> SortFarToNear(IEnumerable<ZEFDecoShadow> shadows) =>
        [.. shadows.OrderBy(shadow => FarToNear(shadow.Deco))];

    /// <inheritdoc cref="SortFarToNear(IEnumerable{ZEFDecoShadow})"/>
    public static List<ZEFDeco> SortFarToNear(IEnumerable<ZEFDeco> decos) => [.. decos.OrderBy(FarToNear)];

    /// <summary>Silhouettes of other decos that are most like the target in size; ties keep their order.</summary>
    public static List<ZEFDecoShadow> GetSizeNearly(
        IEnumerable<ZEFDecoShadow> listToGet, ZEFDecoShadow target, int count, IReadOnlyList<ZEFDecoShadow>? excepts) =>
    [
        .. listToGet
            .Where(shadow => shadow.Id != target.Id && excepts?.Contains(shadow) != true)
            .OrderBy(shadow => GetDeltaFlSize(shadow, target))
            .Take(count),
    ];

    /// <summary>How unlike two silhouettes are, in tiles.</summary>
    public static float GetDeltaFlSize(ZEFDecoShadow shadowA, ZEFDecoShadow shadowB)
    {
        return Vector2.Sum(Vector2.Abs(Outline(shadowA.Deco) - Outline(shadowB.Deco)));

        static Vector2 Outline(Deco deco) => new(deco.IsWallHang ? deco.FLIsoSize.Z : deco.FLIsoSize.X, deco.FLIsoSize.Y);
    }

    public static bool NeedFlip(int isoWorldDirection) => IsoDirect.IsMirrored(isoWorldDirection);

    /// <summary>All that is in the rooms: floor by floor, and on each floor breadth first.</summary>
    public static List<Deco> GetAllDecos(AreaManager areaManager)
    {
        var decos = new List<Deco>();
        foreach (var floor in areaManager.ListRooms.SelectMany(room => room.LstAreaPieces))
        {
            var queue = new Queue<Deco>(floor.LstChilds);
            while (queue.TryDequeue(out var deco))
            {
                decos.Add(deco);
                GetDecoChildsToQueue(deco, queue);
            }
        }

        return decos;
    }

    public static void GetDecoChildsToQueue(Deco deco, Queue<Deco> queue)
    {
        foreach (var child in deco.Children)
            queue.Enqueue(child);
    }

    /// <summary>What stands directly on one of a room's floors.</summary>
    public static List<ZEFDeco> GetAllDecosInRoomAtLayer(DecoRoot root, DemoSortingLayerName sortingLayer) =>
    [
        .. root.LstAreaPieces
            .Where(floor => floor.SortingLayerName == sortingLayer.ToString())
            .SelectMany(floor => floor.LstChilds)
            .Cast<ZEFDeco>(),
    ];

    static (bool, float, float) FarToNear(ZEFDeco deco) => (!deco.IsWallHang, deco.Position.Z, -(deco.Position.X + deco.Position.Y));
}
