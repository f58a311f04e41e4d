namespace Snugfit.Game;

/// <summary>A place of the home's lattice, and the room that stands on it, if any.</summary>
public sealed record HiveShadowInfo(Vector2 IsoPos, DecoRoot? Room = null);
