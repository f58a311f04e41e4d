namespace ZEF;

/// <summary>The root of an avatar's template.</summary>
public sealed class UIAvatar : Widget;
