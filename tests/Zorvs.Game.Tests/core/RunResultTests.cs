/*
 * Checks the result lines that TempSaveData composes when a run ends. A test starts the record,
 * through Started or by setting the run kind and calling Init itself, then changes the player or
 * the record, calls TempSaveEnd and reads the text back with Lines. The current language and
 * PlayerInfo.nowSceneNum are static and outlive a test, so tests that depend on them set them
 * first. Expected lines are compared in order, with their colour tags.
 */
using Zorvs.Game.Tests.Player;

namespace Zorvs.Game.Tests.Core;

public sealed class RunResultTests : IDisposable
{
    private readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Each row pairs a language number with its language name and the three lines that come before
    /// the gold line. The figures match the test's set-up: stage 120 to 131, 75 seconds as 1 minute
    /// 15, and 40 kills.
    /// </summary>
    public static TheoryData<int, string, string[]> MainStageLines => new()
    {
        { 0, LocalizationService.Korean, ["최고 스테이지 갱신!\n120 -> 131", "메인 스테이지 플레이 시간: 1분 15초", "몬스터 40마리 처치"] },
        { 1, LocalizationService.English, ["New best stage!\n120 -> 131", "Main Stage play time: 1m 15s", "Defeated 40 monsters"] },
        { 2, LocalizationService.Japanese, ["最高ステージ更新！\n120 -> 131", "メインステージプレイ時間：1分15秒", "モンスターを40体討伐"] },
    };

    [Theory]
    [MemberData(nameof(MainStageLines))]
    public void A_main_stage_run_reports_its_high_stage_time_kills_and_gold_in_order(int languageSetNum, string language, string[] expected)
    {
        run.Base.SetInt("HighLevel", 120);
        run.Base.SetInt("NowLevel", 120);
        var record = Started();
        EnvironmentSet.current!.languageSetNum = languageSetNum;
        LocalizationService.CurrentLanguage = language;
        PlayerInfo.nowSceneNum = 2;
        run.Player.GetGolds(new BigLong(12_345_678, 1));
        for (int i = 0; i < 40; i++)
        {
            record.CountKilledMonster();
        }

        // Set by hand, so that neither eleven stages nor 75 seconds have to be played. Both must
        // come after Init, which begins a new record.
        record.endHighStage = 131;
        record.playCount = 75;
        record.TempSaveEnd();

        var gold = new BigLong(12_345_678, 1);
        // Nothing was held before, so the line runs from zero to the whole gain. The amounts go
        // through the same formatter as the game's, so this test fixes the wording, tags and order
        // of the line but not how digits are printed.
        string goldLine = ScriptLocalization.GetItem.Fill("{item}", "<color='#FFB300'>" + gold.ToDotThreeString40Size() + " " + ScriptLocalization.Gold + "</color>")
            + "\n<color='#FFB300'>" + BigLong.zero.ToDotThreeString40Size() + " G</color> -> <color='#FFB300'>" + gold.ToDotThreeString40Size() + " G</color>";
        Assert.Equal([.. expected, goldLine], Lines(record));
        Assert.True(record.showClearView);
    }

    [Fact]
    public void A_short_run_against_large_holdings_still_reports_the_gold_it_earned()
    {
        var record = Started();
        LocalizationService.CurrentLanguage = LocalizationService.English;
        PlayerInfo.nowSceneNum = 2;
        run.Player.haveGolds = new BigLong(10_000_000, 3);
        // Moves the starting point along with the holdings, so that only the two GetGolds calls
        // below count as earned.
        record.startGolds = run.Player.haveGolds;
        run.Player.GetGolds(new BigLong(30_000_000, 1));
        run.Player.GetGolds(new BigLong(20_000_000, 1));

        record.TempSaveEnd();

        string line = Assert.Single(Lines(record));
        // The gains lie two lv steps below the holdings, yet the line must give their exact sum,
        // 30,000,000 + 20,000,000 at lv 1. The difference between two large holdings could lose
        // part of it. Only the start of the line is checked, not the before and after amounts.
        Assert.StartsWith("Got <color='#FFB300'>" + new BigLong(50_000_000, 1).ToDotThreeString40Size() + " Gold</color>", line);
    }

    [Fact]
    public void Gems_are_reported_with_grouped_counts()
    {
        var record = Started();
        LocalizationService.CurrentLanguage = LocalizationService.English;
        PlayerInfo.nowSceneNum = 1;
        run.Player.GetZorvs(1_500);

        record.TempSaveEnd();

        // A new player holds 10, so 10 + 1,500 gives 1,510.
        Assert.Equal(["Got <color='#D500F9FF'>1,500 Zorv</color>\n<color='#D500F9FF'>10 Z</color> -> <color='#D500F9FF'>1,510 Z</color>"], Lines(record));
    }

    /// <summary>
    /// The two halves of the line have different sources. The class name follows the record's
    /// arenaType: 0 is Beginner, 2 is Advanced, and both 3 and the out-of-range 9 give Challenge.
    /// The level follows the stored LastSelectArenaType, which is 2 in all four cases, so it is the
    /// 7 of LastSelectArenaLevel2 even when another class is named.
    /// </summary>
    [Theory]
    [InlineData(3, "Arena lost: Challenge - 7")]
    [InlineData(0, "Arena lost: Beginner - 7")]
    [InlineData(2, "Arena lost: Advanced - 7")]
    [InlineData(9, "Arena lost: Challenge - 7")]
    public void A_lost_arena_run_names_the_class_and_the_level_selected_for_the_stored_class(int arenaType, string line)
    {
        LocalizationService.CurrentLanguage = LocalizationService.English;
        // The arena keeps the levels offered first only for types it has records of.
        run.Layered.SetInt("ArenaLevel1", 4);
        run.Layered.SetInt("ArenaLevel2", 7);
        run.Base.SetInt("LastSelectArenaLevel1", 4);
        run.Base.SetInt("LastSelectArenaLevel2", 7);
        run.Base.SetInt("LastSelectArenaType", 2);
        run.Load();
        var record = run.Player.sData;
        // The run kind and class are on the record before Init is called, which is why this test
        // does not use Started.
        record.indunType = 1;
        record.arenaType = arenaType;
        record.Init();

        record.TempSaveEnd();

        Assert.Equal(7, record.startArenaLevel);
        Assert.Equal([line], Lines(record));
    }

    /// <summary>
    /// Class 1 has a stored selection of 4. Class 3 has none and gets level 1. The end level begins
    /// equal to the start level.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 1)]
    public void The_arena_start_level_is_the_one_selected_for_the_class_and_a_missing_one_is_level_1(int arenaType, int level)
    {
        run.Layered.SetInt("ArenaLevel1", 4);
        run.Base.SetInt("LastSelectArenaLevel1", 4);
        var record = Started();

        record.ArenaLevelSetter(arenaType);

        Assert.Equal(level, record.startArenaLevel);
        Assert.Equal(level, record.endArenaLevel);
    }

    /// <summary>
    /// Boss 4 lost counts one failure, and boss 4 cleared counts none. Boss 100 lost counts none
    /// either, although the run still gets its one result line.
    /// </summary>
    [Theory]
    [InlineData(4, false, 1)]
    [InlineData(4, true, 0)]
    [InlineData(100, false, 0)]
    public void Only_a_lost_raid_on_a_raid_boss_counts_a_failure(int bossNum, bool cleared, int failures)
    {
        LocalizationService.CurrentLanguage = LocalizationService.English;
        run.Load();
        run.Layered.SetInt("BossMode", 2);
        run.Layered.SetInt("BossNum", bossNum);
        var record = run.Player.sData;
        record.indunType = 2;
        record.Init();
        // Set after Init, so that it still stands when TempSaveEnd reads the outcome.
        record.arenaClear = cleared;

        record.TempSaveEnd();

        Assert.Equal(failures, run.Layered.GetInt("BossFailCnt"));
        Assert.Single(Lines(record));
    }

    [Fact]
    public void An_item_spent_during_the_run_shortens_or_keeps_its_line_by_kind()
    {
        LocalizationService.CurrentLanguage = LocalizationService.English;
        var record = Started();
        // Only the record is told of these items; the player never receives them. The starting
        // count in a line is what is held now minus what was gained, so the eggs give 0 - 2 = -2.
        record.getEgg = 2;
        record.getRunes[5] = 3;
        record.getDarkSoul = 1;

        record.TempSaveEnd();

        // Nothing is held now: the egg line shows the negative count, the rune only its name, the dark soul none.
        string rune = ScriptLocalization.GetItem.Fill("{item}", ScriptLocalization.Rune5);
        string egg = ScriptLocalization.GetItem.Fill("{item}", ScriptLocalization.SpiritEgg) + "\n-2 -> 0";
        Assert.Equal([egg, rune], Lines(record));
    }

    [Fact]
    public void The_egg_line_counts_the_eggs_the_pets_hold_now()
    {
        LocalizationService.CurrentLanguage = LocalizationService.English;
        var record = Started();
        run.Player.GetComponent<PetManager>()!.haveEggNum = 3;
        // With 3 eggs held now and 2 gained, the start is worked out as 3 - 2 = 1.
        record.getEgg = 2;

        record.TempSaveEnd();

        Assert.Equal([ScriptLocalization.GetItem.Fill("{item}", ScriptLocalization.SpiritEgg) + "\n1 -> 3"], Lines(record));
    }

    [Fact]
    public void A_run_with_no_change_has_no_lines_but_is_still_shown()
    {
        var record = Started();

        record.TempSaveEnd();

        // A run without lines still asks for its view to be shown, so GetMent has to bear an index
        // past the end: it returns an empty string. The log gets "!?" in this case.
        Assert.Equal(0, record.GetClearMentLength());
        Assert.True(record.showClearView);
        Assert.Equal(string.Empty, record.GetMent(0));
        Assert.True(run.Run.World.Log.Contains("!?"));
    }

    private TempSaveData Started()
    {
        run.Load();
        var record = run.Player.sData;
        record.Init();
        return record;
    }

    /// <summary>
    /// Call this only after TempSaveEnd, which fills in the lines.
    /// </summary>
    private static string[] Lines(TempSaveData record) =>
        Enumerable.Range(0, record.GetClearMentLength()).Select(record.GetMent).ToArray();
}
