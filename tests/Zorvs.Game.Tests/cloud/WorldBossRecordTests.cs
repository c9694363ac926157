/*
 * Drives the client's week-record routines on signed-up devices, then checks three places that
 * must agree: the manager's fields, the device's local keys and the records read back from the
 * server. The fixture and its clock are shared by the tests in the class, so every test that
 * reaches the server sets the clock before signing a device up. Records lie under
 * SpBoss0/week/Users and SpBoss0/week/Teams, where the week is named by its Sunday; team 1 is red
 * and team 2 is blue. The grade tests at the end need no server: they call the grading function
 * directly with hand-built entries.
 */
using System.Text.Json.Nodes;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>The world boss's week records from the game: the join, the plays of a day and the weekly reward, against our server.</summary>
public sealed class WorldBossRecordTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    // Game time (UTC + 9 h) Wednesday 2024-01-10 12:00, in the week of Sunday 2024-01-07.
    private static readonly DateTimeOffset wednesday = new(2024, 1, 10, 3, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The first two rows are the first and last minute of one week, Sunday 00:00 and Saturday
    /// 23:59. The third shows that a time on a Sunday belongs to the week starting that day, not to
    /// the one before.
    /// </summary>
    [Theory]
    [InlineData("2024-01-07 00:00", "2024-01-07")]
    [InlineData("2024-01-13 23:59", "2024-01-07")]
    [InlineData("2024-01-14 08:30", "2024-01-14")]
    public void The_week_is_the_sunday_that_begins_it(string serverTime, string week)
    {
        // The text is already server time and carries no offset, so no time zone shifts the date
        // before the week is taken.
        var time = DateTime.ParseExact(serverTime, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(week, FireBaseManager.WeekKey(FireBaseManager.WeekStart(time)));
    }

    [Fact]
    public async Task A_player_joins_one_team_and_a_second_join_is_refused_with_minus_one()
    {
        // 15:30 UTC on Saturday is 00:30 on Sunday 2024-01-14 in game time. A week taken from the
        // UTC date would be 2024-01-07, so the keys checked below prove that the nine hours are
        // added first.
        server.Clock.Now = new DateTimeOffset(2024, 1, 13, 15, 30, 0, TimeSpan.Zero);
        using var device = await RecordsHome.SignUpAsync(server);
        var manager = device.Manager;

        device.Run(manager.TryGetSpBossTeamInfoRoutine());
        Assert.True(manager.tryGetSpBossTeamInfo);
        Assert.Equal(0, manager.GetSpBossTeamInfo().redTeamNums);
        Assert.Equal(new DateTime(2024, 1, 14), manager.standDate.Date);

        device.Run(manager.TrySetSpBossUserInfoAndTeam(1));
        Assert.True(manager.setSpBossUserInfoAndTeamOk);
        Assert.Equal(1, manager.GetSpBossTeamInfo().redTeamNums);
        Assert.Equal("2024-01-14", device.Base.GetText(FireBaseManager.LeviathanLatestDayKey));
        // Read from the server itself, because the manager's count above could have been raised
        // only on the device.
        Assert.Equal(1, (int)(await device.ReadAsync("SpBoss0/2024-01-14/Teams/redTeamNums"))!);

        // The second attempt asks for the other team, so a wrongly accepted join would show up as
        // a blue count. The null read below proves that not even a zero was written.
        device.Run(manager.TrySetSpBossUserInfoAndTeam(2));
        Assert.False(manager.setSpBossUserInfoAndTeamOk);
        Assert.Equal(ScriptLocalization.ServerJormungandTeamSetErrorMent + " (-1)", device.Cloud.Toast);
        Assert.Null(await device.ReadAsync("SpBoss0/2024-01-14/Teams/blueTeamNums"));

        // Emptying the local entry first means the values checked next can only come from the
        // server's record.
        manager.spUserInfo = new FireBaseManager.SpUserInfo();
        device.Run(manager.TryGetSpBossUserInfoRoutine());
        Assert.Equal((1, "2024-01-14", 0, 0), (manager.spUserInfo.team, manager.spUserInfo.latestDay, manager.spUserInfo.cNum, manager.spUserInfo.playNum));
    }

    [Fact]
    public async Task Three_runs_of_a_server_day_add_their_scores_and_a_fourth_counts_nothing()
    {
        server.Clock.Now = wednesday;
        using var device = await RecordsHome.SignUpAsync(server);
        using var other = await device.SecondDeviceAsync();
        var manager = device.Manager;
        device.Run(manager.TrySetSpBossUserInfoAndTeam(2));
        // Loads the same account's entry on the second device before any run, so that its count
        // stays at 0 while the first device uses up the day.
        other.Run(other.Manager.TryGetSpBossUserInfoRoutine());

        // Each pass is one full cycle: hand in the score, run the update to its end, then check
        // that it was saved and nothing is pending. The scores differ so that the sum, 40 + 50 +
        // 60 = 150, shows that each counted once.
        foreach (int score in new[] { 40, 50, 60 })
        {
            Assert.True(manager.ClearLeviathanBossAndUpdate(score));
            device.Run(manager.LeviathanUpdateDatas());
            Assert.True(manager.SaveSuccess());
            Assert.False(manager.leviathanUpdating);
        }

        // cNum counts the runs of the day and playNum those of the week. They are equal here and
        // part only when the day changes.
        Assert.Equal((3, 3, 150), (manager.spUserInfo.cNum, manager.spUserInfo.playNum, manager.spUserInfo.score));
        Assert.Equal(150, manager.GetSpBossTeamInfo().blueTeamScore);
        Assert.Equal(3, device.Base.GetInt(FireBaseManager.LeviathanLatestCNumKey));

        // The refused score is not dropped: leviathanUpdating stays true, and the 70 waits for the
        // update made on the next day.
        manager.ClearLeviathanBossAndUpdate(70);
        device.Run(manager.LeviathanUpdateDatas());
        Assert.False(manager.SaveSuccess());
        Assert.True(manager.leviathanUpdating);

        // The other device still holds the entry before the three runs: the server counts nothing more either.
        Assert.Equal(0, other.Manager.spUserInfo.cNum);
        // This device's own count is 0, so only the server's record of three runs can refuse the
        // score.
        other.Manager.ClearLeviathanBossAndUpdate(70);
        other.Run(other.Manager.LeviathanUpdateDatas());
        Assert.False(other.Manager.SaveSuccess());
        Assert.Equal(0, other.Manager.spUserInfo.score);
        Assert.Equal(150, (int)(await device.ReadAsync("SpBoss0/2024-01-07/Teams/blueTeamScore"))!);
        Assert.Equal(150, (int)(await device.ReadAsync($"SpBoss0/2024-01-07/Users/{device.Uid}/score"))!);

        // The next server day counts again once the device has moved its count there.
        server.Clock.Now = new DateTimeOffset(2024, 1, 10, 15, 0, 5, TimeSpan.Zero);
        // The clock now stands at 00:00:05 on Thursday 2024-01-11 in game time. The device resyncs
        // before ChangeSpUserDate, which moves the entry to the new day and takes cNum from 3 back
        // to 0.
        device.Resync();
        manager.ChangeSpUserDate();
        Assert.Equal(("2024-01-11", 0), (manager.spUserInfo.latestDay, manager.spUserInfo.cNum));
        // No new score is handed in here. The update sends the 70 refused the day before, which
        // gives 150 + 70 = 220, a fourth run of the week and the first of the new day.
        device.Run(manager.LeviathanUpdateDatas());
        Assert.True(manager.SaveSuccess());
        Assert.Equal((1, 4, 220), (manager.spUserInfo.cNum, manager.spUserInfo.playNum, manager.spUserInfo.score));
    }

    [Fact]
    public async Task Last_weeks_reward_is_graded_paid_once_and_settles_the_week()
    {
        server.Clock.Now = wednesday;
        using var device = await RecordsHome.SignUpAsync(server);
        var users = new JsonObject { [device.Uid] = Entry(team: 1, score: 1500, plays: 12) };
        // Rival scores run from 0 to 19, so the player's 1500 takes first place. They add up to
        // 190, which is the blue total seeded below.
        for (int i = 0; i < 20; i++)
        {
            users["rival" + i] = Entry(team: 2, score: i, plays: 3);
        }

        await server.SetAsync("SpBoss0/2023-12-31/Users", users.ToJsonString());
        // Team totals are stored apart from the user entries, so they are seeded to match them;
        // red's 1500 against 190 makes the player's team the winner.
        await server.SetAsync("SpBoss0/2023-12-31/Teams", """{"redTeamScore":1500,"blueTeamScore":190,"redTeamNums":1,"blueTeamNums":20}""");
        var player = device.Cloud.Home.Player;
        int before = player.GetPlayerHaveZorvs();

        device.Run(device.Manager.TryGetSpBossUserRewardRoutine());

        // 300,000 is the SSS payment: place 1 adds 3, twelve runs with 1500 points add 4, and the
        // winning team adds its bonus on top.
        Assert.Equal(before + 300_000, player.GetPlayerHaveZorvs());
        Assert.Equal((true, 1), (device.Manager.inRanking, device.Manager.cnt));
        // Payment is recorded twice, as a key on the device and as the reward field of the
        // server's entry. The second half of the test removes the first to show that the second
        // holds alone.
        Assert.Equal(1, device.Base.GetInt("0SpBoss2023-12-31"));
        Assert.Equal(1, (int)(await device.ReadAsync($"SpBoss0/2023-12-31/Users/{device.Uid}/reward"))!);
        // One rank for each seeded entry: the player and 20 rivals.
        Assert.Equal(21, (await device.ReadAsync("SpBoss0/2023-12-31/Ranks"))!.AsObject().Count);
        string shown = device.Cloud.Home.World.Find("Canvas/PopupPanelInHome/Popup/Ment")!.GetComponent<Zorvs.Engine.UI.Text>()!.Value;
        Assert.Contains("' SSS " + ScriptLocalization.ServerJormungandRank + " '", shown);
        Assert.Contains(" + " + ScriptLocalization.ServerJormungandVictoryTeam + " + " + ScriptLocalization.ServerJormungandRankNum + " 1~10 )", shown);
        Assert.EndsWith(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{before:N0} Z -> {before + 300_000:N0} Z</color>"), shown);
        Assert.False(device.Cloud.Home.IsShown("Canvas/DontTouch"));

        // With the device's marker cleared, and on another device, the paid week pays nothing again.
        device.Base.DeleteKey("0SpBoss2023-12-31");
        device.Run(device.Manager.TryGetSpBossUserRewardRoutine());
        using var other = await device.SecondDeviceAsync();
        int otherBefore = other.Cloud.Home.Player.GetPlayerHaveZorvs();
        // This device never had the marker. Its claim pays nothing, yet leaves the marker set, so
        // the week counts as settled here too.
        other.Run(other.Manager.TryGetSpBossUserRewardRoutine());
        Assert.Equal(before + 300_000, player.GetPlayerHaveZorvs());
        Assert.Equal(otherBefore, other.Cloud.Home.Player.GetPlayerHaveZorvs());
        Assert.Equal(1, other.Base.GetInt("0SpBoss2023-12-31"));
    }

    [Fact]
    public async Task A_week_that_moved_on_during_the_claim_pays_nothing_and_stays_open()
    {
        server.Clock.Now = wednesday;
        using var device = await RecordsHome.SignUpAsync(server);
        await server.SetAsync($"SpBoss0/2023-12-31/Users/{device.Uid}", Entry(team: 1, score: 10, plays: 1).ToJsonString());
        await server.SetAsync("SpBoss0/2023-12-31/Teams", """{"redTeamScore":10,"redTeamNums":1}""");
        int before = device.Cloud.Home.Player.GetPlayerHaveZorvs();

        // The clock jumps a week without a resync, so the device still claims 2023-12-31 while the
        // server's last week is now 2024-01-07.
        server.Clock.Now = wednesday.AddDays(7);
        device.Run(device.Manager.TryGetSpBossUserRewardRoutine());

        Assert.False(device.Manager.rewardPass);
        Assert.Equal(ScriptLocalization.ServerTimeErrorMent, device.Cloud.Home.World.Find("Canvas/PopupPanelInHome/Popup/Ment")!.GetComponent<Zorvs.Engine.UI.Text>()!.Value);
        Assert.Equal(before, device.Cloud.Home.Player.GetPlayerHaveZorvs());
        // Neither the device's marker nor the server's reward field may change, since either would
        // record the week as settled without a payment.
        Assert.False(device.Base.HasKey("0SpBoss2023-12-31"));
        Assert.Equal(0, (int)(await device.ReadAsync($"SpBoss0/2023-12-31/Users/{device.Uid}/reward"))!);
    }

    [Theory]
    [InlineData(false, 101, 1, 0, 5, 2, 1000, "E", 1_000)]
    [InlineData(false, 101, 1, 0, 5, 3, 200, "D", 3_000)]
    [InlineData(true, 51, 1, 0, 5, 3, 200, "C", 12_000)]
    [InlineData(false, 101, 2, 5, 0, 12, 1200, "B", 30_000)]
    [InlineData(true, 10, 1, 5, 5, 2, 9999, "B", 30_000)]
    [InlineData(true, 11, 1, 5, 5, 3, 200, "B", 30_000)]
    [InlineData(true, 51, 1, 6, 5, 6, 500, "A", 70_000)]
    [InlineData(true, 51, 2, 0, 5, 9, 1000, "S", 120_000)]
    [InlineData(true, 11, 2, 0, 5, 9, 1000, "SS", 180_000)]
    [InlineData(true, 1, 1, 6, 5, 12, 1500, "SSS", 300_000)]
    public void The_grade_adds_the_place_the_winning_team_and_the_runs_with_their_score(
        bool inRanking, int place, int team, int red, int blue, int plays, int score, string letter, int gems)
    {
        // Example: place 51 adds 1, three runs with 200 points add 1 and a losing team adds
        // nothing, so the grade is 2, letter C, 12,000 gems. Rows with 5 against 5 show that a tie
        // gives no team the winner's bonus.
        var entry = new FireBaseManager.SpUserInfo { team = team, playNum = plays, score = score };
        var teams = new FireBaseManager.SpTeamInfo { redTeamScore = red, blueTeamScore = blue };
        int grade = SpBossRewardGrades.Grade(inRanking, place, entry, teams);
        Assert.Equal((letter, gems), (SpBossRewardGrades.Letters[grade], SpBossRewardGrades.Gems[grade]));
    }

    // Both sides of each runs-and-score row and of each place band, alone: not in a winning team.
    [Theory]
    [InlineData(12, 1500, 4)]
    [InlineData(12, 1499, 3)]
    [InlineData(11, 1500, 3)]
    [InlineData(9, 1000, 3)]
    [InlineData(9, 999, 2)]
    [InlineData(8, 1000, 2)]
    [InlineData(6, 500, 2)]
    [InlineData(6, 499, 1)]
    [InlineData(5, 500, 1)]
    [InlineData(3, 200, 1)]
    [InlineData(3, 199, 0)]
    [InlineData(2, 200, 0)]
    public void The_runs_bonus_needs_both_its_runs_and_its_score(int plays, int score, int grade)
    {
        var entry = new FireBaseManager.SpUserInfo { team = 1, playNum = plays, score = score };
        // The tie removes the team bonus, and false for inRanking removes the place bonus although
        // place 100 would otherwise add 1. The rows that expect 0 depend on this.
        Assert.Equal(grade, SpBossRewardGrades.Grade(false, 100, entry, new FireBaseManager.SpTeamInfo { redTeamScore = 5, blueTeamScore = 5 }));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(10, 3)]
    [InlineData(11, 2)]
    [InlineData(50, 2)]
    [InlineData(51, 1)]
    [InlineData(100, 1)]
    public void The_place_bonus_steps_down_at_ten_fifty_and_a_hundred(int place, int grade)
    {
        // No runs and tied teams leave the place as the only source of the grade.
        var entry = new FireBaseManager.SpUserInfo { team = 2, playNum = 0, score = 0 };
        Assert.Equal(grade, SpBossRewardGrades.Grade(true, place, entry, new FireBaseManager.SpTeamInfo { redTeamScore = 5, blueTeamScore = 5 }));
    }

    /// <summary>
    /// Builds a stored entry that is not yet paid (reward 0). Its latestDay is the Saturday that
    /// ends the week of 2023-12-31, the week under which the tests store it.
    /// </summary>
    private static JsonObject Entry(int team, int score, int plays) =>
        new() { ["latestDay"] = "2024-01-06", ["cNum"] = 1, ["team"] = team, ["score"] = score, ["reward"] = 0, ["playNum"] = plays };
}
