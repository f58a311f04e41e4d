namespace Snugfit.Game;

/// <summary>The player's currencies, and when they first and last played.</summary>
public sealed class PropertiesModel : BaseModel
{
    public int Coin { get; set; }
    public int Gem { get; set; }
    public int HintPoint { get; set; } = ZEFDefine.DefaultHintPoint;
    public int Wood { get; set; }

    /// <summary>Unix seconds of the last start-up.</summary>
    public long LastLogin { get; set; }

    /// <summary>The time of day of the first start-up.</summary>
    public string? Created { get; set; }

    internal override bool IsSound => this is { Coin: >= 0, Gem: >= 0, HintPoint: >= 0, Wood: >= 0, LastLogin: >= 0 }
        && Created is null or { Length: <= MostWordsLength };
}
