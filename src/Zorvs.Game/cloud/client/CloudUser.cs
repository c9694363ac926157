namespace Zorvs;

/// <summary>A signed-in account of our server: its id, its e-mail and the session that proves it.</summary>
public sealed class CloudUser
{
    internal CloudUser(string userId, string email, string token)
    {
        UserId = userId;
        Email = email;
        Token = token;
    }

    /// <summary>The account's id, the key of its own records.</summary>
    public string UserId { get; }

    /// <summary>The account's e-mail.</summary>
    public string Email { get; }

    /// <summary>The session token; kept on the device in place of the password.</summary>
    internal string Token { get; }
}
