namespace Zorvs.Server.Tree;

/// <summary>
/// What a player may touch: their own records, and some shared ones to read. Anything no rule covers is closed
/// to players; operators write it with the server's admin command.
/// </summary>
public static class AccessRules
{
    /// <summary>The rules, as data.</summary>
    public static IReadOnlyList<AccessRule> All { get; } =
    [
        new("basicInfo/$uid", PlayerRead: true, PlayerWrite: true),
        new("detailInfo/$uid", PlayerRead: true, PlayerWrite: true),
        // The shared records change only through their own operations, which count and check on the server.
        new("DayDungeon/$uid", PlayerRead: true, PlayerWrite: false),
        new("EventDungeon/$uid", PlayerRead: true, PlayerWrite: false),
        new("SpBoss0/*/Users/$uid", PlayerRead: true, PlayerWrite: false),
        new("SpBoss0/*/Teams", PlayerRead: true, PlayerWrite: false),
        new("SpBoss0/*/Ranks", PlayerRead: true, PlayerWrite: false),
        new("Version", PlayerRead: true, PlayerWrite: false, SignedOutRead: true),
        // Notices are read before any sign-in; a player's own posts and claim marks are theirs alone to read.
        new("Notice", PlayerRead: true, PlayerWrite: false, SignedOutRead: true),
        new("Post/EveryCheckList", PlayerRead: true, PlayerWrite: false),
        new("Post/EveryContents", PlayerRead: true, PlayerWrite: false),
        new("Post/UserCheckList/$uid", PlayerRead: true, PlayerWrite: false),
        new("Post/UserContents/$uid", PlayerRead: true, PlayerWrite: false),
    ];

    /// <summary>Whether user <paramref name="uid"/> may read <paramref name="path"/>.</summary>
    public static bool CanRead(DbPath path, string uid) => All.Any(rule => rule.PlayerRead && rule.Covers(path, uid));

    /// <summary>Whether anyone may read <paramref name="path"/> without signing in: the published version gates every start.</summary>
    public static bool CanReadSignedOut(DbPath path) => All.Any(rule => rule.SignedOutRead && rule.Covers(path, uid: ""));

    /// <summary>
    /// The player's record <paramref name="path"/> lies in, the writer already let in: the node of the rule that
    /// lets players write there, or null when no such rule covers the path.
    /// </summary>
    public static DbPath? RecordOf(DbPath path) =>
        All.FirstOrDefault(rule => rule.PlayerWrite && rule.Covers(path, uid: null)) is { } rule
            ? DbPath.Parse(string.Join('/', path.Keys.Take(rule.Keys.Count)))
            : null;

    /// <summary>Whether user <paramref name="uid"/> may write <paramref name="path"/>.</summary>
    public static bool CanWrite(DbPath path, string uid) => All.Any(rule => rule.PlayerWrite && rule.Covers(path, uid));
}
