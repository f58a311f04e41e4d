namespace Snugfit.Tools;

/// <summary>
/// The shipped settings name every advertisement that pays an amount, with an amount that the game would pay. A copy in a data folder
/// that names another falls back to the built-in amount, so the shipped one is that amount too.
/// </summary>
public sealed class SettingsRules : IContentRules
{
    const string File = $"assets/{Settings.FileName}";

    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms) =>
        Check(Settings.Load(Repository.Assets));

    public static IEnumerable<Mistake> Check(Settings settings)
    {
        foreach (var (name, placement) in settings.AdPlacements)
        {
            var (amount, builtIn) = (placement.RewardAmount, ZEFDefine.GetRewardAds(Named(name)));
            if (builtIn == 0)
                yield return new(File, 0, name, "names no advertisement that pays an amount");
            else if (!ZEFAdMediation.IsPayable(amount))
                yield return new(File, 0, name, $"its amount {amount} must be above 0, and within the largest count with a fifth on top");
            else if (amount != builtIn)
                yield return new(File, 0, name, $"its amount {amount} must be {builtIn}, the amount that the game falls back to");
        }

        foreach (var type in Enum.GetValues<AdsType>().Where(type => ZEFDefine.GetRewardAds(type) > 0))
        {
            if (!settings.AdPlacements.ContainsKey($"{type}"))
                yield return new(File, 0, $"{type}", "pays an amount, so the settings must name it");
        }
    }

    /// <summary>As the mediation looks placements up, by name alone; <see cref="AdsType.Unknow"/> for any other.</summary>
    static AdsType Named(string name) => Enum.GetValues<AdsType>().FirstOrDefault(type => $"{type}" == name);
}
