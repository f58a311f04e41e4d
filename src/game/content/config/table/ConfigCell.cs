using System.Globalization;

namespace Pomeli.ConfigSystem;

/// <summary>Reads one cell of a table as its column's type.</summary>
public static class ConfigCell
{
    static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>Null when the cell is no value of that type.</summary>
    public static object? ConvertData(string cell, Type type) => type.IsEnum ? ToEnum(cell, type) : Type.GetTypeCode(type) switch
    {
        TypeCode.String => cell,
        TypeCode.Boolean when cell is "0" or "1" => cell == "1",
        TypeCode.Boolean when bool.TryParse(cell, out var value) => value,
        TypeCode.Int32 when int.TryParse(cell, Culture, out var value) => value,
        TypeCode.Int64 when long.TryParse(cell, Culture, out var value) => value,
        TypeCode.Single when float.TryParse(cell, Culture, out var value) && float.IsFinite(value) => value,
        TypeCode.Double when double.TryParse(cell, Culture, out var value) && double.IsFinite(value) => value,
        TypeCode.Decimal when decimal.TryParse(cell, NumberStyles.Float | NumberStyles.AllowThousands, Culture, out var value) => value,
        TypeCode.DateTime when DateTime.TryParseExact(cell, "yyyy-MM-dd HH:mm:ss,fff", Culture, default, out var value) => value,
        _ => null,
    };

    // By name only: Enum.TryParse would also take numbers and lists of names.
    static object? ToEnum(string cell, Type type) => Enum.GetValues(type).Cast<object>()
        .FirstOrDefault(value => cell == "" || cell.Trim().Equals(value.ToString(), StringComparison.OrdinalIgnoreCase));
}
