using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Snugfit.Tools.Art;

/// <summary>
/// A family of pieces with one character and one atlas. A piece is declared as a public static property that calls one of these
/// methods, and is named after its theme and that property. Sizes are (depth, width, height).
/// </summary>
public sealed record DecoTheme(int Id, string Name)
{
    /// <summary>Its pieces' serials run from this to 998 more.</summary>
    public int FirstSerial => (Id - ZEFDefine.DecoDefaultThemeId + 1) * 1000 + 1;

    public Piece Furniture(int id, (int, int, int) size, Action<Model> build, [CallerMemberName] string name = "") =>
        new(NameOf(name), id, this, PieceKind.Furniture, size, build);

    /// <inheritdoc cref="PieceKind.SmallThing"/>
    public Piece SmallThing(int id, (int, int, int) size, Action<Model> build, [CallerMemberName] string name = "") =>
        new(NameOf(name), id, this, PieceKind.SmallThing, size, build);

    /// <inheritdoc cref="PieceKind.LooseThing"/>
    public Piece LooseThing(int id, (int, int, int) size, Action<Model> build, [CallerMemberName] string name = "") =>
        new(NameOf(name), id, this, PieceKind.LooseThing, size, build);

    public Piece Carpet(int id, (int Depth, int Width) size, Action<Model> build, [CallerMemberName] string name = "") =>
        new(NameOf(name), id, this, PieceKind.Carpet, (size.Depth, size.Width, 0), build);

    /// <summary>A piece that is one tile deep and hangs on the wall at x = 1.</summary>
    public Piece WallPiece(int id, (int Width, int Height) size, Action<Model> build, [CallerMemberName] string name = "") =>
        new(NameOf(name), id, this, PieceKind.WallPiece, (1, size.Width, size.Height), build);

    /// <summary>A floor, whose pattern must repeat every 6 tiles.</summary>
    public Piece Floor(int id, Paint top, Paint edge, [CallerMemberName] string name = "") =>
        new Flooring(NameOf(name), id, this, top, edge).ToPiece();

    /// <summary>A wallpaper, whose patterns must repeat every 2 tiles. A dado covers the lowest three tiles.</summary>
    public Piece Wallpaper(int id, Paint paper, Paint trim, Paint? dado = null, [CallerMemberName] string name = "") =>
        new Walling(NameOf(name), id, this, paper, trim, dado).ToPiece();

    string NameOf(string property) => Regex.Replace(Name + property, "(?<=.)[A-Z]", "-$0").ToLowerInvariant();
}
