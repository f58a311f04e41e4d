namespace Snugfit.Platform;

/// <summary>Proof, for the backend, that the player holds an account elsewhere. It never prints its secret.</summary>
public sealed class Credential
{
    Credential(AccountProvider provider, string secret) => (Provider, Secret) = (provider, secret);

    public AccountProvider Provider { get; }

    internal string Secret { get; }

    public static Credential FromSocialToken(string accessToken) => new(AccountProvider.SocialNetwork, accessToken);

    /// <summary>A code serves for one link or sign-in, whether or not that succeeds.</summary>
    public static Credential FromGameServiceCode(string serverAuthCode) => new(AccountProvider.GameService, serverAuthCode);

    public static Credential FromIdToken(string idToken, string nonce) => new(AccountProvider.IdToken, idToken + nonce);

    public override string ToString() => $"{Provider} credential";
}
