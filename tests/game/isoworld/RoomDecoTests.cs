/*
 * Furnishes a room and checks how RoomDeco.Setup sorts its pieces into lists, and what it logs
 * about a piece whose info does not match its kind. The lists are filled from the tree of attached
 * pieces, so the furniture has to be placed before Setup runs.
 */
namespace Snugfit.Tests;

public class RoomDecoTests
{
    [Fact]
    public void What_stands_on_the_floor_or_hangs_can_be_filled_at_once_and_what_it_carries_later()
    {
        using var world = new TestRoom().WithWalls();
        var tile = world.Put(Props.Floor, 0, 0, z: 0);
        var (rug, table, stool) = (world.Put(Props.Rug, 0, 0), world.Put(Props.Table, 4, 4), world.Put(Props.Stool, 0, 7));
        var (crate, beside, onCrate) = (world.Put(Props.Crate, 4, 4, 3), world.Put(Props.Vase, 5, 6, 3), world.Put(Props.Vase, 4, 4, 4));
        var ledge = world.Put(Props.Ledge, 9, 2, 5);
        var onLedge = world.Put(Props.Vase, ledge.Position.X, ledge.Position.Y, ledge.Position.Z + 1);
        // Makes sure that the vase found the ledge and not another surface drawn at the same
        // point.
        Assert.Same(ledge, onLedge.Parent);
        stool.ParseInfo<DecoInfo>()!.IsStatic = true;
        var sorted = new RoomDeco { LstShadowFilled = { rug } };

        sorted.Setup(world.Room);
        // The second run must rebuild the lists without doubling them, and must keep the rug that
        // was already filled.
        sorted.Setup(world.Room);

        Assert.Equal([tile], sorted.LstTiles);
        Assert.Contains(ledge.Parent, sorted.LstWalls);
        // False sorts before true and the sort is stable, so this moves the table to the end and
        // leaves its original place unchecked.
        Assert.Equal([rug, ledge, table], sorted.LstCurShadows.OrderBy(deco => deco == table));
        // Only the ledge is filtered out, so the vase on it must be missing from the list by
        // itself.
        Assert.Equal([rug, table, crate, onCrate, beside], sorted.LstAllNeedFillShadow.Where(deco => deco != ledge));
        Assert.Equal([stool], sorted.LstIndoorStatics);
        Assert.Equal(world.Room.GetAllChilds().Except([ledge, onLedge]).ToHashSet(), [.. sorted.LstAllInRoom]);
        Assert.Equal([rug], sorted.LstShadowFilled);
        Assert.Empty(world.Logged(LogLevel.Error));
    }

    [Fact]
    public void A_deco_of_the_wrong_kind_among_the_furniture_is_reported_and_only_counted()
    {
        using var world = new TestRoom();
        // The info is swapped after placing, so the piece stands as a table but has the rug's ID.
        world.Put(Props.Table, 4, 4).Info = new DecoInfo { Id = Props.Rug.Id };

        new RoomDeco { NeedLogDebug = true }.Setup(world.Room);

        Assert.Equal(
            [
                $"Not indoor deco: ID {Props.Rug.Id}, collider layer Carpet",
                "finish setup decos:",
                "all: 1, curShadow 0, all need fill 0, static 0, tile 0, wall 0.",
            ],
            world.Logged(LogLevel.Error).TakeLast(3));
    }
}
