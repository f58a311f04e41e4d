namespace Snugfit.Game;

/// <summary>The colours of every screen: cream paper, warm brown ink, and the catalogue's seven tones.</summary>
public static class Palette
{
    /// <summary>Behind everything, rooms included.</summary>
    public static readonly Color Backdrop = Color.Hex(0xFFEEDB);

    /// <summary>Dialogs and bars.</summary>
    public static readonly Color Paper = Color.Hex(0xFFF8EC);

    /// <summary>Cards that lie on paper or on a tone.</summary>
    public static readonly Color Card = Color.Hex(0xFFFEFA);

    /// <summary>Hollows in the paper: trays, tracks, fields.</summary>
    public static readonly Color Well = Color.Hex(0xF6E5CD);

    public static readonly Color Line = Color.Hex(0xEBD0AE);
    public static readonly Color Ink = Color.Hex(0x5E3B2A);
    public static readonly Color SoftInk = Color.Hex(0x96705A);
    public static readonly Color Alarm = Color.Hex(0xE5484D);

    /// <summary>The top of the wonders' sky.</summary>
    public static readonly Color Night = Color.Hex(0x45398A);

    /// <summary>Shadows lean to mauve, as the furniture's do.</summary>
    public static readonly Color Shade = Color.Hex(0x7A4A52, 0.26f);

    /// <summary>Over the screen behind a dialog.</summary>
    public static readonly Color Dim = Color.Hex(0x3A2230, 0.62f);

    public static readonly Tone Grey = new(0xBDB2AB, 0x91847D, 0xEDE6DF);
    public static readonly Tone DarkGreen = new(0x4DB091, 0x2F8369, 0xD3EFE2);
    public static readonly Tone Yellow = new(0xFFB938, 0xD4861A, 0xFFEDBF);
    public static readonly Tone LimeGreen = new(0x7FC650, 0x549632, 0xE2F3CC);
    public static readonly Tone Violet = new(0xA98BE3, 0x7B5DB8, 0xE9DFFA);
    public static readonly Tone Cyan = new(0x55BDDD, 0x318DB0, 0xD4EFF7);
    public static readonly Tone Pink = new(0xF8859E, 0xCB5674, 0xFFDFE4);

    /// <summary>For the quieter of two buttons.</summary>
    public static readonly Tone Plain = new(0xFFFEFA, 0xDDBE98, 0xFFF8EC) { Ink = Ink };

    /// <summary>For the button that goes on, accepts or claims.</summary>
    public static Tone Go => LimeGreen;

    /// <summary>For a button that plays an advertisement.</summary>
    public static Tone Video => Cyan;

    public static Tone Of(MainColorType color) => color switch
    {
        MainColorType.DarkGreen => DarkGreen,
        MainColorType.Yellow => Yellow,
        MainColorType.LimeGreen => LimeGreen,
        MainColorType.Violet => Violet,
        MainColorType.Cyan => Cyan,
        MainColorType.Pink => Pink,
        _ => Grey,
    };
}
