using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>Writes the table of the home's groups: every floor and wallpaper of the catalogue, laid out in each of its colours.</summary>
static class HomeGroups
{
    public static string Table(IEnumerable<Piece> pieces) => TableText.Table(
        "Id DecoId ColorId Json",
        pieces.Where(piece => piece.Kind is PieceKind.Floor or PieceKind.Wall)
            .SelectMany(piece => Enumerable.Range(0, piece.ColorCount), (piece, color) =>
                TableText.Row(new HiveGroupId(piece.Id, color), piece.Id, color, Layout(piece, color))));

    static string Layout(Piece piece, int color)
    {
        var records = (piece.Kind == PieceKind.Floor ? HomeShell.Floor(piece) : HomeShell.Walls(piece)).Select(laid => new DecoDataArray
        {
            Info = new HiveDecoInfo { Id = laid.Piece.Id, Color = color }.ExportToJson(),
            Position = new DecoVector3(laid.X, laid.Y, laid.Z),
            WorldDirect = laid.Direction,
        }.ToJsonObject);
        return DecoLayout.Write(new() { [1] = [.. records] });
    }
}
