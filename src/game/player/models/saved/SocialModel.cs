namespace Snugfit.Game;

/// <summary>Which social pages have paid their reward; 1 means paid.</summary>
public sealed class SocialModel : BaseModel
{
    public int GotRewardFacebook { get; set; }
    public int GotRewardInstagram { get; set; }
    public int GotRewardDiscord { get; set; }

    internal override bool IsSound => this is { GotRewardFacebook: 0 or 1, GotRewardInstagram: 0 or 1, GotRewardDiscord: 0 or 1 };
}
