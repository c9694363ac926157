namespace Zorvs.Server.Accounts;

/// <summary>What the server takes as an e-mail address and a password.</summary>
public static class EmailRule
{
    /// <summary>The longest e-mail address accepted.</summary>
    public const int MaxEmailLength = 254;

    /// <summary>The longest password accepted; longer ones would only make hashing slow.</summary>
    public const int MaxPasswordLength = 1024;

    /// <summary>The form an address is stored and compared in.</summary>
    public static string Normalize(string email) => email.Trim().ToLowerInvariant();

    /// <summary>One "@" with text on both sides, no spaces or control characters, not too long.</summary>
    public static bool IsValidEmail(string email)
    {
        int at = email.IndexOf('@');
        return email.Length <= MaxEmailLength && at > 0 && at < email.Length - 1 && email.IndexOf('@', at + 1) < 0
            && !email.Any(c => char.IsWhiteSpace(c) || char.IsControl(c));
    }

    /// <summary>More than five characters, as the game asks for, and not absurdly long.</summary>
    public static bool IsValidPassword(string password) => password.Length > 5 && password.Length <= MaxPasswordLength;
}
