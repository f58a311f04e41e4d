/*
 * Holds the signs as shared records without a colour: SVG path data, a line width and whether to
 * fill. NewShape turns one into a widget in a given colour, and Look's Glyph methods add that to a
 * parent. As in SVG, y grows downwards.
 */
namespace Snugfit.Game;

/// <summary>
/// The small signs on buttons, as paths in a 100 x 100 square. Pictures of things come from the furniture renderer instead.
/// </summary>
public sealed record Glyph(string Path, float LineWidth, bool IsFilled = false)
{
    public static readonly Glyph Close = new("M27 27L73 73M73 27L27 73", 17);
    public static readonly Glyph Tick = new("M20 53L41 73L80 29", 17);
    public static readonly Glyph Plus = new("M50 21V79M21 50H79", 18);
    public static readonly Glyph Back = new("M80 50H24M47 24L21 50L47 76", 15);
    public static readonly Glyph Next = new("M38 22L66 50L38 78", 16);
    /// <summary>
    /// The second arc and arrow are the first turned by half about (50, 50), each coordinate taken
    /// from 100, so (19, 46) becomes (81, 54). Change both halves together.
    /// </summary>
    public static readonly Glyph Rotate = new("M19 46A32 32 0 0 1 76 30M79 13V33H59M81 54A32 32 0 0 1 24 70M21 87V67H41", 11);
    public static readonly Glyph Replay = new("M24 35A31 31 0 1 1 21 60M20 15V38H43", 13);
    /// <summary>
    /// The corners' x values average 49, which balances the triangle although its bounds run from
    /// 35 to 77.
    /// </summary>
    public static readonly Glyph Play = new("M35 24L77 50L35 76Z", 12, IsFilled: true);
    public static readonly Glyph Home = new("M50 17L86 50H76V81H62V58H38V81H24V50H14Z", 9, IsFilled: true);
    /// <summary>
    /// The arc ends at 49.9, not 50, because an SVG arc whose ends coincide draws nothing. Z closes
    /// the gap of 0.1. Other circles here use the same trick.
    /// </summary>
    public static readonly Glyph Clock = new("M50 14A36 36 0 1 1 49.9 14ZM50 31V52L64 60", 10);
    public static readonly Glyph Share = new("M50 60V16M33 31L50 14L67 31M22 52V82H78V52", 11);
    public static readonly Glyph Cart = new("M10 20H23L35 62H76L86 33H28M40 80A2 2 0 1 0 40.1 80ZM71 80A2 2 0 1 0 71.1 80Z", 11);
    public static readonly Glyph Bin = new("M20 28H80M40 26V16H60V26M28 30L32 84H68L72 30M43 45V69M57 45V69", 9);
    public static readonly Glyph Eye = new("M9 50Q50 2 91 50Q50 98 9 50ZM50 43A7 7 0 1 1 49.9 43ZM50 48V52", 10);
    /// <summary>
    /// The dot is a stroke only 0.1 long, so its size comes from the line width.
    /// </summary>
    public static readonly Glyph Info = new("M50 47V80M50 21V21.1", 17);
    public static readonly Glyph Question = new("M31 35C31 11 69 11 69 35C69 49 50 47 50 60M50 82V82.1", 15);
    public static readonly Glyph Letter = new("M23 81L50 19L77 81M34 62H66", 14);
    public static readonly Glyph Exclamation = new("M50 20V54M50 79V79.1", 17);

    public static readonly Glyph Star = new("M50 12L61 37L88 40L68 58L74 85L50 71L26 85L32 58L12 40L39 37Z", 10, IsFilled: true);

    public static readonly Glyph Copy = new("M38 38H82V84H38ZM20 62V18H62", 10);
    public static readonly Glyph Note = new("M39 72V24L79 16V64M39 73A9 9 0 1 1 39 72.9ZM79 65A9 9 0 1 1 79 64.9ZM39 36L79 28", 11);
    public static readonly Glyph Speaker = new("M14 40H27L46 23V77L27 60H14ZM23 50H38V38V62M63 37Q72 50 63 63M76 25Q94 50 76 75", 10);
    public static readonly Glyph Globe = new("M50 13A37 37 0 1 1 49.9 13ZM14 50H86M50 13Q18 50 50 87Q82 50 50 13", 8);
    public static readonly Glyph Bell = new("M18 70Q28 61 28 44C28 12 72 12 72 44Q72 61 82 70ZM42 84Q50 92 58 84Z", 7, IsFilled: true);
    public static readonly Glyph Person = new("M50 14A16 16 0 1 1 49.9 14ZM20 83C20 50 80 50 80 83Z", 6, IsFilled: true);

    public static readonly Glyph Heart =
        new("M50 82C20 61 13 47 14 36C16 17 42 14 50 35C58 14 84 17 86 36C87 47 80 61 50 82Z", 6, IsFilled: true);

    /// <summary>
    /// The shackle is a closed band between arcs of radius 19 and 17, since an open arc would be
    /// filled across. The keyhole runs anticlockwise inside the clockwise body, so that the fill
    /// leaves it open.
    /// </summary>
    public static readonly Glyph Lock =
        new("M24 47H76V85H24ZM31 47V34A19 19 0 0 1 69 34V47H67V34A17 17 0 0 0 33 34V47ZM50 56A10 10 0 1 0 50.1 56Z", 9, IsFilled: true);

    /// <summary>A screen with a play sign cut out of it: this button shows an advertisement.</summary>
    public static readonly Glyph Video = new(
        "M24 22H76Q90 22 90 36V64Q90 78 76 78H24Q10 78 10 64V36Q10 22 24 22ZM38 31V69L71 50Z", 3, IsFilled: true);

    /// <summary>
    /// Eight teeth run clockwise around a hole of radius 16 that runs anticlockwise. Keep the two
    /// directions opposed, or a nonzero fill would cover the hole.
    /// </summary>
    public static readonly Glyph Gear = new(
        "M44 12H56L58 23L64 25L73 19L81 27L75 36L77 42L88 44V56L77 58L75 64L81 73L73 81L64 75L58 77L56 88H44L42 77L36 75L27 81L19 73" +
        "L25 64L23 58L12 56V44L23 42L25 36L19 27L27 19L36 25L42 23ZM50 34A16 16 0 1 0 50.1 34Z", 6, IsFilled: true);

    /// <summary>
    /// Makes a new shape on each call, so tinting or placing one leaves the shared glyph and its
    /// other shapes alone.
    /// </summary>
    public Shape NewShape(Color color) => new() { PathData = Path, LineWidth = LineWidth, IsFilled = IsFilled, Color = color };
}
