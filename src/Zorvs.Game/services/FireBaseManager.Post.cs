using System.Collections;
using System.Globalization;
using System.Net;

namespace Zorvs;

// The mailbox records: the check lists and contents under "Post/", and the claim, which our server checks and marks at once.
public partial class FireBaseManager
{
    /// <summary>The number of the post being claimed.</summary>
    public int checkItemNum;

    /// <summary>Its date, yyyymmdd.</summary>
    public int checkDateInt;

    /// <summary>The reward kind and units the server paid out for the last claim.</summary>
    public (int Type, int Num) claimedReward;

    /// <summary>Reads everyone's and the player's check lists into the home mailbox.</summary>
    public IEnumerator SetPostListBasic()
    {
        if (PostScreen(out var ui) is not { } current)
        {
            yield break;
        }

        var every = databaseReference!.Child("Post/EveryCheckList").GetValueAsync();
        yield return every.YieldWait();
        if (every.IsCompletedSuccessfully)
        {
            ui.everyPostList = [.. PostRecords.CheckList(Log, every.Result, 0, int.MaxValue)];
            ui.postBasicSet = true;
        }

        var own = databaseReference.Child("Post/UserCheckList/" + current.UserId).GetValueAsync();
        yield return own.YieldWait();
        if (!own.IsCompletedSuccessfully)
        {
            yield break;
        }

        ui.userPostList = [.. PostRecords.CheckList(Log, own.Result, 1, PostRecords.FirstEveryPost - 1)];
        foreach (var mark in PostRecords.CheckList(Log, own.Result, PostRecords.FirstEveryPost, int.MaxValue, keepBadDates: true))
        {
            if (mark.getItem == 1 && ui.GetPossibleEveryPost(mark.num) is { } post)
            {
                post.SetBasicInfo(post.num, 1, DateTime.MinValue);
            }
        }

        ui.postBasicSet = true;
    }

    /// <summary>Reads the texts and rewards of everyone's posts.</summary>
    public IEnumerator SetEveryPostDetail() => PostDetail("Post/EveryContents", ui => ui.everyPostList);

    /// <summary>Reads the texts and rewards of the player's own posts.</summary>
    public IEnumerator SetUserPostDetail() =>
        auth?.CurrentUser is { } current ? PostDetail("Post/UserContents/" + current.UserId, ui => ui.userPostList) : Nothing();

    /// <summary>
    /// Claims post <see cref="checkItemNum"/>: the server checks it is open and marks it claimed in one step, so a claim
    /// from a second device at the same moment pays nothing. Sets <see cref="PostUI.possibleReward"/> when it was marked.
    /// </summary>
    public IEnumerator SetPossibleGetPost()
    {
        if (PostScreen(out var ui) is null)
        {
            yield break;
        }

        var claim = Cloud.SendAsync(HttpMethod.Post, "/post/" + checkItemNum.ToString(CultureInfo.InvariantCulture) + "/claim", "{}");
        yield return claim.YieldWait();
        if (!claim.IsCompletedSuccessfully || claim.Result.Status != HttpStatusCode.OK || claim.Result.Body is null)
        {
            yield break;
        }

        var body = new DataSnapshot("", claim.Result.Body);
        if (body.Child("itemType").TryGetInt(out int type) && body.Child("itemNum").TryGetInt(out int num))
        {
            claimedReward = (type, num);
            ui.possibleReward = true;
        }
    }

    private IEnumerator PostDetail(string path, Func<PostUI, List<PostUI.PostSet>?> list)
    {
        if (PostScreen(out var ui) is null)
        {
            yield break;
        }

        var read = databaseReference!.Child(path).GetValueAsync();
        yield return read.YieldWait();
        if (read.IsCompletedSuccessfully && list(ui) is { } posts && PostRecords.Fill(Log, read.Result, posts))
        {
            ui.postDetailSet = true;
        }
    }

    private CloudUser? PostScreen(out PostUI ui)
    {
        ui = null!;
        if (!NetworkChecker.networkOn || PlayerInfo.GetNowScene() != 1 || databaseReference is null)
        {
            return null;
        }

        if (auth?.CurrentUser is not { } current)
        {
            Log.Info("auth ??? (the mailbox is not read: the account is not signed in yet)");
            return null;
        }

        if (World.Find("GameManager")?.GetComponent<PostUI>() is not { } screen)
        {
            return null;
        }

        ui = screen;
        return current;
    }

    private static IEnumerator Nothing()
    {
        yield break;
    }
}
