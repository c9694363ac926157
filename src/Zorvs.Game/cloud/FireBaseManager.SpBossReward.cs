using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Zorvs.Engine.Routines;

namespace Zorvs;

// The weekly world-boss reward of the week before: the server ranks the week once and marks the reward paid
// once; the device grades the result and pays the gems.
public partial class FireBaseManager
{
    /// <summary>The base-store marker of a settled week: this prefix and the week's key.</summary>
    public const string SpBossRewardMarkerPrefix = "0SpBoss";

    /// <summary>Days the week may have moved on since the claim began and still count as the week before.</summary>
    public const int RewardWeekSlackDays = 3;

    /// <summary>The Sunday of the week being rewarded.</summary>
    public DateTime rewardStandDate;

    /// <summary>Whether a freshly fetched server time still puts the reward week just before the current one.</summary>
    public bool rewardPass;

    /// <summary>Whether the player is in the week's ranking.</summary>
    public bool inRanking;

    /// <summary>The player's place in the ranking, 1 for the highest score.</summary>
    public int cnt = 100;

    private bool spBossRewarding;

    /// <summary>Whether the weekly world-boss reward is being paid right now.</summary>
    public bool GetSpBossRewarding() => spBossRewarding;

    /// <summary>Pays the reward of the week before at most once; ends when settled, refused or interrupted.</summary>
    public IEnumerator TryGetSpBossUserRewardRoutine()
    {
        if (!CanUseWeekRecords())
        {
            yield break;
        }

        rewardStandDate = WeekStart(ServerNow).AddDays(-7);
        string marker = SpBossRewardMarkerPrefix + WeekKey(rewardStandDate);
        if (World.Stores.Base.GetInt(marker, 0) == 1)
        {
            yield break;
        }

        var home = World.Find("GameManager")?.GetComponent<HomeUI>();
        home?.SetDontTouchPanel(true);
        yield return ClaimReward(marker);
        home?.SetDontTouchPanel(false);
    }

    /// <summary>Finds the player's place in the ranking of the reward week, having the server write the ranking when there is none.</summary>
    public IEnumerator GetRewardRanking()
    {
        cnt = 101;
        rewardPass = false;
        if (GetComponent<ServerManager>() is not { } server)
        {
            yield break;
        }

        yield return server.GetTime();
        if (!ServerTimeText.TryParse(server.GetTimeStr(), out var fresh))
        {
            yield break;
        }

        // Weeks compare by their dates: the game's clock may run a moment ahead of the fresh answer.
        var freshWeek = WeekStart(fresh.AddHours(TimeCounter.ServerHoursAhead)).AddDays(-7).Date;
        if (freshWeek >= rewardStandDate.Date)
        {
            var moved = freshWeek - rewardStandDate.Date;
            Log.Info("Reward week moved on by " + moved);
            if (moved.Days > RewardWeekSlackDays)
            {
                yield break;
            }

            rewardPass = true;
        }

        string ranksPath = WeekPath(rewardStandDate, "Ranks");
        var read = databaseReference!.Child(ranksPath).OrderByChild("score").GetValueAsync();
        yield return read.YieldWait();
        if (!read.IsCompletedSuccessfully)
        {
            yield break;
        }

        if (!read.Result.Children.Any())
        {
            inRanking = false;
            var rank = PostRecord(WeekOperation(rewardStandDate, "ranks"), []);
            yield return rank.YieldWait();
            if (!rank.IsCompletedSuccessfully || !rank.Result.IsSuccess)
            {
                yield break;
            }

            read = databaseReference.Child(ranksPath).OrderByChild("score").GetValueAsync();
            yield return read.YieldWait();
            if (!read.IsCompletedSuccessfully)
            {
                yield break;
            }
        }

        TakePlace(read.Result);
    }

    private IEnumerator ClaimReward(string marker)
    {
        var store = World.Stores.Base;
        var read = databaseReference!.Child(EntryPath(rewardStandDate)).GetValueAsync();
        yield return read.YieldWait();
        if (!read.IsCompletedSuccessfully || !read.Result.Children.Any())
        {
            yield break;
        }

        var entry = SpUserInfo.Of(read.Result);
        if (!read.Result.Child("reward").TryGetInt(out int reward) || reward != 0)
        {
            store.SetInt(marker, 1);
            yield break;
        }

        var teamsRead = databaseReference.Child(WeekPath(rewardStandDate, "Teams")).GetValueAsync();
        yield return teamsRead.YieldWait();
        if (!teamsRead.IsCompletedSuccessfully)
        {
            yield break;
        }

        var teams = SpTeamInfo.Of(teamsRead.Result);
        if (teams.redTeamNums == 0 && teams.blueTeamNums == 0)
        {
            store.SetInt(marker, 1);
            yield break;
        }

        yield return GetRewardRanking();
        if (!rewardPass)
        {
            World.Find("GameManager")?.GetComponent<PopupMentManager>()?.SetPopup(LocalizationService.GetTranslation("ServerTimeErrorMent"));
            yield break;
        }

        var claim = PostRecord(WeekOperation(rewardStandDate, "reward"), []);
        yield return claim.YieldWait();
        if (!claim.IsCompletedSuccessfully || !claim.Result.IsSuccess)
        {
            // Paid already, from another session of this player: the week is settled here too.
            if (RefusedAs(claim, "paid"))
            {
                store.SetInt(marker, 1);
            }

            yield break;
        }

        int grade = SpBossRewardGrades.Grade(inRanking, cnt, entry, teams);
        int gems = SpBossRewardGrades.Gems[grade];
        spBossRewarding = true;
        pInfo?.GetSpBossZorvs(gems);
        spBossRewarding = false;
        store.SetInt(marker, 1);
        if (PlayerInfo.GetNowScene() == 1)
        {
            SoundEffectManager.Instance?.UseInformSound();
            World.Find("GameManager")?.GetComponent<PopupMentManager>()?.SetPopup(RewardText(grade, gems, entry, teams));
            SoundEffectManager.Instance?.UseInformSound();
            yield return new WaitSeconds(1f);
        }
    }

    private void TakePlace(DataSnapshot ranks)
    {
        inRanking = false;
        var children = ranks.Children.ToList();
        cnt = Math.Min(cnt, children.Count);
        string uid = auth?.CurrentUser?.UserId ?? "";
        foreach (var child in children)
        {
            if (child.Key == uid)
            {
                inRanking = true;
                break;
            }

            cnt--;
        }
    }

    /// <summary>The message of a paid reward.</summary>
    public string RewardText(int grade, int gems, SpUserInfo entry, SpTeamInfo teams)
    {
        static string Term(string key) => LocalizationService.GetTranslation(key) ?? "";
        var text = new StringBuilder()
            .Append("<size=62>").Append(Term("ServerJormungandReward")).Append("</size>\n\n\n<size=54>' ")
            .Append(SpBossRewardGrades.Letters[grade]).Append(' ').Append(Term("ServerJormungandRank")).Append(" '</size>\n")
            .Append("<size=40>( ").Append(Term("ServerJormungandPoint"));
        if (SpBossRewardGrades.TeamWon(entry.team, teams))
        {
            text.Append(" + ").Append(Term("ServerJormungandVictoryTeam"));
        }

        if (SpBossRewardGrades.PlaceBonus(inRanking, cnt) is var place and > 0)
        {
            text.Append(" + ").Append(Term("ServerJormungandRankNum")).Append(place switch { 3 => " 1~10", 2 => " 11~50", _ => " 51~100" });
        }

        int held = pInfo?.GetPlayerHaveZorvs() ?? 0;
        return text.Append(" )</size>\n\n")
            .Append(Term("ServerJormungandRewardZorvMent").Replace("{zorv}", gems.ToString("N0", CultureInfo.InvariantCulture), StringComparison.Ordinal))
            .Append("\n\n<color='#D011E6FF'>").Append((held - gems).ToString("N0", CultureInfo.InvariantCulture)).Append(" Z -> ")
            .Append(held.ToString("N0", CultureInfo.InvariantCulture)).Append(" Z</color>")
            .ToString();
    }
}
