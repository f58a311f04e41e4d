/*
 * Checks what World draws, in which order and where, and which colliders it finds at a point. The
 * constructor sets up a camera that maps one world unit to one screen point, and AssertWorldColor
 * relies on that mapping to turn world places into screen places. Add puts single-coloured sprites
 * on top of each other at the origin, so the colour seen there tells which one was drawn last.
 * DrawOrder is asked directly where one colour would not show the whole order.
 */
namespace Snugfit.Tests;

public class WorldTests : EngineTest
{
    readonly Camera _camera;

    // One world unit is one screen point, and the origin is the middle of the screen.
    public WorldTests() =>
        _camera = Scene.Child("Camera").Add(new Camera { OrthographicSize = Screen.Height / 2, Background = Color.Black });

    World World => Host.Runtime.World;

    [Fact]
    public void Sprites_draw_by_layer_then_order_then_hierarchy_and_follow_every_change()
    {
        World.SortingLayers = ["Floor", "Default"];
        // With layer and order equal, the later sibling is drawn on top, hence blue. Each change
        // below disturbs one rule and leaves the earlier ones in force.
        var (red, green, blue) = (Add(Scene, Red), Add(Scene, Green), Add(Scene, Blue));
        AssertWorldColor(0, 0, Blue);

        // An index beyond the last sibling puts the node last.
        green.Node.SiblingIndex = 99;
        AssertWorldColor(0, 0, Green);
        red.SortingOrder = 1;
        AssertWorldColor(0, 0, Red);
        // Floor lies below Default, and the layer outweighs red's order of 1.
        red.SortingLayerName = "Floor";
        AssertWorldColor(0, 0, Green);
        green.Node.IsActive = false;
        AssertWorldColor(0, 0, Blue);
        // A sprite whose texture is gone is passed over, and red shows from beneath.
        blue.Sprite!.Texture.Dispose();
        AssertWorldColor(0, 0, Red);
    }

    [Fact]
    public void A_group_draws_as_one_block_which_only_the_overlay_layers_leave()
    {
        var outer = Scene.Child("Outer").Add(new SortingGroup { SortingOrder = 1 });
        var inner = outer.Node.Child("Inner").Add(new SortingGroup());
        var (red, green, blue) = (Add(inner.Node, Red, order: 100), Add(outer.Node, Green, order: 5), Add(Scene, Blue, order: 2));
        // Red's order of 100 counts only inside the inner group, which has order 0 and so lies
        // below green's 5. The outer group's 1 puts them both below blue's 2.
        Assert.Equal([red, green, blue], World.DrawOrder(Host.Runtime.Scenes.Root));

        // Without its own group red competes directly in the outer one, where 100 beats green's 5.
        inner.IsEnabled = false;
        outer.SortingOrder = 3;
        Assert.Equal([blue, green, red], World.DrawOrder(Host.Runtime.Scenes.Root));

        (green.Node.Layer, blue.Node.Layer) = (9, 10);
        AssertWorldColor(0, 0, Red);
        World.OverlayLayers = LayerMask.Of(9, 10);
        // Overlay sprites leave their group and go by layer number: green on 9 comes before blue
        // on 10, although green's order of 5 is higher than blue's 2.
        Assert.Equal([red, green, blue], World.DrawOrder(Host.Runtime.Scenes.Root));
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, -1)]
    [InlineData(false, -1, -1)]
    [InlineData(true, -1, 1)]
    public void A_sprite_stands_on_its_pivot_and_a_flip_cancels_a_negative_scale(bool flip, float scale, float side)
    {
        var stripes = Stripes(Red, Green);
        var renderer = Add(Scene, Red);
        // A pivot of zero is the lower left corner, so the picture lies wholly to one side of the
        // node. A flip mirrors it about that pivot: red, the left stripe, stays nearest, at 25 or
        // at -25.
        renderer.Sprite = new Sprite("corner", stripes.Texture, stripes.Source, pivot: Vector2.Zero, pixelsPerUnit: 1);
        (renderer.FlipX, renderer.Node.LocalScale) = (flip, new Vector2(scale, 1));

        AssertWorldColor(25 * side, 50, Red);
        AssertWorldColor(75 * side, 50, Green);
        Assert.Equal(new Vector2(50 * side, 50), renderer.Bounds.Center);
    }

    [Theory]
    [InlineData(Material.Plain, 0xFF0000, 0x000000)]
    [InlineData(Material.Glow, 0xFF8080, 0x000000)]
    [InlineData(Material.Grey, 0x666666, 0x000000)]
    [InlineData(Material.Dark, 0x530E0E, 0x000000)]
    [InlineData(Material.Outline, 0xFF0000, 0x0000FF)]
    public void A_material_changes_its_own_sprite_and_no_other(Material material, uint inside, uint rim)
    {
        var renderer = Add(Scene, Red);
        (renderer.Material, renderer.Brightness, renderer.OutlineColor) = (material, 0.5f, Blue);
        Add(Scene, Green).Node.Position = new Vector2(200, 0);

        AssertWorldColor(0, 0, Color.Hex(inside));
        // This point is just outside the sprite, where an outline shows and the black background
        // otherwise.
        AssertWorldColor(53, 0, Color.Hex(rim));
        AssertWorldColor(200, 0, Green);
    }

    [Fact]
    public void A_tinted_sprite_is_drawn_where_a_moved_and_zoomed_camera_says()
    {
        var renderer = Add(Scene, Color.White);
        (renderer.Color, renderer.Node.Position) = (Green.WithAlpha(0.5f), new Vector2(2000, 900));
        (_camera.Node.Position, _camera.OrthographicSize) = (new Vector2(1000, 500), Screen.Height);

        var point = _camera.WorldToScreen(renderer.Node.Position);

        Assert.Equal(Screen.Center + new Vector2(500, 200), point);
        Assert.Equal(renderer.Node.Position, _camera.ScreenToWorld(point));
        // White times half-clear green over the black background gives a green of 0.5.
        AssertColorAt(point.X, point.Y, new Color(0, 0.5f, 0));
    }

    [Fact]
    public void A_point_finds_the_active_colliders_around_it_on_the_asked_layers()
    {
        // The offset puts the box at x from 1 to 3 while its node stays at the origin.
        BoxCollider Box(int layer)
        {
            var box = Scene.Child("Box").Add(new BoxCollider { Offset = new Vector2(2, 0), Size = new Vector2(2) });
            box.Node.Layer = layer;
            return box;
        }

        var (wanted, _, off, shrunk, mirrored) = (Box(3), Box(4), Box(3), Box(3), Box(3));
        off.Node.IsActive = false;
        (shrunk.Offset, shrunk.Node.LocalScale) = (Vector2.Zero, Vector2.Zero);
        // Mirroring the node carries the offset along, so this box covers x from -3 to -1.
        mirrored.Node.LocalScale = new Vector2(-1, 1);

        Assert.Equal([wanted], World.CollidersAt(new Vector2(2.5f, 0), LayerMask.Of(3)));
        Assert.Equal([mirrored], World.CollidersAt(new Vector2(-2.5f, 0), LayerMask.All));
    }

    [Fact]
    public void Particles_fly_for_their_lifetime_and_then_go()
    {
        var particles = Scene.Child("Particles").Add(new Particles());
        // Ranges with equal ends leave nothing to chance: straight up at 400 a second is 200 after
        // half a second.
        particles.Burst(
            new ParticleStyle { Sprite = Stripes(Red), Speed = (400, 400), Direction = (90, 90), Size = (40, 40), Fade = 0 }, 3);

        Host.Wait(0.5f);
        AssertWorldColor(0, 200, Red);
        Host.Wait(0.6f);

        Assert.Equal(0, particles.Count);
    }

    [Fact]
    public void A_picture_that_cannot_be_drawn_is_logged_and_the_rest_of_the_frame_is_drawn()
    {
        var canvas = Host.AddCanvas();
        canvas.AddWidget("Broken", new Shape { PathData = "no path" });
        canvas.AddWidget("Sound", new Box { Color = Green });

        AssertWorldColor(0, 0, Green);
        Assert.Single(Host.Logged(LogLevel.Exception));
    }

    [Fact]
    public void A_steady_frame_of_every_kind_of_sprite_and_widget_allocates_nothing()
    {
        DemoScene.Start(Host.Runtime);
        Host.Step(2);
        // The click and the press put widgets into their used states before measuring, and the
        // first Draw lets one-time work happen outside the measured calls.
        Host.Click(DemoScene.FieldAt);
        Host.Press(DemoScene.BlockAt);
        using var bitmap = Host.Draw(54, 96);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);

        Assert.Equal(0, Measure.BytesPerCall(() =>
        {
            Host.MoveTo(Host.Runtime.Input.Mouse.Position + Vector2.One);
            Host.Runtime.Draw(canvas, bitmap.Info.Rect);
        }));
    }

    static SpriteRenderer Add(Node parent, Color color, int order = 0) =>
        parent.Child("Sprite").Add(new SpriteRenderer { Sprite = Stripes(color), SortingOrder = order });

    /// <summary>
    /// Holds only while the camera stands at the origin with the size set in the constructor.
    /// </summary>
    void AssertWorldColor(float x, float y, Color color) => AssertColorAt(Screen.Center.X + x, Screen.Center.Y + y, color);
}
