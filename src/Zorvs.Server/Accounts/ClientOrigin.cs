namespace Zorvs.Server.Accounts;

/// <summary>
/// Where a request comes from: the <paramref name="Address"/> its limits are counted by, and the wider
/// <paramref name="Network"/> that shares one fair part of the hashing line.
/// </summary>
public readonly record struct ClientOrigin(string Address, string Network);
