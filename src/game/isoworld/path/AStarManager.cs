namespace Pomeli.Iso;

/// <summary>A grid of free and locked cells over the floor: <see cref="Init"/> it, add obstacles, <see cref="Setup"/> it, then search.</summary>
public sealed partial class AStarManager : Component
{
    /// <summary>The last one that woke.</summary>
    public static AStarManager? Instance => Runtime.Current.Find<AStarManager>() is { IsAlive: true } last ? last : null;

    /// <summary>Where cell (0, 0) is. The indices grow as the iso coordinates fall.</summary>
    public required Vector2 StartIsoPos { get; init; }

    /// <summary>In cells.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Whether a diagonal step may cut a blocked corner.</summary>
    public bool Diagonal { get; set; }

    /// <summary>Whether every cell starts locked.</summary>
    public bool Invert { get; set; }

    /// <summary>Whether <see cref="EmptyNodes"/> is kept.</summary>
    public bool SaveEmptyNode { get; init; }

    public Node?[,] NodeGrid { get; private set; } = new Node[0, 0];

    /// <summary>The free cells that stand for no other position, as of the last <see cref="Setup"/>.</summary>
    public List<Node>? EmptyNodes { get; set; }

    public bool IsSetup { get; private set; }

    public Node? RandomEmptyPos => EmptyNodes is { Count: > 0 } nodes ? nodes[VQUtils.RandomInt(nodes.Count)] : null;

    int Width => NodeGrid.GetLength(0);
    int Depth => NodeGrid.GetLength(1);

    public void Init()
    {
        IsSetup = false;
        for (var i = 0; i < Width; i++)
        {
            for (var j = 0; j < Depth; j++)
                NodeGrid[i, j] = NewNode(i, j, Invert);
        }
    }

    /// <summary>Locks or frees the cells under an object, from the next <see cref="Setup"/> on. False when it is not all on the grid.</summary>
    public bool Add(IsoObject obstacle, bool isLock) => Cover(obstacle.Name, obstacle.Position, obstacle.Size, isLock);

    /// <inheritdoc cref="Add(IsoObject, bool)"/>
    public bool Add(Vector3 pos, Vector3 obsSize, bool isLock) => Cover(pos, pos, obsSize, isLock);

    /// <summary>Frees a street's cell. False when that, or the position that it stands for, is off the grid.</summary>
    public bool Add(StreetIso street)
    {
        if (street.RealIso is not { } real)
            return Add(street.IsoComp, isLock: false);

        var (cell, realCell) = (IsoToIndex(street.IsoComp.Position), IsoToIndex(real.Position));
        if (!Fits(street.Name, cell, Vector3.One) || !Fits(real.Name, realCell, Vector3.One))
            return false;

        var node = new Node(KeyOf(cell.x, cell.y), cell with { z = 0 }, real.Position) { VirtualPos = true };
        NodeGrid[realCell.x, realCell.y]?.VirtualNode = node;
        NodeGrid[cell.x, cell.y] = node;
        return true;
    }

    public Index IsoToIndex(Vector3 pos) => new(StartIsoPos.X - pos.X, StartIsoPos.Y - pos.Y, pos.Z);

    public Vector3 IndexToIso(Index index) => new(StartIsoPos.X - index.x, StartIsoPos.Y - index.y, index.z);

    public Vector3 IndexToIso(int x, int y, int z) => IndexToIso(new Index(x, y, z));

    public int GetArrayIndex(Index index) => (int)(Size.X * index.x + index.z * Size.X * Size.Y + index.y);

    public int GetArrayIndex(int x, int y) => (int)(y + Size.X * x);

    /// <summary>Any cell's node, locked or not.</summary>
    public Node? GetRandomNode() => NodeGrid.Length == 0 ? null : NodeGrid[VQUtils.RandomInt(Width), VQUtils.RandomInt(Depth)];

    protected override void OnWake()
    {
        Runtime.Provide(this);
        NodeGrid = new Node[(int)Size.X, (int)Size.Y];
        if (SaveEmptyNode)
            EmptyNodes = [];
    }

    int KeyOf(int i, int j) => j + i * Depth;

    Node NewNode(int i, int j, bool isLock) => new(KeyOf(i, j), new Index(i, j, 0), IndexToIso(i, j, 0)) { IsLock = isLock };

    bool Cover(object what, Vector3 pos, Vector3 size, bool isLock)
    {
        var corner = IsoToIndex(pos);
        if (!Fits(what, corner, size))
            return false;

        for (var i = corner.x; i >= corner.x - size.X + 1; i--)
        {
            for (var j = corner.y; j >= corner.y - size.Y + 1; j--)
                NodeGrid[i, j] = NewNode(i, j, isLock);
        }

        return true;
    }

    bool Fits(object what, Index corner, Vector3 size)
    {
        var (beyondX, beyondY) = (corner.x - size.X, corner.y - size.Y);
        if (beyondX >= -1 && corner.x < Width && beyondY >= -1 && corner.y < Depth)
            return true;
        Log.Info("{0}:{1}\n{2} < -1\n{3} >= {4}\n{5} < -1\n{6} >= {7}",
            what, corner.debug(), beyondX, corner.x, Width, beyondY, corner.y, Depth);
        return false;
    }
}
