namespace Snugfit.Tools.Art;

/// <summary>A stretch of one axis, written <c>(from, to)</c>.</summary>
public readonly record struct Extent(double From, double To)
{
    public double Middle => (From + To) / 2;

    public double Length => To - From;

    public static implicit operator Extent((double From, double To) extent) =>
        new(Math.Min(extent.From, extent.To), Math.Max(extent.From, extent.To));

    public Extent Inset(double margin) => new(From + margin, To - margin);

    /// <summary>Equal stretches with a gap between them.</summary>
    public IEnumerable<Extent> Split(int count, double gap = 0)
    {
        var (from, step) = (From, (Length + gap) / count);
        return Enumerable.Range(0, count).Select(i => new Extent(from + i * step, from + (i + 1) * step - gap));
    }
}
