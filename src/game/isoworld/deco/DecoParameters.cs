namespace Pomeli.Iso.DecoSystem;

/// <summary>What a deco is made from. Sizes and rectangles are those of its front-left view.</summary>
public sealed record DecoParameters
{
    public bool IsWallHang { get; init; }
    public required string SortingLayerName { get; init; }
    public required Vector3 FLSize { get; init; }
    public Sprite? FLSprite { get; init; }

    /// <summary>The same sprite as the front view for a deco that has no back.</summary>
    public Sprite? BRSprite { get; init; }

    /// <summary>Bit <c>1 &lt;&lt; face</c> is set for each kind of surface that takes it.</summary>
    public int CanInFaces { get; init; }

    public int ColliderLayer { get; init; }
    public IReadOnlyList<AreaParameters> ListAreas { get; init; } = [];

    /// <summary>The ground it takes up; empty for its whole footprint.</summary>
    public IReadOnlyList<IsoRect> ListColliderRects { get; init; } = [];
}
