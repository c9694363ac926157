using Zorvs.Game.Tests.Cloud;

namespace Zorvs.Game.Tests.Modes.Dungeon;

// The reward box's end of a run: the quarter of the maximum that a run must gather, and each kind's payout once our
// server has counted the entry. The box's amounts are set as the landed balls would have left them.
public sealed class DungeonBoxTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    // A maximum of 100: 24 gathered is refused for too little, 25 passes on to the server record (refused there
    // without an account); nothing is counted or paid either way.
    [Theory]
    [InlineData(1, 24, false)]
    [InlineData(1, 25, true)]
    [InlineData(0, 24, false)]
    [InlineData(0, 25, true)]
    public void A_run_must_gather_a_quarter_of_its_maximum_to_reach_the_server_record(int kind, int gathered, bool passes)
    {
        using var run = new DayRun(kind);
        run.KeepMana();
        var box = run.Box;
        if (kind == 0)
        {
            (box.maxNum, box.maxNumBL, box.amountNumBL) = (0, Gold(100), Gold(gathered));
        }
        else
        {
            (box.maxNum, box.amountNum[0]) = (100, gathered);
        }

        int gems = run.Player.GetPlayerHaveZorvs();
        var seen = EndOfRun(run, box);

        Assert.Contains(passes ? ScriptLocalization.DayDungeonUnmatchDataErrorMent! : ScriptLocalization.DayDungeonProceedErrorMent!, seen);
        Assert.DoesNotContain(passes ? ScriptLocalization.DayDungeonProceedErrorMent! : ScriptLocalization.DayDungeonUnmatchDataErrorMent!, seen);
        Assert.Equal(gems, run.Player.GetPlayerHaveZorvs());
        Assert.Equal(0, run.Run.Stores.Base.GetInt(DayRewardBoxManager.DayEnterNumKey, 0));
        Assert.False(run.Record.arenaClear);
    }

    // The event's three boxes count together: 12 of a maximum of 50 is below its quarter, 13 is not.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_event_boxes_gather_their_quarter_together(int thirdBox, bool passes)
    {
        using var run = new DayRun(eventRuns: 0);
        run.KeepMana();
        var box = run.Managers.GetComponent<EventRewardBoxManager>()!;
        box.maxNum = 50;
        (box.amountNum[0], box.amountNum[1], box.amountNum[2]) = (10, 2, thirdBox);

        var seen = EndOfRun(run, box);

        Assert.Contains(passes ? ScriptLocalization.DayDungeonUnmatchDataErrorMent! : ScriptLocalization.DayDungeonProceedErrorMent!, seen);
        Assert.Equal(0, run.Run.Stores.Base.GetInt(EventRewardBoxManager.EventEnterNumKey, 0));
        Assert.False(run.Record.arenaClear);
    }

    // Gems past the 20 balls are granted at once; the balls pay one gem each on arrival.
    [Theory]
    [InlineData(57, 37, 20)]
    [InlineData(21, 1, 20)]
    [InlineData(20, 0, 20)]
    [InlineData(12, 0, 12)]
    public async Task A_gem_box_grants_what_twenty_balls_cannot_carry_at_once(int gathered, int atOnce, int balls)
    {
        using var device = await DayRun.SignedInOnAsync(server, new DateTimeOffset(2024, 1, 9, 3, 0, 0, TimeSpan.Zero));
        using var run = new DayRun(kind: 1, atHome: device.Cloud.Home.Run);
        run.KeepMana();
        (run.Box.maxNum, run.Box.amountNum[0]) = (gathered, gathered);
        int gems = run.Player.GetPlayerHaveZorvs();
        var effects = run.Managers.GetComponent<EffectManager>()!;

        Paid(run, device, run.Box);

        Assert.Equal(gems + atOnce, run.Player.GetPlayerHaveZorvs());
        Assert.Equal(balls, effects.zorvBalls.Count(b => b!.ActiveSelf));
        Assert.True(run.Run.StepUntil(() => !effects.zorvBalls.Any(b => b!.ActiveSelf), 60 * 10));
        Assert.Equal(gems + gathered, run.Player.GetPlayerHaveZorvs());
    }

    [Fact]
    public async Task A_gold_box_sends_twenty_balls_of_five_percent_each()
    {
        using var device = await DayRun.SignedInOnAsync(server, new DateTimeOffset(2024, 1, 8, 3, 0, 0, TimeSpan.Zero));
        using var run = new DayRun(kind: 0, atHome: device.Cloud.Home.Run);
        run.KeepMana();
        (run.Box.maxNumBL, run.Box.amountNumBL) = (Gold(4_000), Gold(1_000));
        var effects = run.Managers.GetComponent<EffectManager>()!;
        int before = effects.goldBalls.Count(b => b!.ActiveSelf);

        Paid(run, device, run.Box);

        var flying = effects.goldBalls.Where(b => b!.ActiveSelf).Select(b => b!.GetComponent<GoldBallItem>()!).ToList();
        Assert.Equal(before + 20, flying.Count);
        Assert.All(flying.TakeLast(20), b => Assert.Equal(Gold(50), b.bigPoint));
    }

    // Dark souls (Thursday) and boss points (Friday): the whole amount, counted in the run record.
    [Theory]
    [InlineData(3, 11)]
    [InlineData(4, 12)]
    public async Task A_dark_soul_or_boss_point_box_grants_its_whole_amount(int kind, int day)
    {
        using var device = await DayRun.SignedInOnAsync(server, new DateTimeOffset(2024, 1, day, 3, 0, 0, TimeSpan.Zero));
        using var run = new DayRun(kind, atHome: device.Cloud.Home.Run);
        run.KeepMana();
        (run.Box.maxNum, run.Box.amountNum[0]) = (100, 40);
        var managers = run.Run.DataManagers;
        int souls = managers.GetComponent<ItemManager>()!.GetHaveDarkSouls();
        int points = managers.GetComponent<BossRaidManager>()!.GetBossPointsInt();

        run.Box.StartRoutine(nameof(DayRewardBoxManager.EndRewardRoutine));
        Assert.True(run.Run.StepUntil(() => managers.GetComponent<ItemManager>()!.GetHaveDarkSouls() != souls || managers.GetComponent<BossRaidManager>()!.GetBossPointsInt() != points, 60 * 10));

        // The notice tells the whole amount; at most 15 drops show it.
        string drop = kind == 3 ? "DarkSoulDrop(Clone)" : "BossPointDrop(Clone)";
        Assert.Equal(15, run.World.Roots.Count(o => o.Name == drop));
        Assert.Contains(run.Managers.GetComponent<GetInformManager>()!.informs, i => i.type == (kind == 3 ? 0 : 83) && i.num == 40);
        Assert.True(run.Run.StepUntil(() => run.Record.arenaClear, 60 * 5));
        Assert.Equal(1, device.Base.GetInt(DayRewardBoxManager.DayEnterNumKey));
        Assert.Equal(kind == 3 ? souls + 40 : souls, managers.GetComponent<ItemManager>()!.GetHaveDarkSouls());
        Assert.Equal(kind == 4 ? points + 40 : points, managers.GetComponent<BossRaidManager>()!.GetBossPointsInt());
        Assert.Equal(kind == 3 ? (40, 0) : (0, 40), (run.Record.getDarkSoul, run.Record.getBossPoint));
    }

    // Whole gold units: a big number counts ten-thousandths at level 0.
    private static BigLong Gold(int units) => new(units * 10_000L);

    // Runs the box's end on its own and keeps every battle popup it showed.
    private static List<string> EndOfRun(DayRun run, DayRewardBoxManager box)
    {
        var seen = new List<string>();
        var routine = box.StartRoutine(nameof(DayRewardBoxManager.EndRewardRoutine));
        Assert.True(run.Run.StepUntil(
            () =>
            {
                run.KeepMana();
                if (run.Managers.GetComponent<InGameUI>() is { popupObj.ActiveSelf: true, nowPopupMent: { } shown })
                {
                    seen.Add(shown);
                }

                return routine.IsDone;
            },
            60 * 10));
        return seen;
    }

    private static void Paid(DayRun run, RecordsHome device, DayRewardBoxManager box)
    {
        box.StartRoutine(nameof(DayRewardBoxManager.EndRewardRoutine));
        Assert.True(run.Run.StepUntil(
            () =>
            {
                run.KeepMana();
                return run.Record.arenaClear;
            },
            60 * 10));
        Assert.Equal(1, device.Base.GetInt(DayRewardBoxManager.DayEnterNumKey));
    }
}
