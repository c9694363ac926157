namespace Zorvs;

// The two post lists and their lookups; every claimable test reads the server's date.
public partial class PostUI
{
    /// <summary>Whether everyone's list holds a claimable post.</summary>
    public bool ExistEveryPostList() => Exists(everyPostList);

    /// <summary>Whether the player's list holds a claimable post.</summary>
    public bool ExistUserPostList() => Exists(userPostList);

    /// <summary>Whether everyone's post <paramref name="key"/> is claimable.</summary>
    public bool IsPossibleEveryPost(int key) => GetPossibleEveryPost(key) is { } post && Claimable(post);

    /// <summary>Whether the player's post <paramref name="key"/> is claimable.</summary>
    public bool IsPossibleUserPost(int key) => GetPossibleUserPost(key) is { } post && Claimable(post);

    /// <summary>Everyone's post <paramref name="key"/>, whatever its state.</summary>
    public PostSet? GetPossibleEveryPost(int key) => everyPostList?.Find(p => p.num == key);

    /// <summary>The player's post <paramref name="key"/>, whatever its state.</summary>
    public PostSet? GetPossibleUserPost(int key) => userPostList?.Find(p => p.num == key);

    /// <summary>The post shown at place <paramref name="pn"/> when it is claimable, everyone's first.</summary>
    public PostSet? GetNowPost(int pn) =>
        everyPostList?.Find(p => p.posNum == pn && Claimable(p)) ?? userPostList?.Find(p => p.posNum == pn && Claimable(p));

    /// <summary>
    /// Drops claimed and expired posts; a list left empty becomes absent. While the server's date is not known
    /// nothing counts as expired: the posts stay listed and become claimable once the date arrives.
    /// </summary>
    public void RemoveDontGetPost()
    {
        Drop(ref everyPostList, Gone);
        Drop(ref userPostList, Gone);
    }

    /// <summary>Empties everyone's list.</summary>
    public void AllRemoveEveryPostList() => everyPostList = null;

    /// <summary>Empties the player's list.</summary>
    public void AllRemoveUserPostList() => userPostList = null;

    // Days left of a post, or -1 while the server's date is not known.
    private int DaysLeft(PostSet post) =>
        ServerToday() is { } today ? PostDate.DaysLeft(post.date, today) : -1;

    private DateTime? ServerToday() => timeCounter?.GetServerTime() is { } now && now != DateTime.MinValue ? now : null;

    private bool Claimable(PostSet post) => post.GetItemPossible() && DaysLeft(post) >= 0;

    private bool Gone(PostSet post) => !post.GetItemPossible() || (ServerToday() is not null && DaysLeft(post) < 0);

    // Open posts that are claimable now or wait for the server's date; their texts are worth reading.
    private static bool HoldsOpenPost(List<PostSet>? list) => list?.Exists(p => p.num != 0 && p.GetItemPossible()) == true;

    private bool Exists(List<PostSet>? list) => list?.Exists(p => p.num != 0 && Claimable(p)) == true;

    private static void Drop(ref List<PostSet>? list, Predicate<PostSet> gone)
    {
        list?.RemoveAll(gone);
        if (list?.Count == 0)
        {
            list = null;
        }
    }

    private static void DropUnread(ref List<PostSet>? list) => Drop(ref list, p => p.itemType == 0);
}
