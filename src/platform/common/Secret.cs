using System.Security.Cryptography;
using System.Text;

namespace Snugfit.Platform;

/// <summary>Makes ids and tokens that cannot be guessed, and the hashes under which tokens and passwords are kept.</summary>
static class Secret
{
    public static string NewId() => RandomNumberGenerator.GetHexString(20, lowercase: true);

    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static string HashToken(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>"rounds:salt:hash", by PBKDF2 with a new salt.</summary>
    public static string HashPassword(string password, int rounds)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{rounds}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Derive(password, salt, rounds))}";
    }

    public static bool IsPassword(string password, string stored) =>
        stored.Split(':') is [var rounds, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt), int.Parse(rounds)), Convert.FromHexString(hash));

    static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(Accents.Compose(password), salt, rounds, HashAlgorithmName.SHA256, outputLength: 32);
}
