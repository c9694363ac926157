/*
 * Checks how ArenaManager loads, credits and stores arena levels, points and classes, and the
 * texts it builds from them. Tests either seed the stores while building a HomeRun or write to the
 * layered store and call GetSetPPDatas to load the values again. Leaderboard posts are caught by a
 * recording game center that replaces the real component.
 */
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Modes.Arena;

public sealed class ArenaProgressTests : IDisposable
{
    private readonly HomeRun run = new();

    public void Dispose()
    {
        // The flag is static and outlives the run, so it is reset here to keep later tests from
        // starting with the network on.
        NetworkChecker.networkOn = false;
        run.Dispose();
    }

    private ArenaManager Arena => run.Run.DataManagers.GetComponent<ArenaManager>()!;

    [Fact]
    public void A_fresh_store_starts_every_type_at_level_one_with_no_points_and_writes_its_keys()
    {
        var layered = run.Run.Stores.Layered;
        for (int t = 0; t < ArenaRules.TypeCount; t++)
        {
            Assert.Equal((1, 0), (Arena.GetArenaLevel(t), Arena.GetArenaPoint(t)));
            Assert.Equal((1, 0), (layered.GetInt("ArenaLevel" + t), layered.GetInt("ArenaPoint" + t)));
            // The last selected level is kept in the base store, while levels and points are in
            // the layered one.
            Assert.Equal(1, run.Run.Stores.Base.GetInt("LastSelectArenaLevel" + t));
        }

        Assert.Equal((0, 0, 0), (Arena.GetMyArenaClass(), Arena.nowMaxAmountPoint, Arena.GetArenaAmountPoint()));
        // Without a type number this key holds the class, not a level; a fresh store at class 0
        // leaves it unwritten.
        Assert.False(layered.HasKey("ArenaLevel"));
    }

    // A first win credits its pay; the level leaderboards are the Beginner to Advanced types', the points board everyone's.
    [Theory]
    [InlineData(0, 1, new[] { 2, 2, 1, 1 })]
    [InlineData(2, 14, new[] { 4, 2, 1, 14 })]
    [InlineData(3, 6, new[] { 1, 6 })]
    public void A_first_win_credits_its_pay_and_posts_the_leaderboards_once(int type, int points, int[] posts)
    {
        var boards = ReplaceGameCenter();
        NetworkChecker.networkOn = true;

        Arena.ClearAndGetArenaPoints(2, type);
        // Repeating the same win must add no points and no posts, since level 2 is already
        // reached.
        Arena.ClearAndGetArenaPoints(2, type);

        Assert.Equal(points, Arena.GetArenaPoint(type));
        Assert.Equal(points, Arena.GetArenaAmountPoint());
        Assert.Equal(2, run.Run.Stores.Layered.GetInt("ArenaLevel" + type));
        // Posts are flattened into board and score pairs in call order: 4, 2, 1, 14 means score 2
        // on board 4, then score 14 on board 1.
        Assert.Equal(posts, boards.scores.SelectMany(s => new[] { s.Board, s.Score }));
    }

    [Fact]
    public void Points_missing_below_the_bound_go_to_the_advanced_type_and_points_above_it_wait_for_the_bound()
    {
        var layered = run.Run.Stores.Layered;
        // Level 10 means levels 1 to 9 are won, yet no points are held, so the whole bound of 18
        // is missing and gets credited to type 2.
        layered.SetInt("ArenaLevel0", 10);
        layered.SetInt("ArenaPoint0", 0);

        Arena.GetSetPPDatas();

        // Beginner levels 1 to 9 pay 1, 1, 1, 2, 2, 2, 3, 3, 3.
        const int bound = 18;
        Assert.Equal(bound, Arena.nowMaxAmountPoint);
        Assert.Equal(bound, Arena.GetArenaPoint(2));

        // Together with the 18 already credited this makes 118 points, 100 above the bound, so the
        // class text shows the limit.
        layered.SetInt("ArenaPoint1", 100);
        Arena.GetSetPPDatas();
        Assert.EndsWith(" <size=28>(" + ScriptLocalization.Limit + " : " + bound + ")</size>", Arena.GetNowArenaClassVictoryPointStr());
        // Winning level 10 adds nothing to the total, which stays at 118 because the points held
        // still exceed the bound.
        Arena.ClearAndGetArenaPoints(11, 0);
        Assert.Equal(bound + 100, Arena.GetArenaAmountPoint());
    }

    [Fact]
    public void A_stored_class_above_its_points_loads_as_class_zero_and_the_upgrade_then_skips_to_the_class_reached()
    {
        using var stored = new HomeRun(r =>
        {
            // This key is the class: 10 is stored, but 500 points reach only class 9. Loading
            // therefore falls back to 0 and writes that to the store.
            r.Stores.Layered.SetInt("ArenaLevel", 10);
            r.Stores.Layered.SetInt("ArenaPoint3", 500);
        });
        var layered = stored.Run.Stores.Layered;
        var arena = stored.Run.DataManagers.GetComponent<ArenaManager>()!;

        Assert.Equal(0, arena.GetMyArenaClass());
        Assert.Equal(0, layered.GetInt("ArenaLevel"));
        Assert.Equal(9, arena.UpgradePossibleClassLevel());
        Assert.True(arena.UpgradeArenaClass());
        Assert.Equal((9, 9), (arena.GetMyArenaClass(), layered.GetInt("ArenaLevel")));
        Assert.Equal("#8ABFF4FF", arena.GetArenaColorStr());
    }

    [Fact]
    public void A_cloud_load_with_the_last_threshold_reached_sets_the_last_class_without_an_upgrade()
    {
        run.Run.Stores.Layered.SetInt("ArenaPoint1", 2_300_000);

        Arena.GetSetPPDatas();

        Assert.Equal(ArenaClasses.Last, Arena.GetMyArenaClass());
        // Zero stands for no upgrade on offer, as the last class was already set by the load.
        Assert.Equal(0, Arena.UpgradePossibleClassLevel());
        Assert.False(Arena.UpgradeArenaClass());
    }

    [Theory]
    [InlineData(0, "", "ArenaGrade0", 1)]
    [InlineData(1, " +3%", "ArenaGrade0", 2)]
    [InlineData(6, " +24%\n", "ArenaGrade2", 1)]
    [InlineData(34, " +470%\n", "ArenaGrade10", 5)]
    public void The_class_shows_its_grade_position_and_bonus(int c, string bonusPart, string grade, int position)
    {
        // Set directly, so the texts are tested without the points the class would need.
        Arena.arenaClass = c;

        // Positions count from 1 within a grade: class 6 opens grade 2, and class 34 is the fifth
        // of grade 10, which thus begins at class 30.
        Assert.Equal(LocalizationService.GetTranslation(grade) + "\n<size=34>Lv." + position + "</size>", Arena.GetNowArenaClassName());
        Assert.Contains(bonusPart, Arena.GetNowArenaClassBonusMent());
    }

    private RecordingGameCenter ReplaceGameCenter()
    {
        var ddgm = run.Run.DataManagers;
        run.World.Destroy(ddgm.GetComponent<MainGameCenter>());
        // A frame must pass for the destroyed component to go away before the recorder takes its
        // place.
        run.Run.Host.StepFrame();
        return ddgm.AddComponent<RecordingGameCenter>();
    }

    private sealed class RecordingGameCenter : MainGameCenter
    {
        public readonly List<(int Board, int Score)> scores = [];

        /// <summary>
        /// Does not call the base method, so a post is only noted in the list.
        /// </summary>
        public override void SetRanking(int dun, int score) => scores.Add((dun, score));
    }
}
