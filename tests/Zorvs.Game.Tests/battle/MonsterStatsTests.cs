/*
 * Pins down health (kind 0), gold (kind 1) and experience (kind 2) of monsters by level and grade,
 * all computed by the static MonsterInfo.GetGradeLevelInfo. Ordinary values come first, then the
 * factors for level bands and grades on top of them, then the fallback for unknown arguments.
 * Higher grades also depend on the static current stage level, which SetNowStandardNum takes from
 * the live scene's StageManager. Because this state is static, it is reset around each test.
 */
using Zorvs.Engine.Diagnostics;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Battle;

// Expected values come from an independent reading of the formula over an emulation of the big-number
// type, checked against the worked example of level 1 (40.224, 27.5935, 3.3385). Each column is a
// (mantissa, level) pair, so a truncation in the wrong place shows.
public sealed class MonsterStatsTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host already exists when the
    /// statics are reset.
    /// </summary>
    private readonly EngineHost host = new(new SeededRandom(1));

    public MonsterStatsTests() => GameStatics.ResetForTests();

    /// <summary>
    /// Resets again afterwards, so that a stage level set here does not leak into other test
    /// classes.
    /// </summary>
    public void Dispose() => GameStatics.ResetForTests();

    /// <summary>
    /// At level 0 of the big number the mantissa holds four decimals: 402,240 is 40.224. Pairs such
    /// as 700 and 701 or 1,400 and 1,401 sit on both sides of a band border. The values need not
    /// rise everywhere: gold falls from level 12,000 to 12,001 while health grows.
    /// </summary>
    [Theory]
    [InlineData(1L, 40L, 402_240, 0, 275_935, 0, 33_385, 0)]
    [InlineData(10L, 80L, 844_800, 0, 579_532, 0, 70_118, 0)]
    [InlineData(11L, 124L, 1_316_384, 0, 903_039, 0, 109_259, 0)]
    [InlineData(100L, 3_094L, 60_333_000, 0, 41_802_321, 0, 5_007_639, 0)]
    [InlineData(700L, 139_107L, 4_359_661, 1, 4_276_739, 1, 361_851, 1)]
    [InlineData(701L, 141_160L, 6_959_929, 1, 7_037_629, 1, 622_109, 1)]
    [InlineData(1_400L, 552_588L, 13_136, 2, 17_417, 2, 12_302_776, 1)]
    [InlineData(1_401L, 556_680L, 18_985, 2, 24_606, 2, 17_493_000, 1)]
    [InlineData(2_100L, 1_240_470L, 120_415, 2, 194_261, 2, 11_453, 2)]
    [InlineData(2_101L, 1_246_600L, 156_799, 2, 252_184, 2, 16_731, 2)]
    [InlineData(7_000L, 13_738_841L, 14_453, 3, 63_003, 3, 15_358_456, 2)]
    [InlineData(7_001L, 13_759_240L, 15_706, 3, 98_478, 3, 16_760_962, 2)]
    [InlineData(10_001L, 28_056_040L, 124_792, 3, 1_873_064, 3, 13_307, 3)]
    [InlineData(12_000L, 40_352_281L, 369_083, 3, 7_388_017, 3, 39_366, 3)]
    [InlineData(12_001L, 40_387_240L, 369_441, 3, 6_871_753, 3, 39_403, 3)]
    [InlineData(20_001L, 112_112_040L, 7_624_519, 3, 32_885, 4, 812_988, 3)]
    [InlineData(40_001L, 448_224_040L, 48_892, 4, 7_325_604, 4, 52_171_670, 3)]
    [InlineData(60_001L, 1_008_336_040L, 551_687, 4, 21_704, 5, 58_851, 4)]
    [InlineData(100_001L, 2_800_560_040L, 11_923_322, 4, 2_142_210, 5, 1_271_947, 4)]
    [InlineData(160_000L, 7_168_430_105L, 20_494, 5, 17_128, 6, 21_868_691, 4)]
    [InlineData(161_000L, 7_258_312_793L, 21_249, 5, 18_149, 6, 22_672_434, 4)]
    [InlineData(500_001L, 70_002_800_040L, 21_562_208, 5, 8_911_084, 7, 2_300_567, 5)]
    [InlineData(500_100L, 70_029_347_094L, 21_600_239, 5, 8_928_418, 7, 2_304_740, 5)]
    [InlineData(1_000_000L, 280_002_688_025L, 1_123_257, 6, 2_044_367, 9, 119_865, 6)]
    [InlineData(1_005_000L, 282_809_701_465L, 1_193_258, 6, 2_681_252, 9, 127_334, 6)]
    [InlineData(2_010_000L, 1_131_233_402_905L, 46_323_826, 7, 27_554_338, 13, 4_942_821, 7)]
    [InlineData(6_000_000L, 10_080_016_128_025L, 95_724, 16, 186_470, 38, 10_214, 16)]
    [InlineData(15_500_000L, 67_270_041_664_025L, 33_761_442, 34, 363_252, 88, 3_602_825, 34)]
    public void Ordinary_monster_values_follow_the_level(long level, long baseHealth, long health, int healthLv, long gold, int goldLv, long exp, int expLv)
    {
        Assert.Equal((health, healthLv), Parts(MonsterInfo.GetGradeLevelInfo(level, 0, 0)));
        // Read directly after the health call, because tempPart2 is static and a later call may
        // overwrite it.
        Assert.Equal(baseHealth, MonsterInfo.tempPart2);
        Assert.Equal((gold, goldLv), Parts(MonsterInfo.GetGradeLevelInfo(level, 1, 0)));
        Assert.Equal((exp, expLv), Parts(MonsterInfo.GetGradeLevelInfo(level, 2, 0)));
    }

    // Level 700 takes no band; 701 is the first, at 1.30, 1.34 and 1.40 of the unbanded values.
    [Theory]
    [InlineData(0, 5_353_792L, 13_000)]
    [InlineData(1, 5_251_962L, 13_400)]
    [InlineData(2, 444_364L, 14_000)]
    public void The_first_band_multiplies_the_unbanded_value(int kind, long unbanded, int factor)
    {
        // The factor has four decimals as well, so 13,000 is 1.30. The product is cut, not
        // rounded: 5,353,792 times 1.30 is 6,959,929.6 and gives the 6,959,929 listed for level
        // 701.
        var expected = new BigLong(unbanded, 1) * new BigLong(factor);

        Assert.Equal(Parts(expected), Parts(MonsterInfo.GetGradeLevelInfo(701, kind, 0)));
    }

    // The tenth-stage test reads the current stage level, not the level asked for.
    [Theory]
    [InlineData(1, 21, 0, 14_000)]
    [InlineData(1, 20, 1, 14_800)]
    [InlineData(1, 21, 2, 14_300)]
    [InlineData(2, 21, 0, 54_000)]
    [InlineData(2, 21, 1, 33_000)]
    [InlineData(2, 21, 2, 60_000)]
    [InlineData(2, 20, 0, 80_000)]
    [InlineData(2, 20, 1, 41_000)]
    [InlineData(2, 20, 2, 76_000)]
    [InlineData(3, 21, 0, 80_000)]
    [InlineData(3, 21, 1, 47_000)]
    [InlineData(3, 21, 2, 95_000)]
    [InlineData(3, 30, 0, 102_000)]
    [InlineData(3, 30, 1, 52_000)]
    [InlineData(3, 30, 2, 105_000)]
    public void Higher_grades_scale_the_ordinary_value(int grade, long stageLevel, int kind, int factor)
    {
        // The stage level is set apart from the requested level 33. A grade-2 monster has 5.4
        // times the ordinary health at stage 21 but 8 times at stage 20, although level 33 is
        // asked for in both cases.
        MonsterInfo.level = stageLevel;
        var ordinary = MonsterInfo.GetGradeLevelInfo(33, kind, 0);

        var value = MonsterInfo.GetGradeLevelInfo(33, kind, grade);

        Assert.Equal(Parts(new BigLong(factor) * ordinary), Parts(value));
        // A known grade and kind must not log, in contrast to the fallback case.
        Assert.Empty(host.World.Log.Entries);
    }

    /// <summary>
    /// An unknown grade keeps the kind and drops the scaling. An unknown kind falls back to health
    /// and drops the scaling too, so grade 2 with kind 7 gives plain health.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(-1, 1, 1)]
    [InlineData(4, 2, 2)]
    [InlineData(0, 3, 0)]
    [InlineData(2, 7, 0)]
    public void An_unknown_grade_or_kind_logs_and_gives_the_ordinary_value(int grade, int kind, int fallbackKind)
    {
        var value = MonsterInfo.GetGradeLevelInfo(55, kind, grade);

        // The fallback is compared at grade 0, and the value alone is not enough: an error must
        // also be logged.
        Assert.Equal(Parts(MonsterInfo.GetGradeLevelInfo(55, fallbackKind, 0)), Parts(value));
        Assert.Contains(host.World.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_current_stage_level_comes_from_the_stage_manager_of_the_live_scene()
    {
        // The stage manager reads its stage from the stored "NowLevel" when it is created.
        host.World.Scenes.Register("A", w => new GameObject(w, "GameManager").AddComponent<StageManager>());
        // Two scenes are registered so that the second load creates a new stage manager, which
        // reads the store again.
        host.World.Scenes.Register("B", w => new GameObject(w, "GameManager").AddComponent<StageManager>());
        host.World.Stores.Base.SetInt("NowLevel", 37);
        host.StartScene("A");
        MonsterInfo.SetNowStandardNum();
        Assert.Equal(37, MonsterInfo.level);

        host.World.Stores.Base.SetInt("NowLevel", 90);
        host.World.Scenes.LoadScene("B");
        // Frames have to pass for the requested scene change to take effect.
        host.StepFrames(2);
        // A manager remembered from the first scene would still answer 37, so the lookup must go
        // to the live scene at each call.
        MonsterInfo.SetNowStandardNum();

        Assert.Equal(90, MonsterInfo.level);
    }

    [Fact]
    public void Without_a_stage_manager_the_current_level_is_kept()
    {
        // No scene is started here, so there is no stage manager to find and the 12 must survive
        // the call.
        MonsterInfo.level = 12;

        MonsterInfo.SetNowStandardNum();

        Assert.Equal(12, MonsterInfo.level);
    }

    /// <summary>
    /// Compares mantissa and level separately, so two numbers of nearly the same size but with a
    /// different split do not pass as equal.
    /// </summary>
    private static (long num, int lv) Parts(BigLong value) => (value.num, value.lv);
}
