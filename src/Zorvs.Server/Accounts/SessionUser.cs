namespace Zorvs.Server.Accounts;

/// <summary>The account of a valid session and the moment the session stops working unless it is used again.</summary>
public sealed record SessionUser(string Uid, string Email, DateTimeOffset Ends);
