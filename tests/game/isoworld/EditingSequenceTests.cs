/*
 * Applies random sequences of edits to a walled room and tests the furniture tree after each one,
 * then exports the room, rebuilds it in a second stage and compares the two. Do turns a generated
 * Step into an edit, AssertSound holds the invariants that must survive it, and Describe writes
 * out a room for the comparison.
 */
using CsCheck;

namespace Snugfit.Tests;

public class EditingSequenceTests
{
    enum Act { Place, PlaceOnAnother, Move, MoveOntoAnother, Turn, Remove, TurnWorld }

    /// <summary>
    /// Which and Other are raw numbers that Do reduces modulo the current counts, so a step can be
    /// applied whatever came before it. Facing is a direction for a new piece, but for Turn only
    /// its sign counts: below 2 turns by 1, otherwise by -1.
    /// </summary>
    sealed record Step(Act Act, int Which, int Other, int X, int Y, int Facing);

    // Faults show where tops touch and hide each other, so most of what is placed has a top and lands near the middle.
    static readonly Gen<int> Tile = Gen.Frequency((3, Gen.Int[1, 6]), (1, Gen.Int[-2, 14]));
    static readonly Tools.Art.Piece[] Pieces =
        [Props.Table, Props.Shelves, Props.Crate, Props.Crate, Props.Crate, Props.Vase, .. Props.Movable];

    /// <summary>
    /// Of 14 draws, 3 give Place, 4 PlaceOnAnother and 7 any act at even odds. Place thus comes to
    /// 4 in 14, PlaceOnAnother to 5 in 14 and every other act to 1 in 14.
    /// </summary>
    static readonly Gen<Step[]> Steps = Gen.Select(
        Gen.Frequency((3, Gen.Const(Act.Place)), (4, Gen.Const(Act.PlaceOnAnother)), (7, Gen.Enum<Act>())),
        Gen.Int[0, 999], Gen.Int[0, 999], Tile, Tile, Gen.Int[0, 3],
        (act, which, other, x, y, facing) => new Step(act, which, other, x, y, facing)).Array[1, 200];

    [Fact]
    public void No_sequence_of_edits_leaves_an_overlap_a_cycle_or_a_ghost_or_changes_when_saved_and_loaded() => Steps.ForEach(300, steps =>
    {
        using var room = new TestRoom(10, 12).WithWalls();
        foreach (var step in steps)
        {
            Do(room, step);
            // Lets pending work such as destruction finish, since AssertSound compares the decos
            // alive in the scene with those in the tree.
            room.Step();
            AssertSound(room);
        }

        var (layout, world) = (room.Export(), Describe(room));
        using var copy = new RoomStage(Props.Content);
        copy.Build(layout);
        Assert.Equal(world, Describe(copy));
    });

    static void Do(TestRoom room, Step step)
    {
        var movable = room.Areas.GetDecos(deco => deco is ZEFDeco { IsStatic: false });
        // With nothing movable, any act takes up a new piece instead, which also avoids a modulo
        // by zero.
        var deco = step.Act is Act.Place or Act.PlaceOnAnother || movable.Count == 0
            ? room.Hold(Pieces[step.Which % Pieces.Length], 0, 0, facing: step.Facing)
            : movable[step.Which % movable.Count];
        // A hanging piece is offered walls only and a standing one tops only.
        var surfaces = room.Room.Subtree().SelectMany(other => other.LstAreaPieces).Where(face => face.IsWall == deco.IsWallHang).ToList();
        // The remainder keeps the sign, so the target lies up to one tile in x and two in y to
        // either side of the surface's origin. That yields both fitting and overhanging places.
        var target = step.Act is Act.PlaceOnAnother or Act.MoveOntoAnother
            ? surfaces[step.Other % surfaces.Count].WorldIsoPos + new Vector3(step.X % 2, step.Y % 3, 0)
            : new Vector3(step.X, step.Y, 1);

        if (step.Act == Act.TurnWorld)
            room.Areas.WorldDirect ^= 1;
        else if (step.Act == Act.Turn)
            TestRoom.Turn(deco, step.Facing < 2 ? 1 : -1);
        else if (step.Act != Act.Remove)
            TestRoom.Drag(deco, target.X, target.Y, target.Z);

        // As the home's editor does with a selection that has no place.
        if (step.Act == Act.Remove || deco.PieceParent == null || TopsCoincide(room))
            deco.Remove();
    }

    // Wall pieces pass through furniture, so a ledge can lie in another top. A layout tells the two apart only by their level.
    static bool TopsCoincide(TestRoom room)
    {
        // Two tops coincide when height, tree level and footprint all meet. Position and size go
        // into the collision test without height, as equal Z is checked before it.
        var tops = room.Room.GetAllChilds().SelectMany(deco => deco.LstAreaPieces).Where(surface => !surface.IsWall).ToList();
        return tops.Any(a => tops.Any(b => a != b && (a.Z, a.DecoParent.TreeLevel) == (b.Z, b.DecoParent.TreeLevel)
            && a.IsCollideWithDeco(b.NoZIsoPos, new Vector3(b.PieceSize, 0))));
    }

    static void AssertSound(TestRoom room)
    {
        var decos = room.Room.Subtree().ToList();
        // Equality works both ways: a deco in the scene but not in the tree is a ghost, and one in
        // the tree but not in the scene is stale.
        Assert.Equal(decos.ToHashSet(), room.Scene.GetInChildren<Deco>().ToHashSet());
        foreach (var surface in decos.SelectMany(deco => deco.LstAreaPieces))
        {
            Assert.All(surface.AreaParent!.LstPieces, filed => Assert.Contains(filed.DecoParent, decos));
            Assert.All(surface.LstOverlapChilds, deco => Assert.Equal(surface.AreaParent, deco.PieceParent?.AreaParent));
            Assert.Equal(surface.LstChilds.ToHashSet<IsoObject>(), [.. surface.ListIsoObjects]);

            // The surfaces of one area are taken together, because a deco may rest across several
            // of them. A repeated tile means two pieces overlap.
            var tiles = surface.AreaParent.LstPieces.SelectMany(piece => piece.LstChilds).SelectMany(Tiles).ToList();
            Assert.Distinct(tiles);
            Assert.True(tiles.All(tile => surface.AreaParent.LstPieces.Any(piece => Holds(piece, tile))), "Something overhangs.");
        }
    }

    /// <summary>The tiles of a deco's footprint, or of its back for one that hangs.</summary>
    static IEnumerable<Vector3> Tiles(Deco deco) =>
        from x in Enumerable.Range(0, (int)deco.Size.X)
        from y in Enumerable.Range(0, (int)deco.Size.Y)
        from z in Enumerable.Range(0, deco.IsWallHang ? (int)deco.Size.Z : 1)
        select deco.Position + new Vector3(x, y, z);

    /// <summary>
    /// A top has no extent in z, so a tile must lie at exactly its height. A wall of height 3 gets
    /// extent 2 and holds the offsets 0 to 2.
    /// </summary>
    static bool Holds(AreaPiece surface, Vector3 tile) => IsoUtils.IsRect3DContainsAPoint(
        tile, surface.WorldIsoPos, new Vector3(surface.WorldIsoSize, surface.IsWall ? surface.PieceSize.Y - 1 : 0));

    /// <summary>
    /// The supporting surface is added to the exported data so that a deco which comes back on
    /// another surface is noticed. The lists are compared in order, so a changed order of children
    /// fails too.
    /// </summary>
    static List<string> Describe(RoomStage stage) =>
        [.. stage.Areas.ListRooms[0].GetAllChilds().Select(deco => $"{deco.ExportDataSelf()} on {deco.PieceParent!.WorldIsoPos}")];
}
