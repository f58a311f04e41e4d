/*
 * Checks the floors and walls that are laid out for a square room. One test compares the tiles
 * covered by the placements with the tiles that the room has, for many sides. The other lays plain
 * pieces into a picture and walks lines across it, looking for seams. Pictures are baked through a
 * cache in a temporary folder that is deleted after the test.
 */
using Snugfit.Tools.Art;
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tests;

public sealed class RoomShellTests : IDisposable
{
    readonly TemporaryFolder _cache = new();

    public void Dispose() => _cache.Dispose();

    [Fact]
    public void A_room_of_any_side_is_floored_and_walled_without_gap_or_overlap()
    {
        // The second argument of Range is a count, so the sides run from 6 to 25.
        foreach (var side in Enumerable.Range(6, 20))
        {
            var all = Enumerable.Range(0, side).SelectMany(x => Enumerable.Range(0, side).Select(y => (X: x, Y: y))).ToList();

            // The sequences must match item by item, so a gap shows as a missing tile and an
            // overlap as a repeated one.
            Assert.Equal(all, Tiles(RoomShell.Floor(Cottage.PlankFloor, side)));
            // Walls stand along the two far edges, with the corner counted once: 11 tiles for side
            // 6.
            Assert.Equal(all.Where(tile => tile.X == side - 1 || tile.Y == side - 1), Tiles(RoomShell.Walls(Cottage.StripedWall, side)));
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(.45f)]
    public void Plain_floors_and_walls_show_no_joins_at_any_zoom(float zoom)
    {
        var sheet = new PieceSheet(new BakeCache(_cache.Path));
        var floor = sheet.Lay(RoomShell.Floor(Cottage.Theme.Floor(220_1999, Birch, Cocoa), 8), 0, zoom);
        var walls = sheet.Lay(RoomShell.Walls(Cottage.Theme.Wallpaper(230_1999, Navy, White), 9), 0, zoom);

        AssertEven(floor, along => (along, 3, 1));
        AssertEven(floor, along => (3, along, 1));
        AssertEven(walls, along => (8, along * .85f, 5));
        AssertEven(walls, along => (along * .85f, 8, 5));

        void AssertEven(Picture picture, Func<float, (float X, float Y, float Z)> line)
        {
            // Samples run from .3 to 7.49 in steps of a hundredth of a tile. A step moves less
            // than half a pixel sideways at zoom 1, so no column is skipped.
            var pixels = Enumerable.Range(30, 720).Select(i => line(i / 100f)).Select(tile =>
            {
                // At zoom 1 the point (1, 3, 1) lies (1 - 3) * 48 = -96 across and (2 + 1) * 48 =
                // 144 up from the pivot.
                var at = picture.Pivot + new Vector2(tile.X - tile.Y, (tile.X + tile.Y) / 2 + tile.Z) * 48 * zoom;
                // The point is measured up from the bottom while rows are stored from the top,
                // hence the flip.
                return picture.Pixels.AsSpan(((picture.Height - 1 - (int)at.Y) * picture.Width + (int)at.X) * 4, 4).ToArray();
            }).ToList();
            Assert.All(pixels.Zip(pixels.Skip(1)), pair => Assert.InRange(pair.First[0] - pair.Second[0], -4, 4));
            // A hole between pieces would let a pixel through that is not opaque.
            Assert.All(pixels, pixel => Assert.Equal(255, pixel[3]));
        }
    }

    static IEnumerable<(int X, int Y)> Tiles(IEnumerable<RoomShell.Placement> placements) => placements.SelectMany(placed =>
    {
        // Direction 1 is a quarter turn, which swaps the sides of the footprint.
        var (depth, width, _) = placed.Piece.Size;
        (depth, width) = placed.Direction == 1 ? (width, depth) : (depth, width);
        return Enumerable.Range(placed.X, depth).SelectMany(x => Enumerable.Range(placed.Y, width).Select(y => (x, y)));
    }).Order();
}
