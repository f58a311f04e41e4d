namespace Snugfit.Tools;

/// <summary>Sprites that are drawn in one go, a picture for each name. The key must change whenever the pictures would.</summary>
public sealed record Drawing(IReadOnlyList<string> Names, string Key, Func<IReadOnlyList<Picture>> Draw)
{
    public Drawing(string name, string key, Func<Picture> draw) : this([name], key, () => [draw()]) { }
}
