namespace ZEF.Config;

/// <summary>What a shop offer gives.</summary>
public enum PowerType
{
    Coin = 1,
    Gem = 2,
    Energy = 3,
    Hint = 4,
    Package = 5,
}
