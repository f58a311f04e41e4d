/*
 * Mirrors three reward marks as plain numbers, which cannot be null, so the inherited IsWhole is
 * enough here.
 */
namespace Snugfit.Game;

/// <summary>The cloud copy of <see cref="SocialModel"/>.</summary>
public sealed class SocialCloudModel : CloudBaseModel
{
    public int GotRewardFacebook { get; set; }
    public int GotRewardInstagram { get; set; }
    public int GotRewardDiscord { get; set; }

    public static string GetDocumentPath() => UnderUser("Social/Social");
}
