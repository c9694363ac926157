namespace Zorvs.Server.Accounts;

/// <summary>The text of the password-reset mail.</summary>
public static class ResetMail
{
    /// <summary>The path of the page that takes a reset code and a new password.</summary>
    public const string ConfirmPath = "/auth/reset/confirm";

    /// <summary>The mail for <paramref name="email"/> carrying <paramref name="code"/>.</summary>
    public static Mail.OutgoingMail For(string email, string code, string linkBase, int minutes) => new(
        email,
        "Password reset",
        $"""
        Someone asked to reset the password of the account {email}.

        To choose a new password, open this link within {minutes} minutes:
        {linkBase.TrimEnd('/')}{ConfirmPath}?code={Uri.EscapeDataString(code)}

        The link works once. If you did not ask for this, ignore this mail; your password stays as it is.
        """);
}
