namespace Zorvs.Server.Accounts;

/// <summary>The events of one subject in its current window, and when that window began.</summary>
public readonly record struct ThrottleCount(int Count, long WindowStartMs);
