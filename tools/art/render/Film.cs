namespace Snugfit.Tools.Art;

/// <summary>The grid of rays for one picture: two by two samples to a pixel, in rows from the top.</summary>
sealed class Film
{
    public const int Samples = 2;

    readonly Camera _camera;
    readonly Vector3 _firstRay, _across, _down;
    readonly Vector2 _topLeft;

    /// <summary>A film that holds all the boxes, with its pivot on a pixel corner so that neighbouring sprites line up.</summary>
    public Film(Camera camera, IEnumerable<Bounds> boxes, int margin)
    {
        var corners = boxes.SelectMany(box => box.Corners).Select(camera.Project).ToList();
        var min = Vector2.Round(corners.Aggregate(Vector2.Min)) - new Vector2(margin);
        var max = Vector2.Round(corners.Aggregate(Vector2.Max)) + new Vector2(margin);
        _camera = camera;
        _topLeft = new Vector2(min.X, max.Y);
        (Width, Height) = ((int)(max.X - min.X) * Samples, (int)(max.Y - min.Y) * Samples);
        Pivot = -min;
        Forward = camera.Forward;
        _across = camera.Right / (camera.Zoom * Samples);
        _down = -camera.Up / (camera.Zoom * Samples);
        _firstRay = camera.Pivot + (camera.Right * min.X + camera.Up * max.Y) / camera.Zoom + (_across + _down) / 2;
    }

    /// <summary>In samples.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 Pivot { get; }

    public Vector3 Forward { get; }

    public Vector3 PointAt(int x, int y, float depth) => _firstRay + _across * x + _down * y + Forward * depth;

    /// <summary>The samples whose rays may meet a part; right and bottom are exclusive.</summary>
    public (int Left, int Top, int Right, int Bottom) Cover(Part part)
    {
        var corners = part.Shape.Bounds.Corners
            .Select(corner => (_camera.Project(Vector3.Transform(corner, part.Placement)) - _topLeft) * new Vector2(Samples, -Samples))
            .ToList();
        Vector2 min = corners.Aggregate(Vector2.Min), max = corners.Aggregate(Vector2.Max);
        return (Math.Max((int)min.X - 1, 0), Math.Max((int)min.Y - 1, 0),
            Math.Min((int)max.X + 2, Width), Math.Min((int)max.Y + 2, Height));
    }
}
