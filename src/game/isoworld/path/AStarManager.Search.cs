namespace Pomeli.Iso;

public sealed partial class AStarManager
{
    /// <summary>A path, though not always the shortest; null when there is none, and before <see cref="Setup"/>.</summary>
    /// <param name="deco">With one, the path ends as soon as it is beside that object.</param>
    public PathStack? FindByIsoPos(Vector3 start, Vector3 end, IsoObject? deco = null)
    {
        if (!IsSetup)
            return null;
        return start == end ? new PathStack() : Find(MakeValid(NodeNear(start), null), MakeValid(NodeNear(end), deco), deco);
    }

    /// <summary>Squared, so that the search heads straight for its goal and opens few cells.</summary>
    static float Distance(Node a, Node b) => Vector2.DistanceSquared(a.IsoPos.AsVector2(), b.IsoPos.AsVector2());

    static Node? MakeValid(Node? node, IsoObject? deco) =>
        deco == null && node is { IsLock: true } ? node.VirtualNode ?? node.EmptyNearlest : node;

    static PathStack? Find(Node? start, Node? end, IsoObject? except)
    {
        if (start == null || end == null)
            return null;

        (start.G, start.H) = (0, Distance(start, end));
        var open = new Dictionary<int, Node> { [start.Key] = start };
        var closed = new HashSet<int>();
        while (open.Values.MinBy(node => node.F) is { } current)
        {
            open.Remove(current.Key);
            closed.Add(current.Key);
            if (except == null ? current == end : IsBeside(current, except))
                return ReconstructPath(start, current);

            // A diagonal step costs no more than a straight one.
            var steps = current.G + 1;
            foreach (var next in current.EmptyNodes)
            {
                if (!closed.Contains(next.Key) && (open.TryAdd(next.Key, next) || steps < next.G))
                    (next.G, next.H, next.From) = (steps, Distance(next, end), current);
            }
        }

        return null;
    }

    static bool IsBeside(Node node, IsoObject target)
    {
        var offset = node.IsoPos - target.Position;
        return offset.X >= -1 && offset.X <= target.Size.X && offset.Y >= -1 && offset.Y <= target.Size.Y;
    }

    static PathStack ReconstructPath(Node start, Node end)
    {
        var path = new PathStack { EndPos = end == start ? Vector3.Zero : end.IsoPos };
        for (var node = end; node != null && node != start;)
        {
            path.Stack.Push(node.IsoPos);
            (node.From, node) = (null, node.From);
        }

        return path;
    }

    Node? NodeNear(Vector3 pos)
    {
        var cell = IsoToIndex(pos);
        return NodeGrid.Length == 0 ? null : NodeGrid[Math.Clamp(cell.x, 0, Width - 1), Math.Clamp(cell.y, 0, Depth - 1)];
    }
}
