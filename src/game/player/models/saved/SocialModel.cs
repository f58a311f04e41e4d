namespace Snugfit.Game;

/// <summary>Which social pages have paid their reward; 1 means paid.</summary>
public sealed class SocialModel : BaseModel
{
    public int GotRewardFacebook { get; set; }
    public int GotRewardInstagram { get; set; }
    public int GotRewardDiscord { get; set; }
}
