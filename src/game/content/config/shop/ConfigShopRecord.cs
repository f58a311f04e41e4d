namespace ZEF.Config;

/// <summary>One offer of the shop.</summary>
public sealed class ConfigShopRecord
{
    List<ZEFItem>? _lstRewards;

    public int Id { get; init; }

    /// <summary>The key of its title among the shop's terms.</summary>
    public string Name { get; init; } = "";

    public PowerType Type { get; init; }
    public int Amount { get; init; }

    /// <summary>In gems.</summary>
    public float Price { get; init; }

    /// <summary>Whether it is paid for by watching an advertisement instead.</summary>
    public bool HasAds { get; init; }

    /// <summary>An item list.</summary>
    public string Rewards { get; init; } = "";

    public string ProductId { get; init; } = "";
    public string ProductType { get; init; } = "";

    /// <summary>The percentage on its badge; 0 for no badge.</summary>
    public int Discount { get; init; }

    /// <summary>The name of its sprite in the shop's atlas.</summary>
    public int IdIcon { get; init; }

    public PackageType PackType { get; init; }

    public List<ZEFItem>? ListRewards => _lstRewards ??= ZEFItemUtils.ParseStringToListItem(Rewards);
}
