namespace Snugfit.Tools.Art;

/// <summary>One painted solid of a model, and how it has been moved since it was made.</summary>
public sealed class Part
{
    public Part(Shape shape, Paint paint, Matrix4x4 placement)
    {
        (Shape, Paint, Placement) = (shape, paint, placement);
        Matrix4x4.Invert(placement, out var inverse);
        Inverse = inverse;
        Scale = Vector3.TransformNormal(Vector3.UnitX, placement).Length();
        Bounds = shape.Bounds.Transformed(placement);
    }

    public Shape Shape { get; }

    public Paint Paint { get; }

    /// <summary>From the shape's space to the model's.</summary>
    public Matrix4x4 Placement { get; }

    public Matrix4x4 Inverse { get; }

    public float Scale { get; }

    public Bounds Bounds { get; }

    public string Recipe => $"{Shape.Recipe} | {Paint.Recipe} | {Placement}";

    public float Distance(Vector3 point) => Shape.Distance(Vector3.Transform(point, Inverse)) * Scale;

    public Vector3 Normal(Vector3 point)
    {
        var step = Shape.Smoothing;
        var p = Vector3.Transform(point, Inverse);
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        var slope = a * Shape.Distance(p + a * step) + b * Shape.Distance(p + b * step)
            + c * Shape.Distance(p + c * step) + d * Shape.Distance(p + d * step);
        return slope == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(Vector3.TransformNormal(slope, Placement));
    }

    public Spot SpotAt(Vector3 point, Vector3 normal) =>
        new(Vector3.Transform(point, Inverse), Vector3.TransformNormal(normal, Inverse), Shape.Bounds.Center);
}
