/*
 * Supplies the level case of a surface: areas are compared in NoZ ground coordinates, so height
 * plays no part in the tests, and only a projected point takes on the floor's own height.
 */
namespace Pomeli.Iso.DecoSystem;

/// <summary>A level surface that decos stand on.</summary>
public sealed class AreaPieceFloor(Deco decoParent, Node container, AreaParameters parameters)
    : AreaPiece(decoParent, container, parameters)
{
    public override bool IsWall => false;
    public override Vector2 FLIsoSize => FLPieceSize;
    public override Vector2 PieceSize => WorldIsoSize;

    public override void Log() => Snugfit.Engine.Log.Error(
        "Layer Name: {0} - Z: {1} - Face: {6} \n FLLocalIsoPos: {2} - WorldIsoPos: {3} - NoZPosition: {4} \n Size: {5}",
        Name, Z, FlLocalIsoPos, WorldIsoPos, NoZIsoPos, PieceSize, Face);

    internal override Vector3 Project(Vector3 noZPos) => IsoUtils.AddZToIsoPosition(noZPos, Z);

    private protected override Vector2 ToPlane(Vector2 noZPos) => noZPos;

    private protected override Vector2 SizeInPlane(Vector3 decoSize) => decoSize.AsVector2();

    /// <summary>
    /// Compares the collider rectangles, not the full sizes, so decos may interlock where their
    /// colliders leave room.
    /// </summary>
    private protected override bool Overlap(Deco a, Deco b) => IsoUtils.Collision(a.ListColliderRects, b.ListColliderRects);
}
