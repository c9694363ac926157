/*
 * Copies the posted notices from the database to the home scene's ServerNoticeUI in two coroutine
 * passes. SetNoticePosNum fills the slot numbers, and SetNoticeTitleAndContents looks up texts for
 * the numbers those slots hold, so it has to run second. Each pass raises its own flag on the
 * screen only once its data is in place; an early exit leaves that flag as it was.
 */
using System.Collections;
using System.Globalization;

namespace Zorvs;

// The operators' notices: four slot numbers and the texts, read without an account.
public partial class FireBaseManager
{
    /// <summary>Reads "Notice/PosNum" into the home notice screen's slots.</summary>
    public IEnumerator SetNoticePosNum()
    {
        if (NoticeScreen() is not { } ui)
        {
            yield break;
        }

        var read = databaseReference!.Child("Notice/PosNum").GetValueAsync();
        yield return read.YieldWait();
        if (!read.IsCompletedSuccessfully || !read.Result.Children.Any())
        {
            Log.Info(read.IsCompletedSuccessfully ? "empty (no notice is posted)" : $"fault (the notice slots could not be read: {read.Exception?.GetBaseException().Message ?? "cancelled"})");
            yield break;
        }

        for (int k = 1; k <= ServerNoticeUI.Slots; k++)
        {
            // Database keys count from 1 and the array from 0, so key "1" lands in notPosNums[0].
            read.Result.Child(k.ToString(CultureInfo.InvariantCulture)).TryGetInt(out int n);
            ui.notPosNums[k - 1] = n;
        }

        ui.posNumSet = true;
    }

    /// <summary>Reads "Notice/Text" and caches the texts of the live notices on the device.</summary>
    public IEnumerator SetNoticeTitleAndContents()
    {
        if (NoticeScreen() is not { } ui)
        {
            yield break;
        }

        var read = databaseReference!.Child("Notice/Text").GetValueAsync();
        yield return read.YieldWait();
        if (!read.IsCompletedSuccessfully)
        {
            Log.Info($"fault (the notice texts could not be read: {read.Exception?.GetBaseException().Message ?? "cancelled"})");
            yield break;
        }

        var texts = new List<(string Key, string Value)>();
        // A slot holding 0 is passed over and a repeated number is read once: 5, 0, 5, 7 gives 5
        // and 7.
        foreach (int n in ui.notPosNums.Where(n => n != 0).Distinct())
        {
            var notice = read.Result.Child(n.ToString(CultureInfo.InvariantCulture));
            foreach (string field in ServerNoticeUI.Fields)
            {
                var value = notice.Child(field.ToLowerInvariant());
                // An absent field is skipped, so a text cached earlier under its key stays.
                if (value.Exists && value.Text is null)
                {
                    Log.Info($"fault (notice {n}'s {field} is not a text; no notice text is kept)");
                    yield break;
                }

                if (value.Text is { } text)
                {
                    texts.Add((ServerNoticeUI.CacheKey(field, n), text));
                }
            }
        }

        // Stored only after every field has passed, so a bad one cannot leave the cache half
        // replaced.
        foreach (var (key, value) in texts)
        {
            World.Stores.Base.SetText(key, value);
        }

        ui.noticeContSet = true;
    }

    /// <summary>
    /// The databaseReference check here is what lets both readers use it with "!".
    /// </summary>
    private ServerNoticeUI? NoticeScreen() =>
        NetworkChecker.networkOn && PlayerInfo.GetNowScene() == 1 && databaseReference is not null
            ? World.Find("GameManager")?.GetComponent<ServerNoticeUI>()
            : null;
}
