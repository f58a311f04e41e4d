/*
 * Arranges existing furniture into icons for the catalogue's tabs and sub tabs, the new room
 * picture and the themes. Most icons place one piece, while Corner builds the bare room that the
 * overview tab and NewRoom share, and Paper covers one of its walls as well as the wallpaper
 * sample. Sprite names come from the game's enums, its popup or the theme's id, so a rename there
 * renames the sprite.
 */
using static Snugfit.Game.UIHiveDecoFilters;

namespace Snugfit.Tools.Art;

/// <summary>The pictures of the home's catalogue and its popups, all arranged from the furniture itself.</summary>
public static class HomeIcons
{
    const string Atlas = ZEFDefine.BundleCommonIcons;

    public static IEnumerable<Icon> Tabs => new (Tab Tab, Piece Piece)[]
    {
        (Tab.Bedroom, Cottage.DoubleBed), (Tab.Kitchen, Candy.Cooker), (Tab.InteriorDecor, Cottage.Sofa), (Tab.Bathroom, Seaside.ClawTub),
    }.Select(tab => Icon.Of(Atlas, NameOf(tab.Tab), tab.Piece)).Append(new Icon(Atlas, NameOf(Tab.Overview), m => Corner(m, 4)));

    /// <summary>
    /// A new sub tab needs a row here, unless it is drawn by a property of its own as Tile and
    /// Wallpaper are.
    /// </summary>
    public static IEnumerable<Icon> SubTabs => new (SubTab SubTab, Piece Piece)[]
    {
        (SubTab.Bed, Cottage.SingleBed), (SubTab.Bedside, Cottage.Nightstand), (SubTab.Closet, Cottage.Wardrobe),
        (SubTab.Vanity, Cottage.Vanity), (SubTab.Storage, Cottage.Bookcase),
        (SubTab.KitDevice, Nordic.Fridge), (SubTab.KitFurniture, Nordic.Sink), (SubTab.KitExtra, Cottage.Teapot),
        (SubTab.Table, Cottage.DiningTable), (SubTab.Chair, Cottage.Armchair), (SubTab.Appliance, Cottage.TableLamp),
        (SubTab.FloorDecor, Cottage.TeddyBear), (SubTab.WallDecor, Cottage.MeadowPicture),
        (SubTab.Bathtub, Seaside.ClawTub), (SubTab.Lavabo, Seaside.ShellBasin), (SubTab.Toilet, Seaside.Toilet),
        (SubTab.BathExtra, Seaside.RubberDuck),
        (SubTab.Partitions, Nordic.SlatScreen), (SubTab.Carpet, Cottage.RoundRug), (SubTab.Plant, Cottage.LeafyPlant),
    }.Select(subTab => Icon.Of(Atlas, $"{subTab.SubTab}", subTab.Piece));

    public static Icon TileSubTab =>
        new(Atlas, nameof(SubTab.Tile), m => m.Box((0, 3), (0, 3), (0, .5), Palette.Cream.Checks(Palette.Peach, 1)));

    public static Icon WallpaperSubTab => new(Atlas, nameof(SubTab.Wallpaper), m =>
    {
        m.Box((0, .1), (0, 2.4), (0, 3.4), Paper);
        m.Rod((-.2, 0, .3), (-.2, 2.4, .3), .42, Palette.Sky.Light(.4));
    });

    public static Icon NewRoom => new(Atlas, UIHiveUnlockRoomPopup.Picture, m =>
    {
        Corner(m, 8);
        // A wall piece has its back at x = 1 of its own model, so a move of 7 sets it against the
        // wall face at x = 8.
        m.Place(Cottage.ArchedWindow).Move(7, 3, 1.6);
        m.Place(Cottage.RoundRug).Move(1, 1, 0);
        m.Place(Cottage.Armchair).Move(4.5, 0.3, 0);
        m.Place(Cottage.LemonTree).Move(1, 5.8, 0);
    })
    { Side = 480 };

    /// <summary>Each theme's own armchair between its lamp and its plant, so that a new theme needs no picture drawn for it.</summary>
    public static IEnumerable<Icon> Themes => Catalogue.Pieces
        .Where(piece => piece.Kind == PieceKind.Furniture).GroupBy(piece => piece.Theme)
        .Select(theme => new Icon(ZEFDefine.BundleDecoThemeIcons, $"{theme.Key.Id}", m =>
        {
            // The plate's top lies at z = 0, the level on which the pieces stand.
            m.Cylinder((2.3, 2.3, -.3), 3.7, .3, Palette.Cream, round: .12);
            Stand(DecoType.Armchair, 1.2, 1.2);
            Stand(DecoType.LightFloor, 4.4, 1);
            Stand(DecoType.PlantFloor, 1.2, 4.4);

            void Stand(DecoType type, double x, double y)
            {
                // The smallest footprint of the type wins, and a theme without one leaves the spot
                // empty. The move centres the piece on (x, y): one 3 wide at x = 4.4 starts at
                // 2.9, and dividing by 2.0 keeps that half.
                if (theme.Where(piece => GetDecoType(piece.Id) == type).MinBy(piece => piece.Size.X * piece.Size.Y) is { } piece)
                    m.Place(piece).Move(x - piece.Size.X / 2.0, y - piece.Size.Y / 2.0, 0);
            }
        })
        { Side = 320 });

    static Paint Paper => Palette.Sky.Stripes(Palette.Sky.Light(.35), .8);

    /// <summary>A floor and two walls.</summary>
    static void Corner(Model m, double side)
    {
        const double Thick = .4;
        // The floor's top is at z = 0 and it runs on under both walls. The first wall fills the
        // corner and the second stops at side, so the two meet without overlapping. Their height
        // follows the side: 8 gives 6.8.
        m.Box((0, side + Thick), (0, side + Thick), (-Thick, 0), Palette.Oak.Light(.2).Planks());
        m.Box((side, side + Thick), (0, side + Thick), (0, side * .85), Paper);
        m.Box((0, side), (side, side + Thick), (0, side * .85), Palette.Blush);
    }
}
