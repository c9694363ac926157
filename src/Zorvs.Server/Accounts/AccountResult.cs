namespace Zorvs.Server.Accounts;

/// <summary>The outcome of a sign-up or sign-in: the account and its new token, or an error code.</summary>
public sealed record AccountResult(string? Uid, string? Email, string? Token, string? Error)
{
    /// <summary>A refusal with <paramref name="error"/>.</summary>
    public static AccountResult Refused(string error) => new(null, null, null, error);
}
