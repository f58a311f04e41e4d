/*
 * Models kitchen furniture, tableware and food. Counter and Sink start from the shared Galley,
 * which adds a cupboard and worktop to the model and returns them as one solid; the caller then
 * adds fronts or cuts into it. Low x is the front, so doors and handles sit near x .2 and back
 * boards near 1.9. The height passed to Top has to agree with the solids that form that surface.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Seaside
{
    /// <summary>
    /// Read by Galley and again by Counter, so that the doors and the drawer front keep to the
    /// cupboard's colours. It is evaluated anew at each read.
    /// </summary>
    static Paint GalleyPaint => Ways(Marine.Light(.1), Lagoon);

    public static Piece Counter => Theme.Furniture(152_3001, (2, 3, 3), m =>
    {
        Galley(m);
        m.Doors(.22, (.15, 2.85), (.3, 1.95), GalleyPaint, Brass, panel: White.Stripes(Stone, .22, Axis.Z, .22));
        m.Box((.12, .3), (.15, 2.85), (2.08, 2.62), GalleyPaint.Light(.2));
        RopePull(m, (.12, .85, 2.35)).Mirror();
    }).Top(3);

    public static Piece Sink => Theme.Furniture(153_3001, (2, 3, 4), m =>
    {
        // The cut acts on the solid that Galley returns and so goes through worktop and cupboard
        // top together. It runs up to 4, well clear of the worktop at 3, and its floor at 2.6 is
        // where the water box starts.
        Galley(m).Cut(m.Box((.35, 1.45), (.6, 2.4), (2.6, 4), Copper, .2));
        m.Flat(Figure.Rectangle(2, 1.3, .25).Rim(.14), (.9, 1.5, 3.02), .12, Copper);
        m.Box((.36, 1.44), (.6, 2.4), (2.6, 2.85), Water);
        m.Ball((1.1, 2, 2.92), .2, Pearl).Repeat(2, x: .12, y: -.3, z: -.04);
        Taps(m, (1.75, 1.5, 3));
        m.Curtain(.16, (.2, 2.8), (.15, 2.55), White.Stripes(Buoy, .4, Axis.Z, .35));
        m.Rod((.1, .1, 2.58), (.1, 2.9, 2.58), .05, Brass);
    });

    public static Piece Range => Theme.Furniture(150_3001, (2, 3, 4), m =>
    {
        var enamel = Ways(Buoy, Cream).Glossy();
        m.Legs((.45, 1.65), (.35, 2.65), .5, Brass, .17);
        m.Box((.2, 1.9), (.08, 2.92), (.4, 2.85), enamel, .16);
        m.Box((.1, 1.96), (.02, 2.98), (2.8, 3), White.Glossy(), .08)
            .Stamp(m.MarkTop(Figure.Circle(.5), .9, .8, Charcoal).Mirror())
            .Stamp(m.MarkTop(Figure.Circle(.32).Rim(.07), .9, .8, Slate).Mirror());
        // The oval is centred at 3, level with the hob, so that only its upper half rises above
        // it. The fish at 3.48 has to stay within that half.
        m.Front(Figure.Oval(2.8, 1.5), (1.88, 1.5, 3), .16, enamel).Stamp(m.Mark(Fish(.75), 1.5, 3.48, Ways(White, Marine)));
        // The fade bounds run downwards, from Cocoa at 2 to Orange at .8, so the glow is strongest
        // at the bottom.
        Porthole(m, (.18, 1.85, 1.35), .68, Cocoa.Fade(Orange, 2, .8)).Stamp(m.Mark(Fish(.7), 1.85, 1.25, Butter));
        m.Drawers(.2, (.25, 1), (.6, 2.1), enamel.Light(.25), Brass, rows: 2);
        m.Knob((.2, .6, 2.48), White, .11).Repeat(4, y: .6);
    }).Top(3, (0, 1), (0, 3));

    public static Piece Icebox => Theme.Furniture(149_3001, (2, 3, 5), m =>
    {
        var paint = Ways(White, Butter);
        m.Box((.25, 1.9), (.12, 2.88), (0, 4.85), Boards(paint, Axis.X), .1).Stamp(m.Box((0, 2), (0, 3), (0, .4), Marine, 0));
        m.Box((.12, 1.96), (.03, 2.97), (4.76, 5), Teak.Grain(), .09);
        m.Box((.12, .3), (.3, 2.7), (2.1, 4.6), paint, .1);
        m.Box((.12, .3), (.3, 2.7), (.5, 1.95), paint, .1).Stamp(m.Mark(Ripple(.5), .75, 1.3, Lagoon).Repeat(4, y: .5).Repeat(2, z: -.35));
        Porthole(m, (.12, 1.6, 3.4), .72, Sky.Light(.4)).Stamp(m.Mark(Figure.Star(.36, 6, .3), 1.6, 3.4, White));
        m.Rod((.05, .52, 2.8), (.05, .52, 3.5), .07, Brass);
        m.Box((.08, .3), (2.55, 2.86), (2.4, 2.6), Brass).Repeat(2, z: 1.7);
        m.BackBoards(1.9, (.3, 2.7), (.5, 4.6), paint);
    }).Top(5);

    public static Piece PlateRack => Theme.WallPiece(155_3001, (4, 2), m =>
    {
        var paint = Ways(White, Lagoon);
        m.Box((.88, 1), (.1, 3.9), (.5, 1.9), Boards(paint));
        m.Box((.45, 1), (.05, 3.95), (.5, .66), paint);
        m.Box((.45, 1), (.05, .2), (.5, 1.95), paint).Mirror();
        // Index pairs a glaze with its position, giving plates at y .85, 2 and 3.15, evenly about
        // the middle of the rack, which is 4 wide. A plate has radius .5, so the step of 1.15
        // leaves .15 between them.
        foreach (var (index, glaze) in new[] { Marine, Buoy, Marine }.Index())
        {
            var y = .85 + index * 1.15;
            m.Front(Figure.Circle(.5), (.72, y, 1.28), .08, China.Glowing(.5))
                .Stamp(m.Mark(Figure.Circle(.52).Rim(.13).With(Fish(.5)), y, 1.28, glaze));
            m.Cup((.6, y, .02), .2, index == 1 ? Lagoon : Mustard, White);
        }

        m.Rod((.5, .1, .88), (.5, 3.9, .88), .04, Rope);
    });

    /// <summary>
    /// The spout reaches y -.02, outside the 1 by 1 footprint. Turning the whole group 45 degrees
    /// about the middle points it at a corner, where its reach of .52 is only about .37 along x and
    /// y.
    /// </summary>
    public static Piece WhaleKettle => Theme.SmallThing(151_3001, (1, 1, 1), m => m.Group(() =>
    {
        var enamel = Ways(Marine, Lagoon).Glossy();
        m.Egg((.5, .52, .33), (.34, .4, .3), enamel.Fade(White, .24, .22)).Stamp(m.Ball((.22, .73, .4), .045, Charcoal));
        m.Tube((.13, .06), enamel, (.5, .25, .28), (.5, .03, .4), (.5, -.02, .65));
        m.Front(Figure.Heart(.16), (.5, -.02, .75), .08, enamel);
        m.Tube(.04, Brass, (.5, .3, .6), (.5, .36, .98), (.5, .72, .98), (.5, .78, .6));
        m.Ball((.5, .54, .73), .07, White);
    }).Turn(45, (.5, .5, 0)));

    public static Piece FishSupper => Theme.SmallThing(160_3001, (1, 1, 1), m =>
    {
        m.Cone((.5, .5, 0), .36, .5, .1, China, .03).Stamp(m.MarkTop(Figure.Circle(.52).Rim(.08), .5, .5, Ways(Marine, Buoy)));
        m.Flat(Fish(.8), (.44, .44, .2), .18, Orange.Light(.15).Stripes(Teak, .14, share: .25), .08).Turn(45);
        m.Cylinder((.74, .62, .1), .14, .1, Gold.Wedges(White, 6, .15), .02);
        m.Rosette((.55, .8, .1), .2, .25, 5, .12, Leaf);
    });

    public static Piece Watermelon => Theme.SmallThing(160_3002, (1, 1, 1), m =>
    {
        m.Cylinder((.5, .5, 0), .46, .08, Driftwood, .03);
        // The rectangle takes away what lies above .02, leaving a half disc. Stamps go from large
        // to small: Buoy at .35 over Cream at .4 leaves bands of Cream and Fern along the curved
        // edge.
        m.Front(Figure.Circle(.46).Without(Figure.Rectangle(1, 1).Moved(0, .52)), (.5, .5, .64), .24, Fern, .03)
            .Stamp(m.Mark(Figure.Circle(.4), .5, .64, Cream)).Stamp(m.Mark(Figure.Circle(.35), .5, .64, Buoy))
            .Stamp(m.Mark(Figure.Oval(.04, .07), .32, .52, Cocoa).Repeat(2, y: .11, z: -.13).Mirror()).Turn(30);
    });

    public static Piece Lemonade => Theme.SmallThing(158_3001, (1, 1, 2), m =>
    {
        var drink = Ways(Butter.Dark(.1), Rose).Glossy().Glowing(.5);
        m.Cone((.5, .5, 0), .36, .3, .35, Teak);
        m.Cylinder((.5, .5, .35), .4, 1.1, drink.Fade(Sky.Light(.6), 1.18, 1.2), .14)
            .Stamp(m.Front(Figure.Circle(.16).Rim(.04).With(Figure.Star(.13, 6, .3)), (.1, .5, .92), .2, White).Ring(5));
        m.Cylinder((.5, .5, 1.42), .32, .15, White.Gingham(Marine, .16));
        m.Ball((.5, .5, 1.64), .08, Brass);
        m.Tube(.045, Brass, (.15, .5, .56), (0, .5, .56), (-.02, .5, .4)).Turn(25, (.5, .5, 0));
    });

    public static Piece CoconutDrink => Theme.SmallThing(161_3001, (1, 1, 1), m =>
    {
        // Cutting a ball of radius .33 at .2 above its centre leaves a face of radius about .262,
        // which the White disc of radius .26 just fills. Change one and the other must follow.
        m.Ball((.5, .5, .36), .33, Walnut.Speckles(Cocoa, .1, .015)).Cut(m.Box((0, 1), (0, 1), (.56, 1), Walnut, 0));
        m.Cylinder((.5, .5, .52), .26, .06, White, .02);
        m.Tube(.03, Lagoon.Stripes(White, .12, Axis.Z), (.5, .5, .5), (.58, .38, .95), (.7, .22, 1.02));
        m.Group(() =>
        {
            m.Cylinder((.45, .62, .5), .02, .4, Birch, 0);
            m.Cone((.45, .62, .86), .26, .02, .18, White.Wedges(Ways(Rose, Mustard), 5), .01);
        }).Tip(22, (.45, .62, .5));
    });

    public static Piece IceCreamCart => Theme.Furniture(156_3001, (2, 3, 6), m =>
    {
        var paint = Ways(Rose, Lagoon);
        m.Box((.25, 1.75), (.2, 2.8), (.6, 2.5), White.Fade(paint, 1.1, 1.08), .12)
            .Stamp(m.Mark(Figure.Polygon((-.2, 0), (.2, 0), (0, -.5)), .95, 1.8, Oak)).Stamp(m.Mark(Figure.Circle(.23), .95, 1.98, paint));
        m.Box((.15, 1.85), (.1, 2.9), (2.42, 2.6), Driftwood);
        m.Front(Figure.Circle(.65).Rim(.13).With(Figure.Star(.62, 8, .2)), (.15, 2.1, .8), .12, Marine).MirrorDepth();
        m.Cylinder((.45, .45, 0), .09, .7, Marine).MirrorDepth();
        foreach (var (index, scoop) in new[] { Rose, Mint, Walnut }.Index())
        {
            m.Cylinder((.7, .75 + index * .75, 2.55), .32, .2, Steel);
            m.Ball((.7, .75 + index * .75, 2.82), .27, scoop.Speckles(White, .16, .025));
        }

        m.Cylinder((1.4, .25, 2.5), .055, 2.8, Brass).Mirror();
        m.Prism(Axis.Y, (.05, 2.95), White.Stripes(paint, .83), (.4, 5.2), (1.95, 5.2), (1.3, 5.9));
        // Seven discs at a step of .413 run from y .26 to 2.74, evenly placed in the width of 3.
        // Being .4 across, they almost touch.
        m.Front(Figure.Circle(.2), (.42, .26, 5.18), .07, paint).Repeat(7, y: .413);
    });

    /// <summary>A boarded cupboard under a tiled worktop, which fills the width so that such cupboards stand in a run.</summary>
    static Solid Galley(Model m)
    {
        // Kept out of the group, so that a caller's Cut on the returned solid leaves the back
        // boards whole.
        m.BackBoards(1.92, (.15, 2.85), (.3, 2.65), GalleyPaint);
        return m.Group(() =>
        {
            m.Box((.22, 1.92), (.03, 2.97), (0, 2.8), Boards(GalleyPaint, Axis.X));
            m.Box((.05, 2), (0, 3), (2.75, 3), White.Checks(Sand, .5).Glossy());
        });
    }
}
