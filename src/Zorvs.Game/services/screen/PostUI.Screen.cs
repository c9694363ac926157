/*
 * Draws the mailbox from the posts and state that the rest of the class loads. SetPostList keeps
 * the shown order in sortPosts and hands each post to SetListContentsUI, which picks the row by
 * posNum. TouchDetailPost then opens or closes the detail, using nowState to refuse closing during
 * a claim. Scene objects that were not found are skipped, so filling goes on without them.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.UI;

namespace Zorvs;

// The list of up to ten rows and the detail panel.
public partial class PostUI
{
    /// <summary>Rows the list shows at once.</summary>
    public const int MaxRows = 10;

    /// <summary>Days left below this are shown in red.</summary>
    public const int RedDays = 6;

    /// <summary>Fills and opens the list: sorted anew (<paramref name="sortPostSet"/>) newest first, or the last order again.</summary>
    public void SetPostList(bool sortPostSet, bool forceReverse)
    {
        // Below 3 the lists are not fully read, so nothing is shown; from 3 on, a call without
        // sorting keeps sortPosts as it was.
        if (nowState < 3)
        {
            sortPosts = [];
        }
        else if (sortPostSet)
        {
            sortPosts = PostOrder.Merge(everyPostList, userPostList, forceReverse);
            // Switching off an icon that is already off logs an error, so this runs only while
            // quickIconOn says the icon was lit here.
            if (sortPosts.Length == 0 && quickIconOn)
            {
                quickIconOn = false;
                GetComponent<QuickNoticeIconSettingInHome>()?.SettingQuickPostIcon(false);
            }
        }

        SetActive(popupTf?.Find("NoPostTx")?.GameObject, sortPosts.Length == 0);
        foreach (var post in sortPosts)
        {
            SetListContentsUI(post);
        }

        // Hides rows left over from a longer list: with 3 posts, Post3 to Post9 go. This relies on
        // the places running from 0 without gaps.
        for (int k = sortPosts.Length; k < MaxRows; k++)
        {
            SetActive(contentsTf?.Find("Post" + Text(k))?.GameObject, false);
        }

        if (contentsTf?.GameObject.GetComponent<RectTransform>() is { } rect)
        {
            // Four posts or fewer give 440, five give 540, ten give 1040.
            rect.SizeDelta = new Vector2(670f, ListHeight(sortPosts.Length));
        }

        AndroidBackButton.SetPanel(postPanelObj, true, AndroidBackButton.Status.PostPanelPopup);
    }

    /// <summary>The height of the rows' holder for <paramref name="count"/> posts.</summary>
    public static float ListHeight(int count) => count < 5 ? 440f : (Math.Min(count, MaxRows) - 4) * 100f + 440f;

    /// <summary>Fills the row of <paramref name="post"/>, when it has one.</summary>
    public void SetListContentsUI(PostSet post)
    {
        if (post.num < 1 || post.posNum is < 0 or >= MaxRows)
        {
            Log.Error($"? (post {post.num} has no row: slot {post.posNum})");
            return;
        }

        var row = contentsTf?.Find("Post" + Text(post.posNum));
        SetActive(row?.GameObject, true);
        SetLabel(row?.Find("TitleTx"), post.title);
        SetLabel(row?.Find("DateTx"), DaysText(post));
        // A claimed or expired post leaves the row's icon unchanged; an open post gets its icon
        // even while the server's date is unknown.
        if (!Gone(post) && row?.Find("NumBox/Image")?.GameObject.GetComponent<Image>() is { } icon)
        {
            icon.SpritePath = PostRewards.Image(post.itemType);
        }
    }

    /// <summary>A row (<paramref name="pn"/> its place) opens the detail; -1 closes it.</summary>
    public void TouchDetailPost(int pn)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        // While the detail is open, a row press also ends up in the closing branches.
        if (!detailPanelOn && pn >= 0)
        {
            OpenDetail(pn);
        }
        else if (nowState == 4)
        {
            Toast(ScriptLocalization.PostGettingErrorMent);
        }
        else
        {
            CloseDetail();
        }
    }

    private void OpenDetail(int pn)
    {
        // The lookup reads the two lists, not sortPosts, and wants a claimable post, so a listed
        // row is refused while the server's date is unknown.
        if (GetNowPost(pn) is not { } post)
        {
            Toast(ScriptLocalization.PostUnknownErrorMent);
            return;
        }

        detailPanelOn = true;
        nowSelectPost = pn;
        SetLabel(detailPopupTf?.Find("PostTop/TitleTx"), post.title);
        SetLabel(detailPopupTf?.Find("PostTop/DateTx"), DaysText(post));
        SetLabel(detailPopupTf?.Find("ContentsBox/ScrollView/Viewport/Content/Text"), post.contents);
        if (detailPopupTf?.Find("BackPanel/ItemBox/Image")?.GameObject.GetComponent<Image>() is { } icon)
        {
            icon.SpritePath = PostRewards.Image(post.itemType);
        }

        SetLabel(detailPopupTf?.Find("BackPanel/ItemTx"), GetItemNameAndNum(post.itemType, post.itemNum));
        SetLabel(detailPopupTf?.Find("OkBt/Tx"), ScriptLocalization.Get_Post);
        AndroidBackButton.SetPanel(postDetailPanelObj, true, AndroidBackButton.Status.PostDetailPopup);
    }

    /// <summary>
    /// Clearing detailPanelOn also lets a waiting ServerReLoadDelay finish, and a finished claim
    /// (5) falls back to list ready (3).
    /// </summary>
    private void CloseDetail()
    {
        nowSelectPost = -1;
        detailPanelOn = false;
        if (nowState > 3)
        {
            nowState = 3;
        }

        AndroidBackButton.SetPanel(postDetailPanelObj, false, AndroidBackButton.Status.PostDetailPopup);
    }

    /// <summary>The detail's amount text of a reward.</summary>
    public static string GetItemNameAndNum(int type, int num) => PostRewards.DetailText(type, num);

    private string DaysText(PostSet post)
    {
        // DaysLeft also gives -1 for an unknown date, so this test comes first to keep such posts
        // from being logged as expired.
        if (ServerToday() is null)
        {
            return ScriptLocalization.Unknown ?? "";
        }

        int left = DaysLeft(post);
        if (left < 0)
        {
            Log.Error($"??? (post {post.num} is past its last day: {left} days left)");
            return ScriptLocalization.Unknown ?? "";
        }

        string text = (ScriptLocalization.PostDayCount ?? "").Fill("{num}", Text(left));
        // With RedDays at 6, 0 to 5 days left are red and 6 is plain.
        return left < RedDays ? "<color='#C31515'>" + text + "</color>" : text;
    }

    private static void SetLabel(Engine.Scene.Transform? at, string? value)
    {
        if (at?.GameObject.GetComponent<Text>() is { } label)
        {
            label.Value = value ?? "";
        }
    }

    private static void SetActive(Engine.Scene.GameObject? obj, bool on) => obj?.SetActive(on);

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
