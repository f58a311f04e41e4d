namespace Snugfit.Tools.Art;

/// <summary>
/// Some parts of a model, just added, to be moved, copied or carved. Turns are about their middle unless a point is given.
/// </summary>
public sealed class Solid
{
    readonly Model _model;
    readonly List<Model.Slot> _slots;

    internal Solid(Model model, List<Model.Slot> slots) => (_model, _slots) = (model, slots);

    Vector3 Center => Bounds.Around(_slots.Select(slot => slot.Part.Bounds)).Center;

    public Solid Move(double x, double y, double z) => Apply(Matrix4x4.CreateTranslation(new Point(x, y, z).True));

    /// <summary>Turns about the upright; a positive angle swings the front towards y = 0, which is towards the viewer.</summary>
    public Solid Turn(double degrees, Point? about = null) => Apply(Matrix4x4.CreateRotationZ(Radians(degrees), about?.True ?? Center));

    /// <summary>A positive angle leans the top backwards.</summary>
    public Solid Lean(double degrees, Point? about = null) => Apply(Matrix4x4.CreateRotationY(Radians(degrees), about?.True ?? Center));

    /// <summary>A positive angle tips the top towards larger y.</summary>
    public Solid Tip(double degrees, Point? about = null) => Apply(Matrix4x4.CreateRotationX(-Radians(degrees), about?.True ?? Center));

    public Solid Scale(double factor, Point? about = null) => Apply(Matrix4x4.CreateScale((float)factor, about?.True ?? Center));

    /// <summary>Adds a mirror image on the other side of the model, or of the given y.</summary>
    public Solid Mirror(double? y = null) => Copy([Matrix4x4.CreateScale(1, -1, 1, new Vector3(0, (float)(y ?? _model.Width / 2), 0))]);

    /// <summary>Adds a mirror image from front to back.</summary>
    public Solid MirrorDepth(double? x = null) =>
        Copy([Matrix4x4.CreateScale(-1, 1, 1, new Vector3((float)(x ?? _model.Depth / 2), 0, 0))]);

    /// <summary>Makes a row of <paramref name="count"/> in all, each a step from the last.</summary>
    public Solid Repeat(int count, double x = 0, double y = 0, double z = 0) =>
        Copy(Enumerable.Range(1, count - 1).Select(i => Matrix4x4.CreateTranslation(new Point(x, y, z).True * i)));

    /// <summary>
    /// Makes a ring of <paramref name="count"/> in all, round an axis through a point: by default the model's own upright.
    /// </summary>
    public Solid Ring(int count, Point? about = null, Axis axis = Axis.Z)
    {
        var center = (about ?? (_model.Depth / 2, _model.Width / 2, 0)).True;
        var direction = Vector3.Zero.WithElement((int)axis, 1);
        return Copy(Enumerable.Range(1, count - 1).Select(i =>
            Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateFromAxisAngle(direction, MathF.Tau * i / count)
            * Matrix4x4.CreateTranslation(center)));
    }

    /// <summary>Carves the tool away. The tool leaves the model, and the cut faces take its paint.</summary>
    public Solid Cut(Solid tool) => Use(tool, (part, shape, paint) =>
        new Part(part.Shape.Without(shape), part.Paint.Stamped(shape.Grown(.015f), paint), part.Placement));

    /// <summary>Keeps only what lies inside the tool, which leaves the model.</summary>
    public Solid Clip(Solid tool) => Use(tool, (part, shape, _) => new Part(part.Shape.Within(shape), part.Paint, part.Placement));

    /// <summary>
    /// Paints the surface wherever the tool passes through it; the tool leaves the model. For pictures, faces and borders.
    /// </summary>
    public Solid Stamp(Solid tool) =>
        Use(tool, (part, shape, paint) => new Part(part.Shape, part.Paint.Stamped(shape, paint), part.Placement));

    static float Radians(double degrees) => float.DegreesToRadians((float)degrees);

    static Part Moved(Part part, Matrix4x4 matrix) => new(part.Shape, part.Paint, part.Placement * matrix);

    Solid Apply(Matrix4x4 matrix)
    {
        foreach (var slot in _slots)
            slot.Part = Moved(slot.Part, matrix);
        return this;
    }

    Solid Copy(IEnumerable<Matrix4x4> matrices) =>
        new(_model, [.. _slots, .. matrices.SelectMany(matrix => _slots.Select(slot => _model.Keep(Moved(slot.Part, matrix))))]);

    Solid Use(Solid tool, Func<Part, Shape, Paint, Part> work)
    {
        foreach (var blade in tool._slots)
        {
            _model.Discard(blade);
            foreach (var slot in _slots)
                slot.Part = work(slot.Part, blade.Part.Shape.Transformed(blade.Part.Placement * slot.Part.Inverse), blade.Part.Paint);
        }

        return this;
    }
}
