namespace ZEF.Config;

/// <summary>One piece of furniture; its sizes are in tiles, as seen facing front-left.</summary>
public sealed class ConfigDecoRecord
{
    List<IsoRect>? _lstFLLocalColliderRect;

    public int Id { get; init; }

    /// <summary>For authors only; players see the term keyed by the id.</summary>
    public string Name { get; init; } = "";

    /// <summary>Also the name of the atlas that holds its sprites.</summary>
    public int ThemeId { get; init; }

    public bool IsWallHang { get; init; }
    public DemoSortingLayerName SortingLayerName { get; init; } = DemoSortingLayerName.Indoor;
    public int SizeX { get; init; }
    public int SizeY { get; init; }
    public int SizeZ { get; init; }

    /// <summary>For authors only; the fit test works symmetry out from the sizes.</summary>
    public bool Symmetric { get; init; }

    /// <summary>Whether front and back count as the same facing in the fit test.</summary>
    public bool BackLikeFront { get; init; }

    /// <summary>One bit for each <see cref="DemoAreaFace"/> that it may be placed on.</summary>
    public int CanInAreaFaces { get; init; }

    public DemoColliderLayer ColliderLayer { get; init; } = DemoColliderLayer.Indoor;

    /// <summary>Entries of x_y_width_height, joined by ";".</summary>
    public string FLColliderRects { get; init; } = "";

    public IReadOnlyList<IsoRect> GetListFLLocalColliderRect() => _lstFLLocalColliderRect ??=
    [
        .. VQUtils.ParseStringToList(FLColliderRects, ';')
            .Select(entry => VQUtils.ParseStringToListInt(entry, '_'))
            .Where(numbers => numbers.Count == 4)
            .Select(numbers => new IsoRect(numbers[0], numbers[1], numbers[2], numbers[3])),
    ];
}
