namespace Snugfit.Game;

/// <summary>The game's pages on social networks.</summary>
public enum SocialType { Facebook, Instagram, Discord }
