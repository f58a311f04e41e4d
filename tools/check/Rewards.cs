namespace Snugfit.Tools;

/// <summary>The rule for every list of rewards.</summary>
static class Rewards
{
    /// <summary>What is wrong with an item list; null when nothing is.</summary>
    public static string? Fault(string list)
    {
        var items = ZEFItemUtils.ParseStringToListItem(list) ?? [];
        if (items.Count == 0 || items.Count != list.Split(';', StringSplitOptions.RemoveEmptyEntries).Length)
            return $"'{list}' must be a list of rewards, such as 1_500;2_10";
        return items.Find(item => item.Count <= 0 || !Exists(item)) is { } bad
            ? $"the reward {bad} must be a currency (1 to 5) or a deco, with a count above 0"
            : null;
    }

    public static bool IsDeco(ZEFItem item) => ConfigManager.ConfigDeco.GetDecoById(item.IntId) != null;

    static bool Exists(ZEFItem item) => item.Type is >= ItemType.Coin and <= ItemType.Wood || IsDeco(item);
}
