using System.Security.Cryptography;
using System.Text;

namespace Thandrel.Sandbox;

/// <summary>
/// Tokens and passwords, which the world keeps only as hashes. What a request draws or works out here is recorded with it in
/// the journal, so that its replay comes to the same world without the secrets themselves being kept.
/// </summary>
static class Secrets
{
    const int Rounds = 210_000;

    public static string NewToken() => Recorded.Secret(() => RandomNumberGenerator.GetHexString(40, lowercase: true));

    /// <summary>A random name that is no secret, such as a file's.</summary>
    public static string NewName() => Recorded.Value(() => RandomNumberGenerator.GetHexString(40, lowercase: true));

    public static string HashToken(string token) =>
        Recorded.Value(() => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token))), token);

    public static string HashPassword(string password) => Recorded.Value(() =>
    {
        var salt = RandomNumberGenerator.GetHexString(40, lowercase: true);
        return $"{salt}:{Convert.ToHexString(Stretch(password, salt))}";
    }, password);

    public static bool PasswordMatches(string password, string stored) => Recorded.Value(() =>
        stored.Split(':') is [var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(Stretch(password, salt), Convert.FromHexString(hash))
            ? "yes"
            : "no", password) == "yes";

    static byte[] Stretch(string password, string salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, Encoding.UTF8.GetBytes(salt), Rounds, HashAlgorithmName.SHA512, outputLength: 32);
}
