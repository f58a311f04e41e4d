/*
 * Checks the arithmetic beneath the isometric world: projecting tiles to the screen and back,
 * converting places between a parent's frame and the world, turning a piece about its anchor
 * corner, and rounding positions to tiles. Conversions are tested as round trips over generated
 * integer tiles, the rest with worked numbers.
 */
using CsCheck;
using Index = Pomeli.Iso.Index;

namespace Snugfit.Tests;

public class GeometryTests
{
    static readonly Gen<Vector3> Tiles = Gen.Select(Gen.Int[-20, 20], Gen.Int[-20, 20], Gen.Int[0, 20], (x, y, z) => new Vector3(x, y, z));

    [Theory]
    [InlineData(1, 0, 0, 0.16f, 0.08f)]
    [InlineData(0, 1, 0, -0.16f, 0.08f)]
    [InlineData(0, 0, 1, 0, 0.16f)]
    public void A_step_along_each_axis_is_drawn_where_the_art_expects(int x, int y, int z, float worldX, float worldY) =>
        Assert.Equal(new Vector2(worldX, worldY), IsoWorld.IsoToWorld(new Vector3(x, y, z)));

    [Fact]
    public void A_world_point_leads_back_to_its_tile_in_either_projection() =>
        Tiles.Select(Gen.Enum<IsoWorld.TileTypes>()).ForEach(100, input =>
        {
            var (tile, type) = input;
            // The height is handed back in because a drawn point does not determine it: (1, 1, 0)
            // and (0, 0, 1) are both drawn 0.16 up.
            Assert.InRange(Vector3.Distance(tile, IsoWorld.WorldToIso(IsoWorld.IsoToWorld(tile, type), tile.Z, type)), 0, 1e-3f);
        });

    /// <summary>
    /// The two directions are drawn independently and cover all sixteen pairs. With whole-number
    /// input the result is compared exactly, without a tolerance.
    /// </summary>
    [Fact]
    public void A_place_in_a_parents_frame_leads_back_to_the_same_place_in_the_world() =>
        Gen.Select(Gen.Int[0, 3], Gen.Int[0, 3], Tiles, Tiles, Tiles, Tiles).ForEach(100, input =>
        {
            var (child, parent, position, size, origin, parentSize) = input;
            var local = Calculator.GetChildFLLocalPositionFollowParent(child, position, size, parent, origin, parentSize);
            Assert.Equal(position, Calculator.GetChildWorldPositionFollowParent(child, local, size, parent, origin, parentSize));
        });

    /// <summary>
    /// The size 3 by 5 belongs to the direction turned from. Direction 2 has its anchor at the far
    /// x end and direction 3 at the far y end. From 2 to 3, x rises by 3 - 1 to 12; the turned
    /// piece measures 5 by 3, so y falls by 3 - 1 to 8.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10, 10)]
    [InlineData(0, 2, 8, 10)]
    [InlineData(1, 3, 10, 6)]
    [InlineData(2, 3, 12, 8)]
    [InlineData(3, 0, 10, 14)]
    [InlineData(3, 2, 6, 14)]
    public void A_turn_keeps_the_anchor_corner(int from, int to, int x, int y) =>
        Assert.Equal(new Vector3(x, y, 1), Calculator.GetNewPosWhenRotate(new Vector3(10, 10, 1), new Vector3(3, 5, 1), from, to));

    [Fact]
    public void Halves_snap_to_the_even_tile_and_listeners_hear_the_snapped_position()
    {
        using var host = new TestHost();
        var thing = host.Scene.Child("Thing").Add(new IsoObject());
        var heard = new List<Vector3>();
        thing.OnPositionChange.Listen(thing, (_, position) => heard.Add(position));

        // Halves go to the even neighbour: 2.5 becomes 2, -1.5 becomes -2 and 0.5 becomes 0. With
        // Alignment off, the next 2.5 stays, and switching it off is not itself announced.
        thing.Position = new Vector3(2.5f, -1.5f, 0.5f);
        thing.Alignment = false;
        thing.Position = new Vector3(2.5f, 0, 0);

        Assert.Equal([new Vector3(2, -2, 0), new Vector3(2.5f, 0, 0)], heard);
        Assert.Equal(IsoWorld.IsoToWorld(heard[1]), thing.Node.Position);
    }

    [Fact]
    public void A_cell_equals_one_of_nearly_its_height_and_nothing_of_another_type()
    {
        // The constructor rounds x and y, so 2.5 and 3.5 become 2 and 4, but keeps the height.
        // Equality then tolerates a height difference of 0.005 but not one of 0.1.
        var cell = new Index(2.5f, 3.5f, 1.2f);

        Assert.Equal(new Index(2, 4, 1.205f), cell);
        Assert.NotEqual(new Index(2, 4, 1.3f), cell);
        Assert.False(cell.Equals("2,4,1.2"));
    }

    [Fact]
    public void A_line_is_stretched_only_along_the_axes_that_have_a_scale()
    {
        using var host = new TestHost();
        var node = host.Scene.Child("Border");

        // A Scale of 0 in y means leaving that axis alone, so the node keeps its y scale of 1 and
        // is not flattened to 0.
        node.Add(new DecorLineScale { Trans = node, Scale = new Vector2(0.5f, 0), Padding = 0.1f, Invert = true, IncludeYard = true })
            .Setup(4, 3, 1, 1);

        Assert.Equal(new Vector2(1.9f, 1), node.LocalScale);
    }
}
