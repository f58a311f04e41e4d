namespace Snugfit.Tools.Art;

// Fittings face the front: x is the face that they are fixed to, and they stand proud of it.
public sealed partial class Model
{
    /// <summary>Four tapered legs, centred on the corners of the rectangle.</summary>
    public Solid Legs(Extent x, Extent y, double height, Paint paint, double radius = .14) =>
        Cone((x.From, y.From, 0), radius * .7, radius, height, paint).Mirror(y.Middle).MirrorDepth(x.Middle);

    /// <summary>Four legs with a bead and a swelling, centred on the corners of the rectangle.</summary>
    public Solid TurnedLegs(Extent x, Extent y, double height, Paint paint, double radius = .16) => Group(() =>
    {
        Cone((x.From, y.From, 0), radius * .6, radius * .95, height * .66, paint);
        Egg((x.From, y.From, height * .68), (radius * 1.2, radius * 1.2, radius * .8), paint);
        Cylinder((x.From, y.From, height * .68), radius * .9, height * .32, paint);
    }).Mirror(y.Middle).MirrorDepth(x.Middle);

    /// <summary>An upright with a ball on top, reaching <paramref name="height"/> in all.</summary>
    public Solid Post(Point foot, double height, double radius, Paint paint) => Group(() =>
    {
        Cylinder(foot, radius, height - radius * 2.6, paint);
        Ball(foot.Plus(0, 0, height - radius * 1.6), radius * 1.3, paint);
    });

    public Solid Knob(Point at, Paint paint, double radius = .1) => Ball(at.Plus(-radius * .6, 0, 0), radius, paint);

    public Solid Drawers(double x, Extent y, Extent z, Paint paint, Paint knob, int rows = 1, int columns = 1) => Group(() =>
    {
        foreach (var (across, up) in y.Split(columns, .1).SelectMany(across => z.Split(rows, .12).Select(up => (across, up))))
        {
            Box((x - .08, x + .05), across, up, paint, .05);
            foreach (var half in across.Split(across.Length > 1.8 ? 2 : 1))
                Knob((x - .08, half.Middle, up.Middle), knob);
        }
    });

    /// <summary>Doors with sunk panels; those of a pair have their knobs together.</summary>
    public Solid Doors(double x, Extent y, Extent z, Paint paint, Paint knob, int count = 2, Paint? panel = null) => Group(() =>
    {
        foreach (var (index, door) in y.Split(count, .06).Index())
        {
            Box((x - .1, x + .05), door, z, paint, .04)
                .Cut(Box((x - .3, x - .04), door.Inset(.24), z.Inset(.27), panel ?? paint.Dark(.06), .04));
            Knob((x - .1, index % 2 == 0 ? door.To - .13 : door.From + .13, z.Middle), knob, .09);
        }
    });

    /// <summary>A case that is open at the front, with a shelf whose top is at each of the given heights.</summary>
    public Solid Shelves(Extent x, Extent y, Extent z, Paint paint, params double[] heights) => Group(() =>
    {
        Box(x, (y.From, y.From + .16), z, paint).Mirror(y.Middle);
        Box((x.To - .16, x.To - .04), y.Inset(.08), z, paint.Dark(.1).Stripes(paint.Dark(.35), .5, share: .07));
        foreach (var top in heights.Append(z.From + .17).Append(z.To))
            Box((x.From + .03, x.To - .02), y.Inset(.08), (top - .17, top), paint, .04);
    });

    /// <summary>Boards and two battens on the rear face at <paramref name="x"/>, so that a back is never blank.</summary>
    public Solid BackBoards(double x, Extent y, Extent z, Paint paint) => Group(() =>
    {
        Box((x - .05, x + .02), y, z, paint.Dark(.08).Stripes(paint.Dark(.35), .5, share: .07), .02);
        Box((x, x + .07), y, (z.From + z.Length * .15, z.From + z.Length * .15 + .22), paint, .03).Repeat(2, z: z.Length * .7 - .22);
    });

    /// <summary>A frame round a figure, on the wall at x = 1. The result is the canvas inside it, ready to be stamped.</summary>
    public Solid Framed(Figure outline, double y, double z, Paint frame, Paint canvas, double border = .17)
    {
        Front(outline.Rim(border), (.9, y, z), .2, frame);
        return Front(outline.Grown(-border / 2), (.95, y, z), .1, canvas, 0);
    }

    /// <summary>A figure as a tool for <see cref="Solid.Stamp"/>, which marks whatever lies before or behind (y, z).</summary>
    public Solid Mark(Figure figure, double y, double z, Paint paint) => Front(figure, (Depth / 2, y, z), Depth + 1, paint, 0);

    /// <summary>A figure as a tool for <see cref="Solid.Stamp"/>, which marks whatever lies above or below (x, y).</summary>
    public Solid MarkTop(Figure figure, double x, double y, Paint paint) => Flat(figure, (x, y, 0), 40, paint, 0);
}
