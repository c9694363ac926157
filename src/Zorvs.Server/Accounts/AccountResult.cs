namespace Zorvs.Server.Accounts;

/// <summary>The outcome of a sign-up or sign-in: the account and its new token, or an error code.</summary>
public sealed record AccountResult(string? Uid, string? Email, string? Token, string? Error, TimeSpan? RetryAfter = null)
{
    /// <summary>The error of a source that must wait before it tries again.</summary>
    public const string TooManyAttempts = "too-many-attempts";

    /// <summary>A refusal with <paramref name="error"/>.</summary>
    public static AccountResult Refused(string error) => new(null, null, null, error);

    /// <summary>A refusal until <paramref name="wait"/> has passed.</summary>
    public static AccountResult Throttled(TimeSpan wait) => new(null, null, null, TooManyAttempts, wait);
}
