using System.Security.Cryptography;
using System.Text;

namespace Zorvs.Server.Endpoints;

/// <summary>
/// A secret kept in a file only its owner can read. A server started by this user answers identity challenges
/// with it, so the game can tell its own server from another program listening on the same port.
/// </summary>
public static class IdentityKey
{
    private const int KeyBytes = 32;

    /// <summary>The key in <paramref name="file"/>, creating the file (owner-only) when it is missing.</summary>
    public static byte[] LoadOrCreate(string file)
    {
        if (Read(file) is { } existing)
            return existing;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using var stream = new FileStream(file, options);
            stream.Write(key);
            return key;
        }
        catch (IOException) when (Read(file) is { } raced)
        {
            return raced;
        }
    }

    /// <summary>The key in <paramref name="file"/>, or null when there is none yet.</summary>
    public static byte[]? Read(string file)
    {
        try
        {
            var key = File.ReadAllBytes(file);
            return key.Length == KeyBytes ? key : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The answer to <paramref name="challenge"/> on <paramref name="port"/>: HMAC-SHA256 of both under the key, in hex.</summary>
    public static string Proof(byte[] key, string challenge, int port) =>
        Convert.ToHexString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{port}|{challenge}")));
}
