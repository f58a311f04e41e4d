namespace ZEF;

/// <summary>The kind of a surface; a value is its bit's number in <see cref="ConfigDecoRecord.CanInAreaFaces"/>.</summary>
public enum DemoAreaFace
{
    None,
    Tile,
    Carpet,
    Indoor,
    AboveIndoor,
    WallHang,
    Floor,
    Wallpaper,
    ShortWallpaper,
    CrossTile,
}
