using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using SkiaSharp;

namespace Orvo.Utils;

public static partial class VQUtils
{
    /// <summary>Reads "#RRGGBB", or the first six digits of a text without the sign. Anything else is logged and gives white.</summary>
    public static Color HexToColor(string? hex, byte alpha = 255)
    {
        hex = DropSign(hex);
        if (hex is { Length: >= 6 } && uint.TryParse(hex.AsSpan(0, 6), NumberStyles.AllowHexSpecifier, Culture, out var rgb))
            return Color.Hex(rgb, alpha / 255f);

        Log.Error("A colour needs six hexadecimal digits.");
        Log.Error(hex ?? "");
        return Color.White;
    }

    public static string ColorToHex(SKColor color) => $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}";

    /// <exception cref="FormatException">The text is not hexadecimal.</exception>
    public static int HexToInt(string hex) => int.Parse(DropSign(hex), NumberStyles.HexNumber, Culture);

    public static Color IntToColor(int colorValue) => HexToColor($"#{colorValue:X6}");

    public static int ColorToInt(Color color) => HexToInt(ColorToHex(color.ToSkia()));

    [return: NotNullIfNotNull(nameof(hex))]
    static string? DropSign(string? hex) => hex is { Length: 7 } ? hex[1..] : hex;
}
