/*
 * Covers how a Character passes between the floor, the open scene and the seats of a piece of
 * furniture. Enter places a character in a TestRoom and Bench builds two seats; the tests then set
 * Position or InteractPoint and read back parent node, sorting order and facing. A seat and its
 * occupant refer to each other through Char and InteractPoint, so both sides are checked.
 */
namespace Snugfit.Tests;

public class CharacterTests
{
    [Fact]
    public void A_character_is_drawn_among_the_furniture_while_in_the_room()
    {
        using var world = new TestRoom();
        var table = world.Put(Props.Table, 4, 4);
        var floor = table.PieceParent!;

        var cat = Enter(world, 2, 5);
        Assert.Same(floor.Container, cat.Node.Parent);
        // A smaller x is nearer the viewer: at x 2 the cat sorts in front of the table at x 4, and
        // at x 7 behind it.
        Assert.True(cat.SortingLayerOrder > table.SortingLayerOrder);
        cat.Position = new Vector3(7, 5, 1);
        Assert.True(cat.SortingLayerOrder < table.SortingLayerOrder);

        // One point leaves the floor sideways at x 10, the other by height at z 0. Either way the
        // cat must go back under the scene and off the floor's list.
        foreach (var outside in (Vector3[])[new(10, 5, 1), new(7, 5, 0)])
        {
            cat.Position = outside;
            Assert.Equal((world.Scene, IsoWorld.IsoToWorld(outside)), (cat.Node.Parent, cat.Node.Position));
            Assert.Equal([table], floor.ListIsoObjects);
        }
    }

    /// <summary>
    /// The goal is seen from a cat at the origin. The cases with 0.05 fix which side wins close to
    /// an axis: for x 1, that small y turns BR into BL.
    /// </summary>
    [Theory]
    [InlineData(1, 0, IsoDirect.BR)]
    [InlineData(1, 0.05f, IsoDirect.BL)]
    [InlineData(-1, 0, IsoDirect.FL)]
    [InlineData(-1, -0.05f, IsoDirect.FR)]
    [InlineData(0, 1, IsoDirect.BL)]
    [InlineData(0.05f, 0.05f, IsoDirect.FR)]
    public void A_character_turns_to_its_goal_and_shows_that_side(float x, float y, int direction)
    {
        using var world = new TestRoom();
        var cat = Enter(world, 0, 0);

        cat.RotateToPos(new Vector2(x, y));

        Assert.Equal(direction, cat.WorldDirect);
        var shown = Assert.Single(cat.Node.Children, art => art.IsActive);
        // Two art nodes serve four directions: values below 2 show TransFL and the others TransBR,
        // while odd values mirror the art through a negative x scale.
        Assert.Equal((direction < 2 ? cat.TransFL : cat.TransBR, direction % 2 == 1), (shown, shown.LocalScale.X < 0));
    }

    [Fact]
    public void A_character_takes_a_seat_and_goes_back_to_where_it_stood_on_the_floor()
    {
        using var world = new TestRoom();
        var (bench, cat) = (Bench(world), Enter(world, 2, 5));
        var (seat, floor) = (bench.ListPoints[1], cat.Node.Parent);

        // Set twice because a seat must not count as taken for the character already sitting on
        // it, nor may the second call overwrite the place to return to.
        cat.InteractPoint = seat;
        cat.InteractPoint = seat;
        // The bench stands at (4, 4, 1) and the second seat is offset by (1, 2, 1), which gives
        // (5, 6, 2) and the id 5_6_2.
        Assert.Equal(("5_6_2", new Vector3(5, 6, 2), IsoDirect.FR, 3), (seat.Id, cat.Position, cat.WorldDirect, cat.SortingLayerOrder));
        Assert.True(cat.Node.IsWithin(bench.Node));
        Assert.True(Vector2.Distance(IsoWorld.IsoToWorld(seat.WorldPos), cat.Node.Position) < 0.001f);

        cat.InteractPoint = null;
        Assert.Equal((new Vector3(2, 5, 1), floor, null), (cat.Position, cat.Node.Parent, seat.Char));
    }

    [Fact]
    public void A_taken_seat_is_refused_and_stays_its_occupants_until_they_are_gone()
    {
        using var world = new TestRoom();
        var (bench, cat, dog) = (Bench(world), Enter(world, 2, 5), Enter(world, 1, 1));
        cat.InteractPoint = bench.GetEmptyPoint();

        dog.InteractPoint = cat.InteractPoint;
        Assert.Equal((null, new Vector3(1, 1, 1)), (dog.InteractPoint, dog.Position));
        dog.InteractPoint = bench.GetEmptyPoint();
        Assert.Equal([cat, dog], bench.ListPoints.Select(point => point.Char));
        Assert.Null(bench.GetEmptyPoint());

        cat.Node.Destroy();
        // The step lets the destruction run. InteractPoint is not cleared by hand, so the seat has
        // to become free by itself.
        world.Step();
        Assert.Same(bench.ListPoints[0], bench.GetEmptyPoint());
        Assert.DoesNotContain(world.Room.LstAreaPieces, piece => piece.ListIsoObjects.Contains(cat));
    }

    [Fact]
    public void The_cover_is_made_once_above_every_seat_and_shows_only_while_it_is_given()
    {
        using var world = new TestRoom();
        var bench = Bench(world);
        var art = bench.Node.Get<Deco>()!.Spr.Node;
        DecoInteractParam[] seats = [new("Sleep", 0, Vector3.Zero)];

        bench.Setup(seats, LookSprites.Shadow);
        // Without seats the cover is hidden but stays a child of the art node, so
        // Children.Single() below also shows that this call made no second one.
        bench.Setup(null, LookSprites.Shadow);
        Assert.False(art.Children.Single().IsActive);
        bench.Setup(seats, LookSprites.Rays);

        var cover = art.Children.Single(child => child.IsActive).Get<SpriteRenderer>()!;
        Assert.Equal((LookSprites.Rays, bench.ListPoints.Single().SortingOrder + 1), (cover.Sprite, cover.SortingOrder));
    }

    static DecoInteraction Bench(TestRoom world)
    {
        var bench = world.Put(Props.Bench, 4, 4).Node.Add(new DecoInteraction());
        bench.Setup([new("Sit", IsoDirect.FL, new Vector3(0, 0, 1)), new("Sit", IsoDirect.FR, new Vector3(1, 2, 1))], ex: null);
        return bench;
    }

    static Character Enter(TestRoom world, float x, float y)
    {
        var node = world.Scene.Child("Character");
        var character = node.Add(new Character
        {
            AreaManager = world.Areas,
            SortingGroup = node.Add(new SortingGroup { SortingLayerName = nameof(DemoSortingLayerName.Indoor) }),
            TransFL = node.Child("Front"),
            TransBR = node.Child("Back"),
        });
        // Set last, once the area manager, sorting group and art nodes are in place, since the
        // move finds the floor and the sorting order. Height 1 is where things stand on the floor.
        character.Position = new Vector3(x, y, 1);
        return character;
    }
}
