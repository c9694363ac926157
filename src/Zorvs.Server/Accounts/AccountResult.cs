namespace Zorvs.Server.Accounts;

/// <summary>The outcome of a sign-up or sign-in: the account and its new token, or an error code with, for a refusal that passes, the wait.</summary>
public sealed record AccountResult(string? Uid, string? Email, string? Token, string? Error, TimeSpan? RetryAfter = null)
{
    /// <summary>The error of a source that must wait before it tries again.</summary>
    public const string TooManyAttempts = "too-many-attempts";

    /// <summary>The error of a request that found the password hashing line full.</summary>
    public const string BusyError = "busy";

    /// <summary>How soon a request refused as busy is told to try again.</summary>
    public static TimeSpan BusyRetry => TimeSpan.FromSeconds(1);

    /// <summary>A refusal while the password hashing line is full.</summary>
    public static AccountResult Busy => new(null, null, null, BusyError, BusyRetry);

    /// <summary>A refusal with <paramref name="error"/>.</summary>
    public static AccountResult Refused(string error) => new(null, null, null, error);

    /// <summary>A refusal until <paramref name="wait"/> has passed.</summary>
    public static AccountResult Throttled(TimeSpan wait) => new(null, null, null, TooManyAttempts, wait);
}
