namespace Zorvs;

/// <summary>The account forms' checks, in the order the player is told about them; each gives the refusal's term or null.</summary>
public static class AccountForm
{
    /// <summary>The sign-up form: e-mail, repeated e-mail, password, repeated password.</summary>
    public static string? SignUpRefusal(string email, string email2, string password, string password2) =>
        EmailRefusal(email)
        ?? (email != email2 ? "ServerSameIDErrorMent" : null)
        ?? PasswordRefusal(password)
        ?? (password != password2 ? "ServerSamePasswordErrorMent" : null);

    /// <summary>The log-in form's own checks; the device binding is checked after them.</summary>
    public static string? SignInRefusal(string email, string password) => EmailRefusal(email) ?? PasswordRefusal(password);

    /// <summary>The password-reset form.</summary>
    public static string? ResetRefusal(string email) => EmailRefusal(email);

    /// <summary>
    /// Whether the device's bound id refuses <paramref name="email"/>: an id is bound, differs from it and splits
    /// into exactly two parts.
    /// </summary>
    public static bool BoundToOther(string? boundId, string email) =>
        boundId is not null && boundId != email && AccountId.StoredShown(boundId) is not null;

    private static string? EmailRefusal(string email) =>
        email.Length <= AccountId.ShortLength ? "ServerShortIDErrorMent"
        : !email.Contains('@') ? "ServerSignUpTypeErrorMent"
        : null;

    private static string? PasswordRefusal(string password) =>
        password.Length <= AccountId.ShortLength ? "ServerPasswordShortErrorMent" : null;
}
