namespace Pomeli.Iso;

public sealed partial class AStarManager
{
    /// <summary>Links each cell to its neighbours, anew after any change to the grid.</summary>
    public void Setup()
    {
        List<Node> nodes = [.. NodeGrid.OfType<Node>()];

        // The nearest free cell of an earlier linking may have been built over since.
        foreach (var node in nodes)
            node.EmptyNearlest = null;
        foreach (var node in nodes)
            Link(node);

        if (SaveEmptyNode)
            EmptyNodes = nodes.FindAll(node => !node.IsLock && !node.VirtualPos);
        IsSetup = true;
    }

    /// <returns>Whether the way between the two is blocked.</returns>
    static bool Relation(Node cur, Node? b)
    {
        if (b == null)
            return false;

        if (cur.IsLock)
            OfferNearest(cur, b.IsLock ? b.EmptyNearlest : b);
        else if (b.IsLock)
            OfferNearest(b, cur);
        else
            cur.EmptyNodes.Add(b);
        return cur.IsLock || b.IsLock;
    }

    static void OfferNearest(Node locked, Node? free)
    {
        if (free != null && (locked.EmptyNearlest is not { } nearest || Distance(locked, free) < Distance(locked, nearest)))
            locked.EmptyNearlest = free;
    }

    void Link(Node node)
    {
        node.EmptyNodes.Clear();
        var (lowY, highY, lowX, highX) = (Relate(0, -1), Relate(0, 1), Relate(-1, 0), Relate(1, 0));
        LinkCorner(-1, -1, lowX && lowY);
        LinkCorner(1, -1, highX && lowY);
        LinkCorner(-1, 1, lowX && highY);
        LinkCorner(1, 1, highX && highY);

        void LinkCorner(int di, int dj, bool flanksAreOpen)
        {
            if (Diagonal || flanksAreOpen)
                Relate(di, dj);
        }

        // True when the way is open.
        bool Relate(int di, int dj)
        {
            var (i, j) = (node.Index.x + di, node.Index.y + dj);
            return i >= 0 && i < Width && j >= 0 && j < Depth && !Relation(node, NodeGrid[i, j]);
        }
    }
}
