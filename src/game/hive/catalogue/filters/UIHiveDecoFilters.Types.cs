/*
 * Sorts decos for the catalogue by arithmetic on their ids and by fixed tables, with no state of
 * its own. GetDecoType turns an id into a type, GetSubTabsByTab gives the sub-tabs to show under a
 * tab, and GetTypesBySubTab gives the types that a sub-tab lets through. FilterARecord joins the
 * last two: it takes the types of the current sub-tab and keeps a deco when its own type is among
 * them. A deco of id 1480002 has type 148, Bedside, and so shows under the sub-tab Bedside of the
 * tab Bedroom.
 */
using static Snugfit.Game.UIHiveDecoFilters.DecoType;

namespace Snugfit.Game;

// How the catalogue is divided: into tabs, those into sub-tabs, and those into types of deco.
public sealed partial class UIHiveDecoFilters
{
    /// <summary>
    /// None stands both for the list of themes and for one theme's page, so it must be read
    /// together with CurThemeId: 0 means the list, and above 0 the page.
    /// </summary>
    public enum Tab { None, Bedroom, Kitchen, InteriorDecor, Bathroom, Overview }

    /// <summary>A value's name is also that of its icon and of its term.</summary>
    public enum SubTab
    {
        /// <summary>
        /// Has no types in TypesOf, so while it is the current sub-tab nothing passes the filter
        /// unless a theme is open.
        /// </summary>
        None = 0,
        /// <summary>
        /// The numbers do not set the order of the strip; GetSubTabsByTab does, and it puts Tile
        /// (45) before Wallpaper (44). They must stay distinct, because GetName relies on ToString,
        /// which cannot tell two names of one value apart.
        /// </summary>
        Bed = 1, Bedside = 2, Closet = 3, Vanity = 4, Storage = 5,
        KitDevice = 11, KitFurniture = 12, KitExtra = 13,
        Table = 22, Chair = 23, Appliance = 26, FloorDecor = 27, WallDecor = 28,
        Bathtub = 32, Lavabo = 33, Toilet = 34, BathExtra = 35,
        Partitions = 42, Carpet = 43, Wallpaper = 44, Tile = 45, Plant = 46,
    }

    /// <summary>A deco's id without its last four digits. A type that no sub-tab has is listed only on its theme's page.</summary>
    public enum DecoType
    {
        /// <summary>
        /// Each number claims a block of ten thousand ids: Basic covers 1000000 to 1009999.
        /// Renumbering a member would therefore move existing decos to another type. None is what
        /// an id below 10000 comes to.
        /// </summary>
        None = 0, Basic = 100, TwinBed = 101, Table = 102, Chair = 103, Closet = 104, BathFloorAcc = 105, BathWallAcc = 106,
        ShelfFloor = 107, ShelfWall = 108, ApplianceFloor = 109, ApplianceWall = 110, PlantFloor = 111, PlantWall = 112,
        LightFloor = 113, LightWall = 114, Barrier = 115, Carpet = 116, ArtFloor = 117, ArtWall = 118, WindowIn = 119, WindowOut = 123,
        Door = 124, OuterWall = 125, Roof = 126, Yard = 127, YardDecor = 128, BathTub = 129, Lavabo = 131, Toilet = 133,
        ExteriorTop = 135, ExteriorBottom = 136, Vanity = 137, KitDeviceFloor = 138, KitDeviceWall = 139, KitFurFloor = 140,
        KitFurWall = 141, KitExtraFloor = 142, KitExtraWall = 143, TableLow = 144, Sofa = 145, SingleBed = 146, Cradle = 147,
        Bedside = 148, Fridge = 149, Cooker = 150, DrinkMaker = 151, Worktable = 152, KitSink = 153, CupboardFloor = 154,
        CupboardWall = 155, FoodstandFloor = 156, FoodstandWall = 157, DrinkstandFloor = 158, DrinkstandWall = 159, Food = 160,
        Drink = 161, Desk = 162, AccentTable = 163, ConsoleTable = 164, Armchair = 165, Chaise = 166, Footstool = 167, Bench = 168,
        Cushion = 169, Swing = 170, CabinetFloor = 171, CabinetWall = 172, SideboardFloor = 173, SideboardWall = 174,
        BookcaseFloor = 175, BookcaseWall = 176, TVFloor = 177, TVWall = 178, PhoneFloor = 179, PhoneWall = 180, CoolerFloor = 181,
        CoolerWall = 182, Computer = 183, Radio = 184, SpeakerFloor = 185, SpeakerWall = 186, ClockFloor = 187, ClockWall = 188,
        Vacuum = 189, WashingMachine = 190, GameMachine = 193, BeautyMachine = 194, KidFloor = 195, MusicFloor = 196,
        HeaterFloor = 197, MirrorFloor = 198, SportFloor = 199, Beauty = 200, Book = 201, Stuff = 202, KidWall = 203, MusicWall = 204,
        HeaterWall = 205, MirrorWall = 206, SportWall = 207, Shower = 208, Soap = 209, TowelFloor = 210, TowelWall = 211,
        BathFurFloor = 212, BathFurWall = 213, Slipper = 214, Screen = 215, Buildin = 216, Walkthrough = 217, ShowroomText = 218,
        /// <summary>
        /// The wallpapers are not handled alike. Wallpaper_6_18 is the one type of the sub-tab
        /// Wallpaper, and the one that HiveDecoPicture shows as a clipped swatch. Wallpaper_6_9 and
        /// Wallpaper_6_6 are listed under Partitions, and the remaining wallpaper types under no
        /// sub-tab.
        /// </summary>
        Stair = 219, Tile = 220, HorHalfTile = 221, VerHalfTile = 222, Wallpaper_6_18 = 230, Wallpaper_6_9 = 231, Wallpaper_6_6 = 232,
        Wallpaper_6_2 = 233, Wallpaper_5_18 = 240, Wallpaper_5_9 = 241, Wallpaper_5_6 = 242, Wallpaper_5_2 = 243,
        CrossWallpaper_18 = 250, CrossWallpaper_9 = 251, CrossWallpaper_6 = 252, CrossWallpaper_2 = 253,
    }

    /// <summary>
    /// Integer division drops the last four digits: 1160003 / 10000 = 116, which is Carpet. The
    /// cast does not check its number, so an id with an unlisted prefix gives a nameless value that
    /// matches no sub-tab instead of an exception.
    /// </summary>
    public static DecoType GetDecoType(int decoId) => (DecoType)(decoId / 10000);

    /// <summary>In the order of the strip.</summary>
    public static List<SubTab> GetSubTabsByTab(Tab tab) => tab switch
    {
        Tab.Bedroom => [SubTab.Bed, SubTab.Bedside, SubTab.Closet, SubTab.Vanity, SubTab.Storage],
        Tab.Kitchen => [SubTab.KitDevice, SubTab.KitFurniture, SubTab.KitExtra],
        Tab.InteriorDecor => [SubTab.Table, SubTab.Chair, SubTab.Appliance, SubTab.FloorDecor, SubTab.WallDecor],
        Tab.Bathroom => [SubTab.Bathtub, SubTab.Lavabo, SubTab.Toilet, SubTab.BathExtra],
        Tab.Overview => [SubTab.Tile, SubTab.Wallpaper, SubTab.Carpet, SubTab.Partitions, SubTab.Plant],
        _ => [],
    };

    /// <summary>Adds a sub-tab's types to a list, which it makes when none is given, and returns that list.</summary>
    public static List<DecoType> GetTypesBySubTab(SubTab subTab, List<DecoType>? list = null)
    {
        // FilterARecord passes no list and so gets a new one for each record. A caller that passes
        // its own can gather several sub-tabs in it.
        list ??= [];
        // Adds after what the list already holds, without looking for duplicates: KitExtra brings
        // a list of one type to five, and asking for it twice brings it to nine.
        list.AddRange(TypesOf(subTab));
        return list;
    }

    /// <summary>
    /// No type stands under two sub-tabs, so a deco shows under one at most. Bare names here are
    /// deco types, through the static using, even where a sub-tab has the same name, as with Table
    /// or Carpet. A name that also belongs to another class needs its prefix, as Screen does. An
    /// unknown sub-tab gives an empty array, not an error.
    /// </summary>
    static DecoType[] TypesOf(SubTab subTab) => subTab switch
    {
        SubTab.Bed => [TwinBed, SingleBed, Cradle],
        SubTab.Bedside => [Bedside],
        SubTab.Closet => [Closet],
        SubTab.Vanity => [Vanity],
        SubTab.Storage => [CabinetFloor, CabinetWall, SideboardFloor, SideboardWall, BookcaseFloor, BookcaseWall, ShelfFloor, ShelfWall],
        SubTab.KitDevice => [KitDeviceFloor, KitDeviceWall, Fridge, Cooker, DrinkMaker],
        SubTab.KitFurniture =>
        [
            KitFurFloor, KitFurWall, Worktable, KitSink, CupboardFloor, CupboardWall, FoodstandFloor, FoodstandWall, DrinkstandFloor,
            DrinkstandWall,
        ],
        SubTab.KitExtra => [KitExtraFloor, KitExtraWall, Food, Drink],
        SubTab.Table => [Table, TableLow, Desk, AccentTable, ConsoleTable],
        SubTab.Chair => [Chair, Sofa, Armchair, Chaise, Footstool, Bench, Cushion, Swing],
        SubTab.Appliance =>
        [
            LightFloor, LightWall, ApplianceFloor, ApplianceWall, TVFloor, TVWall, PhoneFloor, PhoneWall, CoolerFloor, CoolerWall,
            Computer, Radio, SpeakerFloor, SpeakerWall, ClockFloor, ClockWall, Vacuum, WashingMachine, GameMachine, BeautyMachine,
        ],
        SubTab.FloorDecor => [ArtFloor, KidFloor, MusicFloor, HeaterFloor, MirrorFloor, SportFloor, Beauty, Book, Stuff],
        SubTab.WallDecor => [ArtWall, WindowIn, KidWall, MusicWall, HeaterWall, MirrorWall, SportWall],
        SubTab.Bathtub => [BathTub, Shower],
        SubTab.Lavabo => [Lavabo],
        SubTab.Toilet => [Toilet],
        SubTab.BathExtra => [BathFloorAcc, BathWallAcc, Soap, TowelFloor, TowelWall, BathFurFloor, BathFurWall, Slipper],
        SubTab.Partitions => [Stair, DecoType.Barrier, DecoType.Screen, Buildin, Walkthrough, Wallpaper_6_9, Wallpaper_6_6],
        SubTab.Carpet => [Carpet],
        SubTab.Wallpaper => [Wallpaper_6_18],
        SubTab.Tile => [Tile],
        SubTab.Plant => [PlantFloor, PlantWall],
        _ => [],
    };
}
