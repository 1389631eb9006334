using System.Security.Cryptography;
using System.Text;

namespace Thandrel.Sandbox;

/// <summary>Tokens and passwords, which the world keeps only as hashes.</summary>
static class Secrets
{
    const int Rounds = 210_000;

    public static string NewToken() => RandomNumberGenerator.GetHexString(40, lowercase: true);

    public static string HashToken(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public static string HashPassword(string password)
    {
        var salt = NewToken();
        return $"{salt}:{Convert.ToHexString(Stretch(password, salt))}";
    }

    public static bool PasswordMatches(string password, string stored) =>
        stored.Split(':') is [var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(Stretch(password, salt), Convert.FromHexString(hash));

    static byte[] Stretch(string password, string salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, Encoding.UTF8.GetBytes(salt), Rounds, HashAlgorithmName.SHA512, outputLength: 32);
}
