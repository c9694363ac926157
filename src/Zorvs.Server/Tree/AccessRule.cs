namespace Zorvs.Server.Tree;

/// <summary>
/// Who may read and write the subtree at <paramref name="Pattern"/>: keys, "*" for any key, "$uid" for the
/// signed-in user's own id; <paramref name="SignedOutRead"/> opens a read to requests without a session. A rule covers its node and everything below it.
/// </summary>
public sealed record AccessRule(string Pattern, bool PlayerRead, bool PlayerWrite, bool SignedOutRead = false)
{
    /// <summary>The pattern's keys.</summary>
    public IReadOnlyList<string> Keys { get; } = Pattern.Split('/');

    /// <summary>Whether this rule's node is <paramref name="path"/> or above it, for the user <paramref name="uid"/> (null: for any user).</summary>
    public bool Covers(DbPath path, string? uid) =>
        Keys.Count <= path.Keys.Count
        && Keys.Select((key, i) => key == "*" || (key == "$uid" ? uid is null || path.Keys[i] == uid : path.Keys[i] == key)).All(match => match);
}
