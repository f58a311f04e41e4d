namespace Snugfit.Game;

/// <summary>How a room hands out its decos and silhouettes: all at once, or a few each turn.</summary>
public enum FillShadowPlayMode
{
    Normal,
    DecoTurn,
    ShadowTurn,
    ShadowTurnLimitDeco,
}
