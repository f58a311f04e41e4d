/*
 * Builds a parsed room inside a stage and writes it out as layout text, gathering mistakes instead
 * of stopping at the first. Compile lays the shell, then places the pieces level by level, so that
 * the floor, wall or parent deco a line needs is there before it. Place picks a surface, tries one
 * or more positions on it, and either records the deco in _placed or explains the failure in
 * _mistakes. Export writes only from _placed, so the layout can lack pieces whenever mistakes come
 * back with it.
 */
using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>Turns a room's source into its layout by placing every piece with the game's own search.</summary>
public sealed class RoomCompiler
{
    readonly RoomSource _source;
    readonly RoomStage _stage;
    readonly DecoRoot _room;
    /// <summary>
    /// The line is null for a cut of the shell. Place finds parents in this list, so a deco that is
    /// missing here cannot carry others.
    /// </summary>
    readonly List<(Deco Deco, PieceLine? Line)> _placed = [];
    readonly List<Mistake> _mistakes = [];

    RoomCompiler(RoomSource source, RoomStage stage)
    {
        (_source, _stage) = (source, stage);
        _room = stage.Factory.CreateRoom(new DecoInfo(), Vector3.Zero, new Vector3(source.Side, source.Side, 3));
    }

    /// <summary>The tile at which the walls stand, along both axes; sources measure from there.</summary>
    int Corner => _source.Side - 1;

    /// <summary>The room holds the pieces that had no mistakes.</summary>
    public static (CompiledRoom Room, IReadOnlyList<Mistake> Mistakes) Compile(RoomSource source, GameContent content)
    {
        // Disposed on return, which is why the layout has to be written to text before that.
        using var stage = new RoomStage(content);
        var compiler = new RoomCompiler(source, stage);
        compiler.LayShell();

        // Level by level, as the game will build it. On a top, what has a place of its own goes before what looks for one.
        foreach (var line in source.Pieces.OrderBy(line => (line.Level, line.At == null)))
            compiler.Place(line);
        return (compiler.Export(), [.. compiler._mistakes.OrderBy(mistake => mistake.Line)]);
    }

    /// <summary>
    /// Has to run before any Place, because SurfaceFor looks for wall faces among the room's
    /// children.
    /// </summary>
    void LayShell()
    {
        var (floor, walls) = (_source.Floor, _source.Walls);
        Lay(_source.IsHome ? HomeShell.Floor(floor.Piece) : RoomShell.Floor(floor.Piece, _source.Side), floor.Color);
        Lay(_source.IsHome ? HomeShell.Walls(walls.Piece) : RoomShell.Walls(walls.Piece, _source.Side), walls.Color);

        void Lay(IEnumerable<RoomShell.Placement> cuts, int color)
        {
            foreach (var cut in cuts)
            {
                var deco = _stage.Create(new DecoInfo { Id = cut.Piece.Id, Color = color, IsStatic = true }, cut.Direction);
                deco.Position = new Vector3(cut.X, cut.Y, cut.Z);
                if (_stage.Factory.PlaceOrRemove(deco))
                    _placed.Add((deco, null));
                else
                    _mistakes.Add(_source.Mistake(null, $"{cut.Piece.Name} finds no place in the room's shell"));
            }
        }
    }

    /// <summary>
    /// Tries the given place, or on a top each free-standing candidate from the middle outwards,
    /// and stops at the first that the search accepts.
    /// </summary>
    void Place(PieceLine line)
    {
        // What stands on a piece that found no place has nothing to add to that piece's mistake.
        var parent = line.Parent == null ? _room : _placed.Find(placed => placed.Line == line.Parent).Deco;
        // Find gives a default tuple, with a null deco, when the parent's line is not in _placed.
        // The same then happens to whatever stands on this line.
        if (parent == null)
            return;

        var info = new DecoInfo { Id = line.Piece.Id, Color = line.Color, IsStatic = line.IsStatic, ShadowColor = line.ShadowColor };
        var deco = _stage.Create(info, line.Facing);
        deco.Group = line.Turn;
        var surface = SurfaceFor(line, deco, parent);
        var place = AreaManager.MoveData.Empty;
        // A given place is the only candidate, so a piece with one is not moved elsewhere when
        // that place is taken.
        foreach (var at in line.At is { } given ? [given] : FromTheMiddle(surface.PieceSize - deco.Size.AsVector2()))
        {
            deco.Position = PositionOf(deco, surface, at);
            place = _stage.Areas.GetValidPieceInAArea(surface.AreaParent!, deco, needSameDirect: line.Hangs);
            if (place.piece != null)
            {
                deco.Apply(place.piece, place.overlapPieces);
                // Recorded only after Apply, so that a line on the next level finds a parent that
                // already stands in the room.
                _placed.Add((deco, line));
                return;
            }
        }

        // Explained before the deco is removed, since the message reads its position and size. The
        // overlaps are those of the last candidate tried.
        _mistakes.Add(_source.Mistake(line, Explain(line, deco, surface, place.ListOverlaps)));
        deco.Remove();
    }

    /// <summary>
    /// Relies on the parser for a valid Shelf, and on LayShell for a wall that faces the way the
    /// line does. On the floor, the deco's sorting layer decides which of the room's areas it gets.
    /// </summary>
    AreaPiece SurfaceFor(PieceLine line, Deco deco, Deco parent)
    {
        if (line.Parent != null)
            return parent.LstAreaPieces[line.Shelf];
        return line.Hangs
            ? _room.Children.SelectMany(wall => wall.LstAreaPieces).First(face => face.IsWall && face.WorldDirect == line.Facing)
            : _room.LstAreaPieces.First(floor => floor.SortingLayerName == deco.SortingLayerName);
    }

    /// <summary>
    /// Sources count away from the far corner while the world counts towards it, so both the offset
    /// and the deco's own size are subtracted. In a room of side 10 the corner is 9, and a 2 x 1
    /// piece at 2,3 lands at x = 9 - 2 - 2 = 5 and y = 9 - 3 - 1 = 5. On a wall the first number
    /// runs along the wall and the second is added to the height.
    /// </summary>
    Vector3 PositionOf(Deco deco, AreaPiece surface, Vector2 at)
    {
        var (fromCorner, height) = surface.IsWall ? (Calculator.Swap(deco.WorldDirect, new Vector2(0, at.X)), at.Y) : (at, 0);
        return new Vector3(FarCorner(surface) - fromCorner - deco.Size.AsVector2(), surface.Z + height);
    }

    /// <summary>
    /// The room's own surfaces end at the tile where the walls stand, and a top ends at its
    /// position plus its size.
    /// </summary>
    Vector2 FarCorner(AreaPiece surface) =>
        surface.IsWall || surface.DecoParent == _room ? new Vector2(Corner) : surface.WorldIsoPos.AsVector2() + surface.PieceSize;

    /// <summary>
    /// Slack is what the surface has left beyond the deco. A slack of 3 x 1 gives x from 0 to 3 and
    /// y from 0 to 1, nearest to 1.5,0.5 first; ties keep x, then y order. A deco larger than the
    /// surface by a tile or more gives no candidates.
    /// </summary>
    static IEnumerable<Vector2> FromTheMiddle(Vector2 slack) =>
        from x in Enumerable.Range(0, Math.Max(0, (int)slack.X + 1))
        from y in Enumerable.Range(0, Math.Max(0, (int)slack.Y + 1))
        let at = new Vector2(x, y)
        orderby Vector2.DistanceSquared(at, slack / 2)
        select at;

    /// <summary>
    /// A list of overlaps means that the place was taken; null means that the deco did not fit the
    /// surface's bounds.
    /// </summary>
    string Explain(PieceLine line, Deco deco, AreaPiece surface, IReadOnlyList<Deco>? inTheWay)
    {
        if (inTheWay != null)
        {
            return line.At == null
                ? $"the top of {line.Parent} has no room left for it"
                : $"pieces must not overlap: it takes {Span(deco, surface)}, and {string.Join(" and ", inTheWay.Select(Describe))}";
        }

        // The width of a wall and both sides of the floor are given as Corner, which leaves out
        // the tile that the walls stand on.
        var (name, room) =
            line.Hangs ? ("the wall", surface.PieceSize with { X = Corner })
            : line.Parent == null ? ("the floor", new Vector2(Corner))
            : ($"the top of {line.Parent}", surface.PieceSize);
        var size = SizeOn(deco, surface);
        return $"it must lie within {name}, which is {room.X} x {room.Y}: it is {size.X} x {size.Y}"
            + (line.At == null ? "" : $" and takes {Span(deco, surface)}");

        string Describe(Deco other) => $"{_placed.Find(placed => placed.Deco == other).Line} takes {Span(other, surface)}";
    }

    /// <summary>The first and last tile that a deco covers, as a source counts them.</summary>
    string Span(Deco deco, AreaPiece surface)
    {
        var first = FarCorner(surface) - deco.TopBottomIsoPosition.AsVector2();
        // Undoes the swap in PositionOf, which put the distance along the wall in Y, and measures
        // the height from the wall's foot.
        if (surface.IsWall)
            first = new Vector2(Calculator.Swap(deco.WorldDirect, first).Y, deco.Position.Z - surface.Z);
        // Both ends are included: a 2 x 1 piece that starts at 2,3 ends at 3,3.
        var last = first + SizeOn(deco, surface) - Vector2.One;
        return $"{first.X},{first.Y} to {last.X},{last.Y}";
    }

    static Vector2 SizeOn(Deco deco, AreaPiece surface) =>
        surface is AreaPieceWall wall ? wall.GetReflectSizeFromWorldSize(deco.Size) : deco.Size.AsVector2();

    // The world's own export would put the carpets first; the source's order is the order of the tray.
    CompiledRoom Export()
    {
        var records = _placed.OrderBy(placed => (placed.Deco.TreeLevel, placed.Line?.Number ?? 0)).ToList();
        var levels = Deco.Export(records.Select(placed => placed.Deco).Prepend(_room));
        return new CompiledRoom(_source, DecoLayout.Write(levels), [.. records.Select(placed => placed.Line)]);
    }
}
