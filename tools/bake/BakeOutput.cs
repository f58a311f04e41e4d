namespace Snugfit.Tools;

/// <summary>One file of the baked content, with the drawings that must be in the cache before it can be made.</summary>
sealed record BakeOutput(string Path, string Key, IReadOnlyList<Drawing> Drawings, Func<BakeCache, byte[]> Make);
