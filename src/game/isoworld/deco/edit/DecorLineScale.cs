namespace Pomeli.Iso.DecoSystem;

/// <summary>Stretches a line, such as the border of a room, to a number of tiles.</summary>
public sealed class DecorLineScale : Component
{
    /// <summary>The node to scale; preferred to <see cref="SpriteRenderer"/>.</summary>
    public Node? Trans { get; init; }

    public SpriteRenderer? SpriteRenderer { get; init; }

    /// <summary>Length to a tile; an axis with 0 is left as it is.</summary>
    public Vector2 Scale { get; init; }

    /// <summary>Taken off each length.</summary>
    public float Padding { get; init; }

    /// <summary>Swaps the two counts of tiles.</summary>
    public bool Invert { get; init; }

    public bool IncludeYard { get; init; }
    public Vector2 Size { get; private set; }
    public Vector2 YardSize { get; private set; }

    public void Setup(int x, int y, int yardX, int yardY)
    {
        Size = new Vector2(x, y);
        YardSize = new Vector2(yardX, yardY);
        if (Trans != null)
            Trans.LocalScale = Stretch(Trans.LocalScale);
        else if (SpriteRenderer != null)
            SpriteRenderer.Size = Stretch(SpriteRenderer.Size);
    }

    Vector2 Stretch(Vector2 current)
    {
        var tiles = IncludeYard ? Size + YardSize : Size;
        var length = Scale * (Invert ? new Vector2(tiles.Y, tiles.X) : tiles) - new Vector2(Padding);
        return new Vector2(Scale.X != 0 ? length.X : current.X, Scale.Y != 0 ? length.Y : current.Y);
    }
}
