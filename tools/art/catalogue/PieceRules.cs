/*
 * Yields one sentence for each broken rule, first for shared ids and then piece by piece. Mistakes
 * is lazy, so nothing is checked until the caller enumerates it. Reading Parts builds the model,
 * and a model without parts throws instead of being listed.
 */
namespace Snugfit.Tools.Art;

/// <summary>The mistakes in piece declarations that stop a bake.</summary>
public static class PieceRules
{
    public static IEnumerable<string> Mistakes(IReadOnlyList<Piece> pieces)
    {
        foreach (var twins in pieces.GroupBy(piece => piece.Id).Where(group => group.Count() > 1))
            yield return $"{string.Join(" and ", twins.Select(piece => piece.Name))} share the id {twins.Key}.";

        foreach (var piece in pieces)
        {
            // With a FirstSerial of 4001, id 1294001 leaves 0 and passes, while 1295000 leaves 999
            // and fails.
            if (piece.Id % 10000 - piece.Theme.FirstSerial is < 0 or > 998)
                yield return $"{piece.Name}: the serials of {piece.Theme.Name} are the 999 from {piece.Theme.FirstSerial}.";
            if (piece.Kind is not (PieceKind.Floor or PieceKind.Wall) && !Enum.IsDefined(UIHiveDecoFilters.GetDecoType(piece.Id)))
                yield return $"{piece.Name}: the home's catalogue has no type {piece.Id / 10000}, so no tab would list it.";
            if (!piece.Surfaces.All(top => top is { X: >= 0, Y: >= 0, Z: >= 1 }
                && top.X + top.Depth <= piece.Size.X && top.Y + top.Width <= piece.Size.Y))
                yield return $"{piece.Name}: a surface must lie within the footprint, at height 1 or more.";
            // ColorCount is the largest WayCount, so paints with 1 and 3 ways go together, but 2
            // and 3 do not.
            if (piece.Parts.Any(part => part.Paint.WayCount != 1 && part.Paint.WayCount != piece.ColorCount))
                yield return $"{piece.Name}: every Ways(...) of a piece must list the same number of paints.";
        }
    }
}
