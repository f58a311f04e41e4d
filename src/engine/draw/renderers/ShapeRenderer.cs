using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>Draws a vector shape in the world, crisp at any zoom.</summary>
public sealed class ShapeRenderer : Renderer
{
    SKPath? _path;

    /// <summary>SVG path data in the node's units, y down.</summary>
    public string PathData
    {
        get;
        set
        {
            field = value;
            _path?.Dispose();
            _path = null;
        }
    } = "";

    public Color FillColor { get; set; }
    public Color LineColor { get; set; }
    public float LineWidth { get; set; }

    /// <summary>The path data of a closed polygon whose corners are given with y up.</summary>
    public static string Polygon(IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(corner => FormattableString.Invariant($"{corner.X:0.####} {-corner.Y:0.####}")))}Z";

    protected internal override void Draw(Painter painter, Rect view)
    {
        if (PathData == "")
            return;
        _path ??= SKPath.ParseSvgPathData(PathData);
        painter.MoveTo(Node.LocalToWorld);
        if (FillColor.A > 0)
            painter.Canvas.DrawPath(_path, painter.Fill(FillColor));
        if (LineWidth > 0)
            painter.Canvas.DrawPath(_path, painter.Stroke(LineColor, LineWidth));
    }

    protected override void OnDestroy() => _path?.Dispose();
}
