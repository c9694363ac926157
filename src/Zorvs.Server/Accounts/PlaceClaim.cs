namespace Zorvs.Server.Accounts;

/// <summary>
/// Who asks for a place in the hashing line: the <paramref name="Network"/> and the <paramref name="Subject"/> (a
/// hash of the account's e-mail or the reset code) whose fair shares it counts in, and whether it is
/// <paramref name="Known"/>, a source that has shown before that it is the account's own.
/// </summary>
public readonly record struct PlaceClaim(string Network, string Subject, bool Known);
