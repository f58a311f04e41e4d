namespace ZEF;

/// <summary>The node layers that picking and the camera's overlays go by.</summary>
public static class LayerIdDefine
{
    public const int Default = 0;
    public const int Tile = 9;
    public const int Carpet = 10;
    public const int Wallpaper = 12;
    public const int Indoor = 13;

    /// <summary>A hinted deco.</summary>
    public const int DecoEditing = 14;

    /// <summary>A dragged deco.</summary>
    public const int DecoUI = 15;
}
