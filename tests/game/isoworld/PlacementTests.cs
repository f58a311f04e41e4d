/*
 * Drives pieces about small test rooms and checks where they end up and what they are attached to.
 * Put asserts that a piece finds a place, Hold only makes one and sets its position, and Drag
 * moves it to where a position is drawn and lets go. Several positions share one drawn point: (4,
 * 4, 1) is drawn where (2, 2, 3) is, so a drop aimed at the floor can land on a table. The table
 * covers 2 by 3 tiles and is 2 high.
 */
using static Snugfit.Tests.TestRoom;

namespace Snugfit.Tests;

public class PlacementTests
{
    [Fact]
    public void A_dropped_piece_lands_on_the_highest_surface_drawn_at_that_point()
    {
        using var room = new TestRoom();
        var table = room.Put(Props.Table, 2, 2);
        var crate = room.Put(Props.Crate, 7, 7);

        Drag(crate, 4, 4);

        // Two less along x and y is drawn like two more in height, so (4, 4, 1) becomes (2, 2, 3)
        // on the table's top. Level 2 is a child of the table, which is itself a child of the
        // room.
        Assert.Equal((table, new Vector3(2, 2, 3), 2), (crate.Parent, crate.Position, crate.TreeLevel));
    }

    [Fact]
    public void A_blocked_piece_stays_loose_and_names_what_is_in_its_way_until_it_is_put_down()
    {
        using var room = new TestRoom();
        var table = room.Put(Props.Table, 2, 2);
        var bench = room.Put(Props.Bench, 7, 2);

        Assert.Equal([table], Drag(bench, 3, 4).ListOverlaps!);
        Assert.Null(bench.PieceParent);

        // The table covers x 2 to 3 and y 2 to 4, so the bench meets it at (3, 4) and clears it at
        // x 4.
        Assert.Null(Drag(bench, 4, 4).ListOverlaps);
        Assert.Equal(room.Room, bench.Parent);
    }

    [Fact]
    public void A_piece_never_lands_on_what_it_carries()
    {
        using var room = new TestRoom();
        var bottom = room.Put(Props.Crate, 2, 2);
        var top = room.Put(Props.Crate, 2, 2, z: 2);

        // This is where the top of the upper crate is drawn, and the highest surface there.
        Drag(bottom, 4, 4);

        // The upper crate is not dragged itself; it moves because it is still a child of the lower
        // one.
        Assert.Equal((room.Room, bottom), (bottom.Parent, top.Parent));
        Assert.Equal(new Vector3(4, 4, 2), top.Position);
    }

    [Fact]
    public void A_piece_dropped_half_off_the_floor_leaves_nothing_behind()
    {
        using var room = new TestRoom();
        var floor = room.Room.LstAreaPieces[^1];
        var bench = room.Put(Props.Bench, 2, 2);

        // Only its near tile is off the floor: the far ones, which the search tests, are on it.
        Drag(bench, 2, -1);
        Assert.Null(bench.PieceParent);
        Assert.Empty(floor.LstOverlapChilds);

        Drag(bench, 2, 0);
        Assert.Equal(floor, bench.PieceParent);
    }

    [Fact]
    public void A_piece_whose_near_corner_has_no_floor_stays_loose_however_much_floor_lies_under_the_rest()
    {
        // Three rooms round a locked one: every tile of the table but its near one is on open floor.
        using var room = new TestRoom();
        room.Areas.LockARoom(0);
        var floors = new[] { (10, 0), (0, 10), (10, 10) }
            .Select(at => room.Factory.CreateRoom(new DecoInfo(), new Vector3(at.Item1, at.Item2, 0), new Vector3(10, 10, 3)))
            .Select(open => open.LstAreaPieces[^1]).ToList();
        // Its tiles are x 9 to 10 and y 9 to 11, so only (9, 9) is in the locked room. Put would
        // fail here, since it asserts that a place is found.
        var table = room.Hold(Props.Table, 9, 9);

        Assert.Same(AreaManager.MoveData.Empty, room.Areas.Move(table));
        Drag(table, 9, 9);
        Assert.Null(table.PieceParent);
        Assert.All(floors, floor => Assert.Empty(floor.LstOverlapChilds));

        // Let go without a place, it leaves nothing in the way of what comes there next.
        table.Apply(null, floors);
        Assert.All(floors, floor => Assert.Empty(floor.LstOverlapChilds));
        var bench = room.Hold(Props.Bench, 10, 10);
        Assert.Null(Drag(bench, 10, 10).ListOverlaps);

        Drag(table, 11, 12);
        Assert.Equal((floors[2], floors[2]), (bench.PieceParent, table.PieceParent));
        Assert.Single(floors[2].LstOverlapChilds, deco => deco == table);
    }

    [Theory]
    [InlineData(8, 0, 1, 0, true)]
    [InlineData(8, 3, 4, 0, true)] // across the join of two walls
    [InlineData(3, 8, 9, 1, true)]
    [InlineData(8, 0, 10, 0, false)]
    [InlineData(8, 8, 4, 0, false)]
    [InlineData(8, 0, 4, 1, false)]
    public void A_picture_hangs_only_wholly_on_a_wall_that_faces_its_way(int x, int y, int z, int facing, bool hangs)
    {
        using var room = new TestRoom().WithWalls();
        var picture = room.Hold(Props.Picture, x, y, z, facing);

        Drag(picture, x, y, z);

        // Being attached is not enough, as another surface may be drawn at the same point, so the
        // position must be unchanged too.
        Assert.Equal(hangs, picture.PieceParent != null && picture.Position == new Vector3(x, y, z));
    }

    [Fact]
    public void A_turning_table_carries_its_things_round_and_those_without_a_back_never_face_away()
    {
        using var room = new TestRoom();
        var table = room.Put(Props.Table, 2, 2);
        var vase = room.Put(Props.Vase, 2, 4, z: 3);
        var seen = new List<(Vector3, int)>();

        for (var turn = 0; turn < 4; turn++)
        {
            Turn(table);
            seen.Add((vase.Position, vase.WorldDirect));
        }

        // The vase starts on a corner tile and stays on one while the footprint swaps between 2 by
        // 3 and 3 by 2. Its facing only alternates between 1 and 0.
        Assert.Equal([(new(4, 2, 3), 1), (new(3, 2, 3), 0), (new(2, 3, 3), 1), (new(2, 4, 3), 0)], seen);
    }

    [Fact]
    public void A_locked_room_takes_nothing_even_on_its_tables()
    {
        using var room = new TestRoom();
        room.Put(Props.Table, 2, 2);
        var vase = room.Hold(Props.Vase, 2, 2, z: 3);

        room.Areas.LockARoom(0);
        Assert.Null(room.Areas.Move(vase)!.piece);
        room.Areas.UnLockARoom(0);
        Assert.NotNull(room.Areas.Move(vase)!.piece);
    }

    [Fact]
    public void A_piece_removed_by_itself_hands_over_what_stood_on_it()
    {
        using var room = new TestRoom();
        var table = room.Put(Props.Table, 2, 2);
        var crate = room.Put(Props.Crate, 2, 2, z: 3);
        var vase = room.Put(Props.Vase, 2, 2, z: 4);

        Assert.Equal([crate], table.RemoveOnlySelf());
        room.Step();

        Assert.False(table.IsAlive);
        // The crate is still at (2, 2, 3), which is drawn where (4, 4, 1) is. With the table gone
        // it lands there on the floor, and the vase comes along as its child.
        Assert.True(room.Factory.PlaceOrRemove(crate));
        Assert.Equal((new Vector3(4, 4, 2), crate), (vase.Position, vase.Parent));
    }

    [Theory]
    [InlineData(1, 6, 8, 2, 1)]
    [InlineData(2, 8, 6, 5, 1)]
    [InlineData(3, 6, 8, 1, 5)]
    public void An_oblong_world_turns_where_it_stands(int direct, int sizeX, int sizeY, int x, int y)
    {
        using var room = new TestRoom(8, 6);
        var table = room.Put(Props.Table, 1, 2);

        room.Areas.WorldDirect = direct;

        Assert.Equal((Vector3.Zero, new Vector3(sizeX, sizeY, 3)), (room.Room.Position, room.Room.Size));
        // Half a turn gives x = 8 - 1 - 2 = 5 and y = 6 - 2 - 3 = 1. The first quarter turn swaps
        // the coordinates, (1, 2) to (2, 1), as it swaps the room's sides.
        Assert.Equal((new Vector3(x, y, 1), direct), (table.Position, table.WorldDirect));
    }

    [Fact]
    public void A_search_allocates_no_more_in_a_full_room_than_in_an_empty_one()
    {
        using var room = new TestRoom(30, 30);
        var crate = room.Hold(Props.Crate, 0, 0);
        var empty = Measure.BytesPerCall(() => room.Areas.Move(crate));

        // Nine rows of nine, from 3 to 27 in steps of 3, so that the last tables end at the room's
        // edge at 30 and none overlap.
        for (var i = 0; i < 81; i++)
            room.Put(Props.Table, 3 + i % 9 * 3, 3 + i / 9 * 3);

        Assert.Equal(empty, Measure.BytesPerCall(() => room.Areas.Move(crate)));
    }
}
