using System.Reflection;

namespace Snugfit.Tools.Art;

/// <summary>Every piece and icon that is declared, found by type so that adding one touches no shared list.</summary>
public static class Catalogue
{
    /// <summary>The pieces that the home's shop sells, by id.</summary>
    public static IReadOnlyList<Piece> Pieces { get; } = [.. Declared<Piece>().OrderBy(piece => piece.Id)];

    /// <summary>Every deco in the game: the pieces, and the cuts of the floors and wallpapers.</summary>
    public static IReadOnlyList<Piece> Decos { get; } = [.. Pieces.SelectMany(piece => piece.Cuts.Prepend(piece))];

    public static IEnumerable<Icon> Icons => Declared<Icon>().OrderBy(icon => $"{icon.Atlas}/{icon.Name}", StringComparer.Ordinal);

    public static Piece? Find(int id) => Decos.FirstOrDefault(piece => piece.Id == id);

    /// <summary>
    /// Each <typeparamref name="T"/> that a public static property of another type of this namespace holds, alone or in a sequence.
    /// </summary>
    static IEnumerable<T> Declared<T>() => typeof(Catalogue).Assembly.GetTypes()
        .Where(type => type.Namespace == typeof(Catalogue).Namespace && type != typeof(Catalogue))
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .SelectMany(property =>
            property.PropertyType == typeof(T) ? [(T)property.GetValue(null)!]
            : property.PropertyType == typeof(IEnumerable<T>) ? (IEnumerable<T>)property.GetValue(null)!
            : []);
}
