namespace Snugfit.Platform;

/// <summary>Who vouches for an account.</summary>
public enum AccountProvider { SocialNetwork, GameService, Email, IdToken }
