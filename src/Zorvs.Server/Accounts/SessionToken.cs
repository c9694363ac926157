using System.Globalization;

namespace Zorvs.Server.Accounts;

/// <summary>
/// A session token: 256 random bits and the moment of its sign-in, "&lt;random&gt;.&lt;ms since 1970&gt;". A session
/// is found by the hash of the whole text, so its holder cannot change the time it carries. Tokens made before
/// sessions were extended carry none.
/// </summary>
public static class SessionToken
{
    /// <summary>A new token for a sign-in at <paramref name="signedInMs"/>.</summary>
    public static string New(long signedInMs) => Secrets.NewToken() + "." + signedInMs.ToString(CultureInfo.InvariantCulture);

    /// <summary>The sign-in time a token carries, or null for a token without one.</summary>
    public static long? SignedInMs(string token)
    {
        int dot = token.LastIndexOf('.');
        return dot > 0 && long.TryParse(token.AsSpan(dot + 1), NumberStyles.None, CultureInfo.InvariantCulture, out long ms) ? ms : null;
    }
}
