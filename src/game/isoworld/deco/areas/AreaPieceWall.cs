/*
 * Translates ground points into an upright plane, so that the base class can test and place
 * hanging decos by (along, height). Projection finds the height, the reflect methods keep the axis
 * the wall runs on, and the overlap test uses both.
 */
namespace Pomeli.Iso.DecoSystem;

/// <summary>An upright surface that decos hang on. Points of its plane are given as (along, height).</summary>
public sealed class AreaPieceWall(Deco decoParent, Node container, AreaParameters parameters) : AreaPiece(decoParent, container, parameters)
{
    public override bool IsWall => true;
    /// <summary>
    /// The depth is the negated local x: an x of -1 and a length of 5 span 1 by 5.
    /// </summary>
    public override Vector2 FLIsoSize => new(-FlLocalIsoPos.X, FLPieceSize.X);
    public override Vector2 PieceSize => FLPieceSize;

    bool RunsAlongX => IsoDirect.IsMirrored(WorldDirect);

    /// <summary>The point of the wall that is drawn at a NoZ point.</summary>
    public Vector2 GetReflectPosFromNoZWorldIsoPos(Vector3 noZPos)
    {
        var point = Project(noZPos);
        return new Vector2(RunsAlongX ? point.X : point.Y, point.Z);
    }

    public Vector2 GetReflectSizeFromWorldSize(Vector3 size) => new(RunsAlongX ? size.X : size.Y, size.Z);

    public override void Log() => Snugfit.Engine.Log.Error(
        " Parent name: {0} - Direct: {9} - Layer: {8} - X: {1} - Y: {2} - Size: {6} - Piece Size: {7} \n"
        + " FLLocalPos: {3} - NoZPosition: {4} - WorldPos: {5}",
        DecoParent.Name, X, Y, FlLocalIsoPos, NoZIsoPos, WorldIsoPos, WorldIsoSize, PieceSize, Face, WorldDirect);

    /// <summary>
    /// Distance from the wall's line becomes height: with Y = 3, a point at y = 5 lies 2 up. The
    /// other coordinate is NoLine, so the axis must be chosen first.
    /// </summary>
    internal override Vector3 Project(Vector3 noZPos) => IsoUtils.AddZToIsoPosition(noZPos, RunsAlongX ? noZPos.Y - Y : noZPos.X - X);

    private protected override Vector2 ToPlane(Vector2 noZPos) => GetReflectPosFromNoZWorldIsoPos(new Vector3(noZPos, 0));

    private protected override Vector2 SizeInPlane(Vector3 decoSize) => GetReflectSizeFromWorldSize(decoSize);

    private protected override bool Overlap(Deco a, Deco b) => IsoUtils.Collision(Covered(a), Covered(b));

    IsoRect Covered(Deco deco) =>
        new(GetReflectPosFromNoZWorldIsoPos(IsoUtils.RemoveZOfPosition(deco.Position)), GetReflectSizeFromWorldSize(deco.Size));
}
