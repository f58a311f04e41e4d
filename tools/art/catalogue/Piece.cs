namespace Snugfit.Tools.Art;

/// <summary>The one declaration of a deco, from which its sprites and all its table rows come.</summary>
/// <param name="Name">What room sources call it, such as "cottage-double-bed".</param>
/// <param name="Id">Its catalogue type x 10000 + a serial in its theme's range.</param>
/// <param name="Theme">Its deco theme, and so its atlas.</param>
/// <param name="Kind">Where it goes.</param>
/// <param name="Size">Depth, width and height in tiles.</param>
/// <param name="Build">Makes its model.</param>
public sealed record Piece(string Name, int Id, DecoTheme Theme, PieceKind Kind, (int X, int Y, int Z) Size, Action<Model> Build)
{
    readonly Lazy<IReadOnlyList<Part>> _parts = new(() => Model.Build(Size.X, Size.Y, Build) is { Count: > 0 } parts
        ? parts
        : throw new InvalidDataException($"{Name}: its model has no parts."));

    public bool HasBack { get; private init; } = Kind == PieceKind.Furniture;

    /// <summary>From the bottom up. A wall's face is not among them.</summary>
    public IReadOnlyList<Surface> Surfaces { get; private init; } = [];

    public int Coins { get; private init; } = (int)Math.Round(3 + 3.2 * Math.Sqrt(Size.X * Size.Y * Math.Max(Size.Z, 1))) * 10;

    /// <summary>Above 0 when it is sold for gems instead of coins.</summary>
    public int Gems { get; private init; }

    /// <summary>For a floor or wallpaper, the other sizes that rooms are laid with; see <see cref="RoomShell"/>.</summary>
    public IReadOnlyList<Piece> Cuts { get; init; } = [];

    public IReadOnlyList<Part> Parts => _parts.Value;

    /// <summary>Colours are numbered from 0.</summary>
    public int ColorCount => Parts.Max(part => part.Paint.WayCount);

    /// <summary>Gives a back sprite to a small thing or a carpet; furniture has one anyway.</summary>
    public Piece WithBack() => this with { HasBack = true };

    /// <summary>For furniture that looks the same from behind.</summary>
    public Piece NoBack() => this with { HasBack = false };

    /// <summary>Offers the whole footprint as a surface at a height.</summary>
    public Piece Top(int height) => Top(height, (0, Size.X), (0, Size.Y));

    public Piece Top(int height, (int From, int To) x, (int From, int To) y) => this with
    {
        Surfaces = [.. Surfaces.Append(new Surface(x.From, y.From, height, x.To - x.From, y.To - y.From)).OrderBy(surface => surface.Z)],
    };

    public Piece Costs(int coins) => this with { Coins = coins };

    public Piece CostsGems(int gems) => this with { Gems = gems };

    public string SpriteName(int color, bool back = false) => $"{Id}{(back ? "_b" : "")}{(color > 0 ? $"_{color}" : "")}";

    /// <summary>One side of the piece in each of its colours.</summary>
    public Drawing Drawing(bool back = false)
    {
        var camera = back ? Camera.Behind(Size.X, Size.Y) : Camera.Front;
        var shot = Kind switch
        {
            PieceKind.Floor or PieceKind.Wall => new Shot(Parts, camera) { Outline = 0, CastsShadows = false },
            PieceKind.Carpet => new Shot(Parts, camera) { Outline = 1.4f },
            PieceKind.WallPiece => new Shot(Parts, camera, Backing.Wall),
            _ => new Shot(Parts, camera, Backing.Floor),
        };

        // The tray shows every piece at much the same size, so the smallest are drawn twice as finely.
        if (Kind is not (PieceKind.Floor or PieceKind.Wall) && Size.X + Size.Y + Size.Z <= 5)
            shot = shot with { Camera = camera with { Zoom = camera.Zoom * 2 }, Outline = shot.Outline * 1.6f };
        return new Drawing([.. Enumerable.Range(0, ColorCount).Select(color => SpriteName(color, back))], shot.Key, shot.Render);
    }
}
