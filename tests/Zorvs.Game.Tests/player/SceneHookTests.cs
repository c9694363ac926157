/*
 * Drives PlayerInfo's two scene hooks, SetInHome and SetInDungeon, and checks what they bind,
 * reset and leave alone. A test loads a player through PlayerRun, builds the objects the hook
 * looks up by name, and calls the hook; where the result depends on the scene being left, it first
 * sets PlayerInfo.nowSceneNum. That number is static and the hooks overwrite it, so it has to be
 * set again before a further entry of that kind. Subclasses of the home screen and the game centre
 * record what the hooks ask of them.
 */
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Player;

public sealed class SceneHookTests : IDisposable
{
    private const string Bar = "Canvas/NormalPanel/BottomPanel/";

    /// <summary>
    /// xUnit creates a new instance of this class for each test case, so a run and its stored
    /// values are not shared between them.
    /// </summary>
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    private World World => run.Run.World;

    [Fact]
    public void The_first_home_entry_binds_the_home_texts_counts_the_casts_and_reports_nothing()
    {
        run.Base.SetInt("HighLevel", 150);
        run.Base.SetInt("FireBallCnt", 70_000_000);
        run.Base.SetInt("FireBreathCnt", 40_000_000);
        run.Base.SetInt("ExplosionCnt", 5);
        var player = run.Load();
        // Both texts must exist before RunToHome, because the hook binds them while the home scene
        // is being entered; their root is kept so that the scene load does not remove them.
        var gold = PersistentText("Canvas/Panel/StatusPanel/GoldTx");
        var gems = PersistentText("Canvas/Panel/StatusPanel/ZorvTx");
        Assert.True(run.Run.RunToHome());

        Assert.Equal(1, PlayerInfo.GetNowScene());
        Assert.Same(gold, player.goldTx);
        Assert.Same(gems, player.zorvTx);
        Assert.Equal("10 Z", gems.Value);
        Assert.EndsWith(" G", gold.Value);
        // The exact sum is 110,000,005; the stored total is expected without Explosion's 5 casts.
        Assert.Equal(110_000_000, run.Layered.GetInt("AmountSkillCnt"));
        // HighLevel is 150, yet nothing is taken over as the saved high stage and no review try is
        // counted: both belong to a return from battle, not to the first entry.
        Assert.Equal(0, player.savedHighStage);
        Assert.False(run.Base.HasKey("ReviewTryCnt"));
    }

    /// <summary>
    /// The first row meets every condition, and each later row breaks one: the draw is 0, the
    /// review was already granted, five tries are used up, or the stage is only 100.
    /// </summary>
    [Theory]
    [InlineData(150, 0, 0, 1, true)]
    [InlineData(150, 0, 0, 0, false)]
    [InlineData(150, 0, 1, 1, false)]
    [InlineData(150, 5, 0, 1, false)]
    [InlineData(100, 0, 0, 1, false)]
    public void Back_from_a_battle_a_high_stage_may_ask_for_a_review(int highStage, int tries, int granted, int draw, bool asked)
    {
        var player = run.Load();
        var home = new GameObject(World, "GameManager").AddComponent<RecordingHomeUI>();
        run.Base.SetInt("HighLevel", highStage);
        run.Base.SetInt("ReviewTryCnt", tries);
        run.Layered.SetInt("ReviewChk", granted);
        // The scripted draw is installed after Load, so nothing drawn while loading can use it up.
        World.Random = new ScriptedRandom(new SeededRandom(1), draw);
        PlayerInfo.nowSceneNum = 2;

        player.SetInHome();

        Assert.Equal(asked, home.reviewAsked);
        // A try is counted only when the popup is really asked for, so a refused case must leave
        // the stored count as it was.
        Assert.Equal(asked ? tries + 1 : tries, run.Base.GetInt("ReviewTryCnt"));
        Assert.Equal(1, PlayerInfo.GetNowScene());
    }

    [Fact]
    public void Back_from_a_battle_the_highest_stage_goes_to_the_leaderboard_only_when_higher_and_online()
    {
        var player = run.Load();
        var board = ReplaceGameCenter();
        run.Base.SetInt("HighLevel", 40);
        run.Run.Device.IsInternetReachable = false;

        PlayerInfo.nowSceneNum = 2;
        player.SetInHome();
        // The stage is remembered even though the device is offline and nothing could be sent.
        Assert.Equal(40, player.savedHighStage);
        Assert.Empty(board.scores);

        // Being online again does not send the missed 40: it equals the saved stage, and only a
        // higher one is reported.
        run.Run.Device.IsInternetReachable = true;
        // SetInHome has set the scene to home, so it must be put back to 2 for the next call to
        // count as a return from battle.
        PlayerInfo.nowSceneNum = 2;
        player.SetInHome();
        Assert.Empty(board.scores);

        run.Base.SetInt("HighLevel", 41);
        PlayerInfo.nowSceneNum = 2;
        player.SetInHome();
        // 41 exceeds the saved 40, so this is the one score sent, to board 0.
        Assert.Equal([(0, 41)], board.scores);
    }

    [Fact]
    public void Entering_a_battle_from_home_binds_what_the_scene_has_and_prepares_the_battle()
    {
        var player = run.Load();
        var battle = BuildBattleScreen();
        PlayerInfo.nowSceneNum = 1;
        // Empty mana and leftover gold make the refill and the reset visible; with full mana and
        // no gold the checks below would pass even if the hook did nothing.
        player.curMP = BigLong.zero;
        player.stageAcumGold = BigCount.Of(5);

        player.SetInDungeon();

        Assert.Equal(2, PlayerInfo.GetNowScene());
        Assert.Equal(player.maxMP, player.curMP);
        Assert.Same(battle.Mana, player.manaBar);
        Assert.Same(battle.Effects, player.eManager);
        Assert.Equal(player.curMP + " / " + player.maxMP, Widget<Text>(Bar + "ManaTx").Value);
        Assert.Equal("Lv.1", Widget<Text>(Bar + "LevelTx").Value);
        Assert.Equal("0.00%", Widget<Text>(Bar + "ExpTx").Value);
        Assert.Equal("10", Widget<Text>(Bar + "ZorvBox/ZorvTx").Value);
        Assert.True(player.firstInitDungeon);
        Assert.Equal(BigLong.zero, player.stageAcumGold);
        Assert.Equal("StartEffect0(Clone)", player.levelupEffect?.Name);
        // The effect is created under the scene's Effects object, which is why BuildBattleScreen
        // makes one.
        Assert.Same(World.Find("Effects")!.Transform, player.levelupEffect!.Transform.Parent);
        Assert.True(player.GetSkillAmountDamage(0) > BigLong.zero);
        var cost = player.spells[0].realUseMana;
        // The least mana is held one unit of num below the cheapest usable spell's real cost, here
        // that of spell 0.
        Assert.Equal(new BigLong(cost.num - 1, cost.lv), player.leastMana);
        Assert.Equal(1f, player.PlayerNowManaPercent());
    }

    [Fact]
    public void A_battle_entered_straight_from_another_battle_keeps_the_gold_batches_and_a_live_bar_keeps_the_mana()
    {
        var player = run.Load();
        BuildBattleScreen();
        PlayerInfo.nowSceneNum = 1;
        player.SetInDungeon();
        player.curMP = BigCount.Of(3);
        player.stageAcumGold = BigCount.Of(5);

        // SetInHome is not called between the two entries, so the bound mana bar and the
        // first-entry flag are not cleared; the 3 mana and 5 gold must therefore survive.
        player.TempSetNowSceneIsHome();
        player.SetInDungeon();

        Assert.Equal(BigCount.Of(5), player.stageAcumGold);
        Assert.Equal(BigCount.Of(3), player.curMP);
    }

    [Fact]
    public void Home_clears_what_the_battle_bound_so_the_next_battle_starts_afresh()
    {
        var player = run.Load();
        BuildBattleScreen();
        PlayerInfo.nowSceneNum = 1;
        player.SetInDungeon();
        player.curMP = BigCount.Of(3);
        player.stageAcumGold = BigCount.Of(5);

        // Going through SetInHome drops the bar and the flag, which makes the next entry refill
        // the mana and empty the gold batch, unlike a battle entered straight from another.
        player.SetInHome();
        Assert.False(player.firstInitDungeon);
        Assert.Null(player.eManager);
        Assert.Null(player.manaBar);

        player.SetInDungeon();
        Assert.Equal(BigLong.zero, player.stageAcumGold);
        Assert.Equal(player.maxMP, player.curMP);
    }

    /// <summary>
    /// The expected label is the bare "Lv.3000", with no markup around it.
    /// </summary>
    [Fact]
    public void At_level_3000_without_an_over_level_the_level_text_has_no_colour()
    {
        var player = run.Load();
        BuildBattleScreen();
        player.level = 3000;

        player.SetInDungeon();

        Assert.Equal("Lv.3000", Widget<Text>(Bar + "LevelTx").Value);
        Assert.Equal("0.00%", Widget<Text>(Bar + "ExpTx").Value);
    }

    [Fact]
    public void With_every_spell_sealed_nothing_lowers_the_least_mana_and_a_scene_without_widgets_is_entered_all_the_same()
    {
        var player = run.Load();
        // All ten spells are sealed, so the search for the cheapest one finds no candidate and its
        // starting value stays.
        for (int sn = 0; sn < 10; sn++)
        {
            player.spells[sn].locked = true;
        }

        player.SetInDungeon();

        Assert.Equal(new BigLong(99_999_990, 100), player.leastMana);
        // No battle screen was built, so there is no Effects object to hold an effect; the hook
        // has to cope with the missing objects and still set the scene number.
        Assert.Null(player.levelupEffect);
        Assert.Equal(2, PlayerInfo.GetNowScene());
    }

    [Fact]
    public void A_tier_reload_left_for_home_is_done_there_and_its_flag_cleared()
    {
        var player = run.Load();
        player.sInfoReset = true;
        // Level 7 is written to memory only, so a real reload shows itself by bringing back the
        // stored level 1.
        player.spells[0].lv = 7;

        player.SetInHome();
        // Frames are stepped before checking, to let a reload that does not end inside the hook
        // itself finish.
        run.Run.Host.StepFrames(2);

        Assert.False(player.sInfoReset);
        Assert.Equal(1, player.spells[0].lv);
    }

    /// <summary>
    /// Builds the object tree whose paths the hook searches, so the names must match those under
    /// Bar exactly. The mana bar and effect manager are returned so that tests can check that these
    /// very instances were bound.
    /// </summary>
    private (Scrollbar Mana, EffectManager Effects) BuildBattleScreen()
    {
        var managers = new GameObject(World, "GameManager");
        var effects = managers.AddComponent<EffectManager>();
        managers.AddComponent<InGameUI>();
        _ = new GameObject(World, "Effects");
        var canvas = new GameObject(World, "Canvas");
        var bottom = Child(Child(canvas, "NormalPanel"), "BottomPanel");
        var mana = Child(bottom, "ManaBar").AddComponent<Scrollbar>();
        foreach (var name in new[] { "ManaTx", "LevelTx", "ExpTx" })
        {
            Child(bottom, name).AddComponent<Text>();
        }

        Child(Child(bottom, "GoldBox"), "GoldTx").AddComponent<Text>();
        Child(Child(bottom, "ZorvBox"), "ZorvTx").AddComponent<Text>();
        Child(Child(Child(bottom, "Exp"), "ExpBar"), "Gauge").AddComponent<RectTransform>();
        return (mana, effects);
    }

    /// <summary>
    /// A path that does not exist throws here, so a misspelt widget name fails at once and not as a
    /// wrong value.
    /// </summary>
    private T Widget<T>(string path) where T : Component => World.Find(path)!.GetComponent<T>()!;

    /// <summary>A text at <paramref name="path"/> under a root kept across scene loads, as the home screen will have.</summary>
    private Text PersistentText(string path)
    {
        GameObject? current = null;
        string walked = "";
        foreach (var step in path.Split('/'))
        {
            // The path grows one step at a time, and only missing parts are created. After GoldTx
            // was made, the call for ZorvTx finds Canvas, Panel and StatusPanel and adds just the
            // last object.
            walked = walked.Length == 0 ? step : walked + "/" + step;
            current = World.Find(walked) ?? Attach(current, step);
        }

        return current!.AddComponent<Text>();
    }

    /// <summary>
    /// Only a root is marked as kept across loads; the objects below it depend on their parent for
    /// that.
    /// </summary>
    private GameObject Attach(GameObject? parent, string name)
    {
        if (parent is null)
        {
            var root = new GameObject(World, name);
            World.DontDestroyOnLoad(root);
            return root;
        }

        return Child(parent, name);
    }

    private GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(World, name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    /// <summary>
    /// Must be called after Load, since it swaps a component on the loaded data managers object.
    /// The frame between Destroy and AddComponent lets the old game centre go first, so that a
    /// lookup by the base type can find only the recorder.
    /// </summary>
    private RecordingGameCenter ReplaceGameCenter()
    {
        var ddgm = run.Run.DataManagers;
        World.Destroy(ddgm.GetComponent<MainGameCenter>());
        run.Run.Host.StepFrame();
        return ddgm.AddComponent<RecordingGameCenter>();
    }

    private sealed class RecordingHomeUI : HomeUI
    {
        public bool reviewAsked;

        public override void CallReviewPopup() => reviewAsked = true;
    }

    private sealed class RecordingGameCenter : MainGameCenter
    {
        public readonly List<(int Board, int Score)> scores = [];

        public override void SetRanking(int dun, int score) => scores.Add((dun, score));
    }
}
