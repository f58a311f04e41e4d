namespace Snugfit.Game;

/// <summary>The parameters of analytics events; a value's name is what is sent.</summary>
public enum AnalyticParam { id, type, name, value, context, achievement_id }
