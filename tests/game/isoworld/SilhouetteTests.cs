/*
 * Checks the silhouettes that stand in for pieces until they are filled: how they look, which
 * drops fit them, and how they are sorted and chosen. Slot makes the ZEFDecoShadow of a deco and
 * shows its silhouette, and IsFit then judges a second deco that is only held and not attached.
 * Sorting and choosing decoys work on such slots without any piece being placed.
 */
namespace Snugfit.Tests;

public class SilhouetteTests
{
    static readonly Color Tint = Color.Hex(0x7d5a8c);

    [Fact]
    public void A_silhouette_lasts_through_a_turn_of_the_room_and_gives_the_art_back_when_filled()
    {
        using var room = new TestRoom();
        var table = room.Put(Props.Table, 2, 2, facing: 2, color: 1);

        Slot(table);
        room.Areas.WorldDirect = IsoDirect.FR;
        // The silhouette is mirrored by the node's scale of -1 and the art by FlipX, so filling
        // must bring the scale back to 1 and leave FlipX alone.
        Assert.Equal(("3_2", Tint, -1f, true), Look());

        table.HideShadow();
        Assert.Equal(("1021001_b_1", Color.White, 1f, true), Look());

        (string, Color, float, bool) Look() => (table.Spr.Sprite!.Name, table.Spr.Color, table.Spr.Node.LocalScale.X, table.Spr.FlipX);
    }

    [Fact]
    public void Scenery_and_a_piece_without_a_silhouette_keep_their_art()
    {
        using var room = new TestRoom();
        var (scenery, other) = (room.Put(Props.Stool, 1, 1), room.Put(Props.Stool, 2, 2));
        scenery.ParseInfo<DecoInfo>()!.IsStatic = true;

        Slot(scenery);
        other.ShowShadow(new PomeliAtlas(), Tint);

        Assert.All([scenery, other], deco => Assert.Equal(("1671001", false), (deco.Spr.Sprite!.Name, deco.IsShowingShadow)));
        // One error for two pieces: the empty atlas is reported, while static scenery is passed
        // over in silence.
        Assert.Equal(["sprite shadow is null !!!"], room.Logged(LogLevel.Error));
    }

    [Fact]
    public void A_silhouette_on_a_silhouette_cannot_be_filled_until_it_is_shown()
    {
        using var room = new TestRoom();
        Slot(room.Put(Props.Table, 2, 2));
        var vase = Slot(room.Put(Props.Vase, 2, 2, z: 3));
        var dropped = room.Hold(Props.Vase, 2, 2, z: 3);

        Assert.False(vase.IsFit(dropped));
        // Nothing but the enabled sprite changes between the two checks, so that alone decides
        // whether the same drop fits.
        vase.Deco.Spr.IsEnabled = true;
        Assert.True(vase.IsFit(dropped));
    }

    [Theory]
    [InlineData("test-table", new[] { 1 })]
    [InlineData("test-shelves", new[] { 0, 1 })]
    [InlineData("test-bench", new[] { 1, 3 })]
    [InlineData("test-stool", new[] { 0, 1, 2, 3 })]
    public void A_drop_fits_in_the_facings_that_its_shape_allows(string name, int[] fitting)
    {
        using var room = new TestRoom();
        var piece = Props.Movable.Single(piece => piece.Name == name);
        var slot = Slot(room.Put(piece, 2, 2, facing: 1));

        // The slot faces 1 and a new piece is tried in each of the four facings. The table fits
        // only as it was, the bench also when turned by two, and the stool in any.
        Assert.Equal(fitting, Enumerable.Range(0, 4).Where(facing => slot.IsFit(room.Hold(piece, 2, 2, facing: facing))));
    }

    [Theory]
    [InlineData(0.199f, 0, true)]
    [InlineData(0.201f, 0, false)]
    [InlineData(0, 1, false)]
    public void A_drop_must_be_near_and_of_the_right_colour(float miss, int color, bool fits)
    {
        using var room = new TestRoom();
        var slot = Slot(room.Put(Props.Table, 2, 2));
        var dropped = room.Hold(Props.Table, 2, 2, color: color);

        // The vector (0.6, -0.8) has length 1, so the drop is off by exactly the given miss, and
        // the two rows lie on either side of a limit of 0.2.
        dropped.Node.Position += new Vector2(0.6f, -0.8f) * miss;

        Assert.Equal(fits, slot.IsFit(dropped));
    }

    [Fact]
    public void Silhouettes_are_dealt_walls_first_then_low_to_high_and_far_to_near_with_ties_in_order()
    {
        using var room = new TestRoom(30, 30);

        // Enough ties for a sort that is not stable to show it.
        var ties = Enumerable.Range(0, 25).Select(i => Slot(room.Hold(Props.Stool, i, 25 - i))).ToList();
        var (far, high) = (Slot(room.Hold(Props.Table, 20, 20)), Slot(room.Hold(Props.Vase, 21, 21, z: 3)));
        var picture = Slot(room.Hold(Props.Picture, 0, 0, z: 9));

        // The stools all have x + y = 25 and the table has 40, so it comes first at the same
        // height. The vase is at 42 but stands higher, so it goes last, and the picture leads
        // although it is the nearest.
        Assert.Equal([picture, far, .. ties, high], ZEFDecoUtil.SortFarToNear([high, .. ties, far, picture]));
    }

    [Fact]
    public void Decoys_are_other_pieces_of_the_nearest_size()
    {
        using var room = new TestRoom();
        ZEFDecoShadow Of(Tools.Art.Piece piece) => Slot(room.Hold(piece, 0, 0));
        var (target, twin, stool, bench, shelves, picture) =
            (Of(Props.Table), Of(Props.Table), Of(Props.Stool), Of(Props.Bench), Of(Props.Shelves), Of(Props.Picture));

        // The twin is the same piece as the target and the bench is excepted, which leaves three
        // candidates for two places, and the stool is the one dropped.
        Assert.Equal([picture, shelves], ZEFDecoUtil.GetSizeNearly([stool, twin, bench, picture, shelves], target, 2, excepts: [bench]));
    }

    [Fact]
    public void A_glow_pulses_after_a_pause_and_leaves_no_trace()
    {
        using var room = new TestRoom();
        var stool = room.Put(Props.Stool, 1, 1);

        stool.SetGlowEffect(true);
        room.Wait(1);
        // Asking again must not restart the pulse: the brightness below is reached 1.5 seconds
        // after the first call, not 0.5 after this one.
        stool.SetGlowEffect(true);
        room.Wait(0.5f);
        Assert.Equal(Material.Glow, stool.Spr.Material);
        Assert.Equal(0.5f, stool.Spr.Brightness, tolerance: 0.02f);

        stool.SetGlowEffect(false);
        room.Wait(0.3f);
        Assert.Equal((Material.Plain, 0f), (stool.Spr.Material, stool.Spr.Brightness));
    }

    static ZEFDecoShadow Slot(ZEFDeco deco)
    {
        var slot = new ZEFDecoShadow(deco, deco.ParseInfo<DecoInfo>()!);
        deco.ShowShadow(Props.Content.Silhouettes, Tint);
        return slot;
    }
}
