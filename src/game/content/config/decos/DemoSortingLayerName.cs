namespace ZEF;

/// <summary>The sorting layers of decos; a value's name is the layer's name.</summary>
public enum DemoSortingLayerName
{
    None,
    Tile,
    Carpet,
    Indoor,
}
