/*
 * Turns piece declarations into the text of four tables: decos, the areas that hold things,
 * colours and shop prices. Each method pairs a header with rows whose cells carry no names, so a
 * column must be added, moved or removed in both places at once.
 */
using static Snugfit.Tools.TableText;

namespace Snugfit.Tools.Art;

/// <summary>Writes the game's tables that follow from the pieces' declarations.</summary>
public static class PieceTables
{
    /// <summary>
    /// One bit for each face, so that a piece can be allowed on several, as a LooseThing is with
    /// OnTops | OnFloors.
    /// </summary>
    const int
        OnTiles = 1 << (int)DemoAreaFace.Tile, OnCarpets = 1 << (int)DemoAreaFace.Carpet, OnFloors = 1 << (int)DemoAreaFace.Indoor,
        OnTops = 1 << (int)DemoAreaFace.AboveIndoor, OnWalls = 1 << (int)DemoAreaFace.WallHang;

    public static string Decos(IEnumerable<Piece> pieces) => Table(
        "Id Name ThemeId IsWallHang SortingLayerName SizeX SizeY SizeZ Symmetric BackLikeFront "
            + "CanInAreaFaces ColliderLayer FLColliderRects",
        pieces.Select(piece =>
        {
            // Furniture takes the default arm, and so would a new PieceKind.
            var (layer, faces, collider) = piece.Kind switch
            {
                PieceKind.Floor => ("Tile", OnTiles, "Tile"),
                PieceKind.Carpet => ("Carpet", OnCarpets, "Carpet"),
                PieceKind.Wall => ("Indoor", OnFloors, "Wallpaper"),
                PieceKind.SmallThing => ("Indoor", OnTops, "Indoor"),
                PieceKind.LooseThing => ("Indoor", OnTops | OnFloors, "Indoor"),
                PieceKind.WallPiece => ("Indoor", OnWalls, "Indoor"),
                _ => ("Indoor", OnFloors, "Indoor"),
            };
            var (hangs, (x, y, z)) = (piece.Kind == PieceKind.WallPiece, piece.Size);
            // A 4 x 4 piece counts as symmetric and a 3 x 2 one does not; a wall piece does not,
            // whatever its size.
            return Row(piece.Id, piece.Name, piece.Theme.Id, hangs, layer, x, y, z, !hangs && x == y, !piece.HasBack, faces, collider, "");
        }));

    /// <summary>Each top is alone: a plate across two tables would be left in the air when one of them moved.</summary>
    public static string Areas(IEnumerable<Piece> pieces) => Table(
        "DecoId IsWall Face SortingLayerName FLLocalPosX FLLocalPosY FLLocalPosZ PieceSizeX PieceSizeY UseRootSorting Alone",
        pieces.SelectMany(piece => piece.Kind == PieceKind.Wall
            ? [Row(piece.Id, true, "WallHang", "Indoor", -1, 0, 0, piece.Size.Y, piece.Size.Z, false, false)]
            : piece.Surfaces.Select(top =>
                Row(piece.Id, false, "AboveIndoor", "Indoor", top.X, top.Y, top.Z, top.Depth, top.Width, false, true))));

    /// <summary>
    /// Pieces of one colour get no rows. Three colours give ids ending in _0, _1 and _2, unlike
    /// SpriteName, which leaves the suffix off colour 0.
    /// </summary>
    public static string Colors(IEnumerable<Piece> pieces) => Table(
        "Id DecoId ColorId",
        pieces.Where(piece => piece.ColorCount > 1)
            .SelectMany(piece => Enumerable.Range(0, piece.ColorCount).Select(color => Row($"{piece.Id}_{color}", piece.Id, color))));

    /// <summary>
    /// CostsGems does not clear Coins, so both prices are written and PriceType tells which
    /// applies.
    /// </summary>
    public static string Shop(IEnumerable<Piece> pieces) => Table(
        "Id Coin Gem PriceType Enable",
        pieces.Select(piece => Row(piece.Id, piece.Coins, piece.Gems, piece.Gems > 0 ? "Gem" : "Coin", true)));
}
