using Zorvs.Engine.Diagnostics;

namespace Zorvs;

/// <summary>Reads the mailbox's database records into posts; entries with a bad key, date, kind or amount are dropped.</summary>
internal static class PostRecords
{
    /// <summary>Everyone's posts are numbered from here; a player's own below.</summary>
    public const int FirstEveryPost = 100000;

    /// <summary>The entries of check list <paramref name="list"/> numbered <paramref name="from"/> to <paramref name="to"/>, in key order.</summary>
    public static IEnumerable<PostUI.PostSet> CheckList(EngineLog log, DataSnapshot list, int from, int to, bool keepBadDates = false)
    {
        foreach (var child in list.Children)
        {
            if (Key(log, child.Key) is not { } num || num < from || num > to)
            {
                continue;
            }

            child.Child("getItem").TryGetLong(out long get);
            child.Child("date").TryGetLong(out long date);
            var sent = PostDate.Parse(date);
            if (sent is null && !keepBadDates)
            {
                log.Warning("Post " + child.Key + " dropped: no date");
                continue;
            }

            var post = new PostUI.PostSet();
            post.SetBasicInfo(num, get is >= int.MinValue and <= int.MaxValue ? (int)get : -1, sent ?? DateTime.MinValue);
            yield return post;
        }
    }

    /// <summary>Fills the posts of <paramref name="posts"/> from contents <paramref name="contents"/>; false when a text is not text.</summary>
    public static bool Fill(EngineLog log, DataSnapshot contents, List<PostUI.PostSet> posts)
    {
        foreach (var child in contents.Children)
        {
            if (Key(log, child.Key) is not { } num || posts.Find(p => p.num == num) is not { } post)
            {
                continue;
            }

            var title = child.Child("title");
            var text = child.Child("contents");
            if ((title.Exists && title.Text is null) || (text.Exists && text.Text is null))
            {
                return false;
            }

            if (Reward(child) is { } reward)
            {
                post.SetDetailInfo(title.Text ?? "", text.Text ?? "", reward.Type, reward.Num);
            }
            else
            {
                log.Warning("Post " + child.Key + " dropped: no reward");
            }
        }

        return true;
    }

    // A kind this version or a newer one knows, and at least one unit; a newer kind is kept to be refused at claim time.
    private static (int Type, int Num)? Reward(DataSnapshot contents)
    {
        contents.Child("itemType").TryGetLong(out long type);
        contents.Child("itemNum").TryGetLong(out long num);
        return type is >= 1 and <= int.MaxValue && num is >= 1 and <= int.MaxValue ? ((int)type, (int)num) : null;
    }

    private static int? Key(EngineLog log, string key)
    {
        if (int.TryParse(key, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int num))
        {
            return num;
        }

        log.Info("FormatException.. " + key);
        return null;
    }
}
