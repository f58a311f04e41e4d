namespace Snugfit.Platform;

/// <summary>The sheet on which the stand-in networks ask for a name and a password. The game provides it, in its own look.</summary>
public interface ISignInSheet
{
    /// <summary>
    /// Hands each name and password to <paramref name="submit"/>, and completes once one is accepted or the player gives up.
    /// </summary>
    Task Show(AccountProvider provider, Func<string, string, Task<SignInAnswer>> submit);
}

/// <summary>What became of a name and a password that were handed in.</summary>
public enum SignInAnswer { Accepted, Incomplete, WrongPassword, Unreachable }
