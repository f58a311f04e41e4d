using System.Diagnostics.CodeAnalysis;

namespace ZEF;

/// <summary>Small helpers used across the game.</summary>
public static class ZEFUtil
{
    /// <summary>Offers the shop to a player who wants to pay <paramref name="amount"/> gems.</summary>
    public static void BuyMoreGem(int amount) =>
        OfferShop("txtBuyMoreGem", ItemType.Gem, () => amount - PlayerDatabase.Instance.Properties.Gem);

    /// <summary>Offers the shop to a player who wants to pay <paramref name="amount"/> coins.</summary>
    public static void BuyMoreCoin(int amount) =>
        OfferShop("txtBuyMoreCoin", ItemType.Coin, () => amount - PlayerDatabase.Instance.Properties.Coin);

    /// <summary>Takes up to so many items off the head of the list.</summary>
    public static List<T> ExtractItems<T>(List<T> list, int extractCount)
    {
        var items = list[..Math.Clamp(extractCount, 0, list.Count)];
        list.RemoveRange(0, items.Count);
        return items;
    }

    public static void Swap<T>(IList<T> list, int index1, int index2) => (list[index1], list[index2]) = (list[index2], list[index1]);

    /// <summary>In ascending order of the values.</summary>
    public static void ForeachEnum<T>(Action<T>? action) where T : struct, Enum
    {
        foreach (var value in Enum.GetValues<T>().Order())
            action?.Invoke(value);
    }

    public static bool IsNull<T>([NotNullWhen(false)] T? obj) => EqualityComparer<T>.Default.Equals(obj, default);

    /// <summary>The object's public members by name, as JSON values.</summary>
    public static Dictionary<string, object?> ToDictionary(object source) => Json.Read<Dictionary<string, object?>>(Json.Write(source))!;

    public static T ToObject<T>(IReadOnlyDictionary<string, object?> map) => Json.Read<T>(Json.Write(map))!;

    /// <summary>The version rule: the higher version wins, and a tie keeps the first, which is always the local copy.</summary>
    [return: NotNullIfNotNull(nameof(modelA))]
    [return: NotNullIfNotNull(nameof(modelB))]
    public static T? CompareModel<T>(T? modelA, T? modelB) where T : BaseModel =>
        modelA == null || modelA.Version < modelB?.Version ? modelB : modelA;

    static void OfferShop(string question, ItemType currency, Func<int> missing) =>
        UIManager.Confirm(LocalizationManager.GetString(question), () => UIShopDlg.ShowMissing(currency, missing()));
}
