/*
 * Checks what magicians and dark magicians drop and how hard a hit pushes them. The first tests
 * call the MagicianDropChances functions directly with a stage and a draw. The later ones run a
 * whole hit: a MonsterField is built for a stage, Single sets up the monster, Strong cuts its
 * health, Script queues the draws, and TakenDamage uses them up in order. The script has to be
 * queued last, just before the hit, or set-up could consume its values.
 */
using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.Battle.Monsters;

// Draws are scripted in the order a magician's death takes them; the factor 0.125 makes a hit of 8 land as 9.
public sealed class MagicianRecordTests
{
    /// <summary>
    /// A scripted 80,000 stands for 8 and lands as 80,000 × 1.125 = 90,000, with no rounding
    /// because 0.125 is exact in binary.
    /// </summary>
    private const float Factor = 0.125f;
    private const int NoCritical = 999;

    /// <summary>
    /// Both sides of each edge are sampled, and -1 means no stone. Stage 8,000 still belongs to the
    /// lower band: a draw of 24 gives nothing there but rank 0 at 8,001.
    /// </summary>
    [Theory]
    [InlineData(8_000, 20, 0)]
    [InlineData(8_000, 21, 1)]
    [InlineData(8_000, 23, 1)]
    [InlineData(8_000, 24, -1)]
    [InlineData(8_001, 24, 0)]
    [InlineData(8_001, 28, 1)]
    [InlineData(8_001, 29, -1)]
    [InlineData(300_000, 41, 1)]
    [InlineData(300_001, 29, 1)]
    [InlineData(300_001, 34, 2)]
    [InlineData(1_000_001, 49, 2)]
    [InlineData(1_000_001, 50, -1)]
    public void The_magicians_stone_rank_follows_the_stage_band(int level, int r, int rank)
    {
        Assert.Equal(rank, MagicianDropChances.MagicianStoneRank(level, r));
    }

    // Far behind (accumulated 0, expected 3,521 at stage 100,000) the chance passes 10,000 on fives and tens.
    [Theory]
    [InlineData(100_000, 0, 16_000)]
    [InlineData(100_005, 0, 12_400)]
    [InlineData(100_003, 0, 10_000)]
    [InlineData(100_000, 3_100, 12_000)]
    [InlineData(100_005, 3_300, 3_600)]
    [InlineData(100_003, 3_300, 0)]
    [InlineData(100_000, 4_200, 25)]
    public void The_magicians_altar_chance_weighs_the_stage_and_the_lag(int level, int accum, int chance)
    {
        // With nothing accumulated, a stage ending in 0 gives 16,000, one ending in 5 gives 12,400
        // and another stage 10,000. At 4,200, which is past expected plus needed (3,821), even a
        // tenth stage falls to 25.
        Assert.Equal(chance, MagicianDropChances.MagicianAltarChance(level, accum, 3_521, 300));
    }

    /// <summary>
    /// From 400,000 to 1,600,000 each doubling of the stage adds 100 to the bound. It is 900 by
    /// 4,015,999 and no higher at 9,000,000.
    /// </summary>
    [Theory]
    [InlineData(800, 201)]
    [InlineData(200_799, 450)]
    [InlineData(200_800, 450)]
    [InlineData(400_000, 550)]
    [InlineData(800_000, 650)]
    [InlineData(1_600_000, 750)]
    [InlineData(4_015_999, 900)]
    [InlineData(4_016_000, 900)]
    [InlineData(9_000_000, 900)]
    public void The_magicians_dark_soul_bound_grows_in_slowing_steps(int level, int bound)
    {
        Assert.Equal(bound, MagicianDropChances.MagicianDarkSoul(level));
    }

    [Fact]
    public void The_dark_magicians_stone_bounds_at_240000_and_its_sure_rolls_from_480800()
    {
        var random = new SeededRandom(3);
        int[] expected = [2, 3, 3, 4, 1, 1, -1];
        int[] draws = [169, 170, 209, 212, 213, 499, 500];
        // The two arrays are paired by index, so the draw 212 must give rank 4 and 213 must drop
        // to rank 1.
        for (int i = 0; i < draws.Length; i++)
        {
            Assert.Equal(expected[i], MagicianDropChances.DarkStoneRank(240_000, draws[i], random));
        }

        // From stage 480,800 no draw in 0 to 999 may come up empty, though 500 already does at
        // 240,000.
        for (int r = 0; r < 1_000; r++)
        {
            Assert.NotEqual(MagicianDropChances.NoStone, MagicianDropChances.DarkStoneRank(480_800, r, random));
        }
    }

    [Theory]
    [InlineData(240_000)]
    [InlineData(700_000)]
    [InlineData(999_999)]
    public void A_dark_magician_below_a_million_never_drops_rank_five(int level)
    {
        var random = new SeededRandom(11);
        // The same draws are repeated while the seeded source moves on, so a rank that depends on
        // that source gets twenty tries to reach 5.
        for (int pass = 0; pass < 20; pass++)
        {
            for (int r = 0; r < 1_000; r++)
            {
                Assert.NotEqual(5, MagicianDropChances.DarkStoneRank(level, r, random));
            }
        }
    }

    [Fact]
    public void A_magician_on_a_tenth_stage_far_behind_drops_two_materials_and_counts_the_wave_last()
    {
        using var field = new MonsterField(stage: 100_000);
        var magician = Strong(field.Single(grade: 2, template: "Prefabs/Monsters/SpMonType1"));
        var expBefore = field.Player.curEXP;
        var tData = field.Run.DataManagers.GetComponent<TempSaveData>()!;
        bool paidFirst = false;
        // The callback looks at the rewards from inside NextLevel, which is how the test knows
        // they were paid before the wave was counted. Kind 7 is right for this stage: (100,000 -
        // 1) % 80 = 79, and 79 / 10 = 7. The altar draw 5,999 lies just under the 6,000 that a
        // chance of 16,000 leaves above 10,000.
        field.Stage.OnNextLevel = () => paidFirst = field.Player.curEXP > expBefore && tData.getAltarMats[7] == 2;
        // critical, factor, stone, egg, dark soul, rune, gem ball, extra gem ball, two altar materials, gold, mana
        field.Script([NoCritical, Factor, 999, 0, 9_999, 9_999, 999, 999, 0, 5_999, 99, 99]);
        magician.TakenDamage(new BigLong(80_000), 1_000f);

        // Zero left means the hit took each scripted value; a draw beyond the script would come
        // from the seeded source instead.
        Assert.Equal(0, field.Random.Remaining);
        Assert.Equal(1, field.Stage.NextLevelCalls);
        Assert.True(paidFirst);
        Assert.Equal(5, field.Effects.goldBalls.Count(b => b is { ActiveSelf: true }));
        Assert.True(magician.IsDead());
    }

    [Theory]
    [InlineData(8_000, 20, 1, 0)]
    [InlineData(8_001, 24, 1, 0)]
    [InlineData(8_001, 25, 0, 1)]
    public void A_magicians_stone_is_counted_by_rank(int stage, int r, int rankZero, int rankOne)
    {
        using var field = new MonsterField(stage);
        var magician = Strong(field.Single(grade: 2, template: "Prefabs/Monsters/SpMonType1"));
        // Only the stone draw matters here, so the draws after it are left to the seeded source.
        field.Script([NoCritical, Factor, r]);
        magician.TakenDamage(new BigLong(80_000), 1_000f);

        var tData = field.Run.DataManagers.GetComponent<TempSaveData>()!;
        Assert.Equal(rankZero, tData.getZorvStone0);
        Assert.Equal(rankOne, tData.getZorvStone1);
    }

    [Fact]
    public void A_dark_magician_at_stage_100_finds_no_rare_rune_and_pays_in_draw_order()
    {
        using var field = new MonsterField(stage: 100);
        var dark = (HighSpecialMonsterInfo)Strong(field.Single(grade: 3, template: "Prefabs/Monsters/HighSpMonType00"));
        // critical, factor, two stones, egg, dark soul, rune kind and count, rare rune, miracle, gem balls, gold, mana
        field.Script([NoCritical, Factor, 999, 999, 0, 9_999, 0, 1, 6, 1_000, 9_999, 999, 99, 99]);
        dark.TakenDamage(new BigLong(80_000), 1_000f);

        Assert.Equal(0, field.Random.Remaining);
        Assert.Equal(-1, dark.type);
        Assert.Equal(6, field.Effects.goldBalls.Count(b => b is { ActiveSelf: true }));
        Assert.Equal(1, field.Effects.zorvBalls.Count(b => b is { ActiveSelf: true }));
        Assert.Equal(1, field.Stage.NextLevelCalls);
    }

    // The hits land as 4,050,000, 3,937,500 and 2,475,000 of 10,000,000.
    [Theory]
    [InlineData(3_600_000, 0.213f)]
    [InlineData(3_500_000, 0.14f)]
    [InlineData(2_200_000, 0f)]
    public void Magicians_are_pushed_only_by_a_quarter_of_their_health(long damage, float power)
    {
        using var field = new MonsterField();
        var magician = field.Single(x: 1f, grade: 2, template: "Prefabs/Monsters/SpMonType1");
        magician.maxHealth = new BigLong(10_000_000);
        magician.curHealth = magician.maxHealth;
        var action = magician.action!;
        // A new monster starts with a push power of 0.14, which would hide a weaker result, so it
        // is cleared first. The hits are then 40.5%, 39.375% and 24.75% of maximum health, and the
        // last stays under a quarter and pushes nothing.
        action.pushPower = 0f;
        field.Script(NoCritical, Factor);
        magician.TakenDamage(new BigLong(damage), -3f);

        Assert.Equal(power > 0f, action.pushed);
        Assert.Equal(power, action.pushPower);
    }

    /// <summary>
    /// Sets health to 1 (10,000), so that a hit landing as 9 kills at whatever stage the field has.
    /// Call it after Single, whose set-up prepares the monster's record.
    /// </summary>
    private static MonsterInfo Strong(MonsterInfo monster)
    {
        monster.maxHealth = new BigLong(10_000);
        monster.curHealth = monster.maxHealth;
        return monster;
    }
}
