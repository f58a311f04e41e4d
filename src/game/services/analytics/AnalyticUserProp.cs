namespace Snugfit.Game;

/// <summary>What analytics knows about a player; a value's name is what is sent.</summary>
public enum AnalyticUserProp { level, rank, country, language, value, uid, nickname, membership, source, gem, coin }
