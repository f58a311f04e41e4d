namespace Snugfit.Tools.Art;

/// <summary>One view of a model: all that the renderer needs, and so all that its pictures depend on.</summary>
public sealed record Shot(IReadOnlyList<Part> Parts, Camera Camera, Backing Backing = Backing.None)
{
    /// <summary>The outer line's width in pixels.</summary>
    public float Outline { get; init; } = 1.9f;

    /// <summary>Off for floors and walls, where shadows between parts would fade at each end and show the joins.</summary>
    public bool CastsShadows { get; init; } = true;

    public int WayCount => Parts.Max(part => part.Paint.WayCount);

    public string Key => Fingerprint.Of([
        Fingerprint.OfSources("art/render"), $"{Camera} {Backing} {Outline} {CastsShadows}", .. Parts.Select(part => part.Recipe)]);

    /// <summary>A trimmed picture for each colour way, all from one march.</summary>
    public Picture[] Render() => new Renderer(this).Render();
}
