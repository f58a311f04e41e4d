/*
 * Defines rugs, floors and wallpapers. Rugs are low models built in a lambda like furniture, with
 * a footprint but no height in their size. Floors and walls have no solids: they are paints made
 * by chaining patterns onto a base colour, passed to Theme with further paints. The wall
 * properties have a full getter because the base paint is needed more than once, and shades
 * derived from it follow each of its colourways.
 */
using static Snugfit.Tools.Art.Palette;

namespace Snugfit.Tools.Art;

public static partial class Nordic
{
    public static Piece DiamondRug => Theme.Carpet(116_2001, (4, 6), m =>
    {
        var (ground, yarn) = (Ways(White, Fjord, Clay), Ways(Slate, White, Cream));
        m.Egg((.25, .2, .05), (.09, .17, .06), Ways(Ochre, Cream, Ochre)).Repeat(8, x: .5).Mirror();
        // The marks sit at y = 1.65, 3 and 4.35, centred on the length of 6, and MirrorDepth
        // repeats them from x = 1.3 at 2.7. Small diamonds are stamped after the outlines and
        // share their centres.
        m.Box((.1, 3.9), (.3, 5.7), (0, .08), ground.Matt(), .03)
            .Stamp(m.MarkTop(Diamond(.95).Rim(.09), 1.3, 1.65, yarn).Repeat(3, y: 1.35).MirrorDepth())
            .Stamp(m.MarkTop(Diamond(.3), 1.3, 1.65, Ochre).Repeat(3, y: 1.35).MirrorDepth())
            .Stamp(m.MarkTop(Figure.Rectangle(.14, 4), 2, .62, yarn).Mirror());
    });

    public static Piece FeltRug => Theme.Carpet(116_2002, (4, 4), m =>
    {
        Paint[] felts = [Ways(Fjord, Clay), White, Ways(Ochre, Blush), White, Ways(Pine.Light(.3), Ochre), Ways(Clay, Fjord)];
        m.Cylinder((2, 2, 0), 1.8, .05, Linen, .02);
        foreach (var (index, felt) in felts.Index())
            m.Egg((.2 + index * .325, 2, .05), (.18, .18, .08), felt.Matt()).Ring(32 - (int)(index * 5.7));
    });

    public static Piece Sheepskin => Theme.Carpet(116_2003, (2, 3), m =>
    {
        var wool = Ways(White, Blush).Matt();
        // Two flowers, shifted apart along the width, merge into one outline. It reaches .55 + .92
        // = 1.47 from the centre, just inside half the width of 3.
        var outline = Figure.Flower(.92, 12).Moved(-.55, 0).With(Figure.Flower(.85, 11).Moved(.6, 0));
        m.Flat(outline, (1, 1.5, .06), .14, wool.Motif(Figure.Moon(.09), wool.Dark(.2), .5));
    });

    /// <summary>
    /// The .0 matters: 2 / 3 between integers would be 0.
    /// </summary>
    public static Piece AshFloor =>
        Theme.Floor(220_2001, Ways(Paint.Hex(0xe9cfae), Paint.Hex(0xc9a27e)).Planks(2 / 3.0, 6), Ways(Ash.Dark(.2), Walnut));

    public static Piece TerrazzoFloor => Theme.Floor(220_2002,
        Ways(Paint.Hex(0xf1e6da), Paint.Hex(0xc5d5dc)).Speckles(Clay.Light(.3), 1, .09).Speckles(Pine.Light(.4), 2 / 3.0, .06)
            .Speckles(White, .5, .06).Tiles(Stone, 3, .04), Stone);

    public static Piece SnowFloor =>
        Theme.Floor(220_2003, Paint.Hex(0xdfeafa).Speckles(Paint.Hex(0xcfdef5), 2, .3).Speckles(White, .5, .05), Paint.Hex(0xb4c8ea));

    public static Piece FirWall
    {
        get
        {
            var paper = Ways(Paint.Hex(0xd3e4dc), Paint.Hex(0xf8dccd), Paint.Hex(0xcfdff0));
            return Theme.Wallpaper(230_2001, paper.Motif(Fir(.7), paper.Light(.65), 2), White);
        }
    }

    public static Piece MetroWall
    {
        get
        {
            var tile = Ways(Paint.Hex(0xf7efe2), Paint.Hex(0xbcdcd2));
            return Theme.Wallpaper(230_2002, tile.Bricks(Ways(Linen.Dark(.08), White), 1, .5, .04), Ash,
                Ways(Fjord.Light(.3), White).Tiles(Fog, .5, .04));
        }
    }

    public static Piece CabinWall
    {
        get
        {
            // The dark seam takes .07 of each board's pitch of 1.
            var boards = Ways(Paint.Hex(0xdc8070), Paint.Hex(0x96b9c9), Paint.Hex(0xf3e3c6));
            return Theme.Wallpaper(230_2003, boards.Stripes(boards.Dark(.2), 1, share: .07), White);
        }
    }
}
