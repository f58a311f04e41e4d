namespace Orvo.Utils;

/// <summary>The names of the engine's <see cref="RenderQuality"/> levels, numbered alike.</summary>
public enum QualityLevel { Low, Medium, High }
