/*
 * Pins down the order in which a room is drawn and touched. The first test fixes the exact
 * exchanges of the sort, the second compares the room's sprites from back to front with a
 * hand-written list, and the third checks that a touch finds the piece drawn in front.
 */
namespace Snugfit.Tests;

public class DrawOrderTests
{
    [Fact]
    public void The_sort_makes_its_exchanges_in_one_fixed_sequence()
    {
        List<char> items = [.. "abc"];
        var asked = new List<string>();

        // Each true answer causes a swap: asking c against a turns abc into cba, a against b gives
        // cab, and a against c gives acb.
        IsoUtils.BubbleSort(items, (a, b) =>
        {
            asked.Add($"{a}{b}");
            return true;
        });

        Assert.Equal(["ca", "ab", "ac"], asked);
        Assert.Equal("acb", string.Concat(items));
    }

    [Fact]
    public void A_room_is_drawn_from_the_floor_up_and_from_far_to_near_in_both_directions()
    {
        using var room = new TestRoom().WithWalls();
        var near = room.Put(Props.Stool, 1, 4);
        var table = room.Put(Props.Table, 3, 3);
        var far = room.Put(Props.Shelves, 6, 3);
        var high = room.Put(Props.Vase, 6, 3, z: 5);
        var low = room.Put(Props.Vase, 6, 3, z: 2);
        var vase = room.Put(Props.Vase, 3, 3, z: 3);
        var picture = room.Put(Props.Picture, 8, 3, z: 4);
        var rug = room.Put(Props.Rug, 0, 2);
        var tile = room.Put(Props.Floor, 0, 0, z: 0);
        // Runs from back to front. The vase at z 5 was put in before the one at z 2 yet comes
        // later, so height decides and not the order of placing.
        Deco[] expected = [tile, rug, picture.Parent!, picture, far, low, high, table, vase, near];

        Assert.Equal(expected, Drawn());
        room.Areas.WorldDirect = IsoDirect.FR;
        Assert.Equal(expected, Drawn());

        far.EnableHintEffect = true;
        Assert.Equal(far, Drawn().Last());

        IEnumerable<Deco> Drawn() => room.DrawOrder.Select(sprite => sprite.Node.GetInParents<Deco>()!).Where(expected.Contains);
    }

    [Fact]
    public void A_touch_picks_the_highest_layer_and_there_the_piece_in_front()
    {
        using var room = new TestRoom();
        room.Scene.Add(new Camera());
        var picker = room.Scene.Add(new IsoFingerRaycaster());
        Deco[] decos = [room.Put(Props.Rug, 0, 0), room.Put(Props.Stool, 2, 2), room.Put(Props.Stool, 1, 1), room.Put(Props.Stool, 3, 3)];
        // Boxes this large all cover the middle of the screen, so layer and draw order alone
        // decide the hit, and the stool at (1, 1) is the nearest.
        foreach (var deco in decos)
            deco.BoxCol.Size = new Vector2(10);

        Assert.Equal(decos[2].Node, picker.Raycast(Screen.Center.X, Screen.Center.Y)?.Node);
        picker.IgnoreLayerMask = LayerMask.Of(LayerIdDefine.Indoor);
        Assert.Equal(decos[0].Node, picker.Raycast(Screen.Center.X, Screen.Center.Y)?.Node);
    }
}
