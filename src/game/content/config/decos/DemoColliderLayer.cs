namespace ZEF;

/// <summary>The layers that a deco's collider can be on.</summary>
public enum DemoColliderLayer
{
    None = 0,
    Tile = LayerIdDefine.Tile,
    Carpet = LayerIdDefine.Carpet,
    Wallpaper = LayerIdDefine.Wallpaper,
    Indoor = LayerIdDefine.Indoor,
}
