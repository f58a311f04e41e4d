namespace ZEF.Config;

/// <summary>The kind of a package offer.</summary>
public enum PackageType
{
    None,
    BeingerPack,
    LimitedPack,
    CraftPack,
}
