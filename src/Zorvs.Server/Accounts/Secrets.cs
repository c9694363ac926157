using System.Security.Cryptography;
using System.Text;

namespace Zorvs.Server.Accounts;

/// <summary>Random tokens, codes and ids, and the hashes under which tokens and codes are stored.</summary>
public static class Secrets
{
    private const string UidAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>A new session token or reset code: 256 random bits, URL-safe.</summary>
    public static string NewToken() => Base64Url(RandomNumberGenerator.GetBytes(32));

    /// <summary>A new user id of 28 letters and digits.</summary>
    public static string NewUid() => RandomNumberGenerator.GetString(UidAlphabet, 28);

    /// <summary>The stored form of a token: with 256 random bits a plain SHA-256 is enough.</summary>
    public static string HashOf(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
