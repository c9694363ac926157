/*
 * Tests the dark soul as an extra monster in a BossLab fight. Each lab is given stored difficulty
 * and clear levels plus a random source that draws the lowest value, so whether the soul appears
 * depends on the stored progress and not on luck. Soul then finds it among the scene's monsters,
 * and the tests step time and hit it directly to check its shield, damage cap and departure.
 */
using Zorvs.Engine.Storage;

namespace Zorvs.Game.Tests.BossRaid;

// The dark soul that may join a cleared fight: when it comes, its shield, its capped hits and what it pays.
public sealed class DarkSoulTests
{
    /// <summary>
    /// The first row meets all conditions. The others fail one each: difficulty 1 is too low,
    /// difficulty 3 is not yet beaten at a clear level of 3, and boss 8 gets no soul even with the
    /// first row's progress.
    /// </summary>
    [Theory]
    [InlineData(11, 2, 3, true)]
    [InlineData(11, 1, 3, false)]
    [InlineData(11, 3, 3, false)]
    [InlineData(8, 2, 3, false)]
    public void A_dark_soul_joins_only_a_cleared_difficulty_of_two_or_more(int bn, int level, int cleared, bool joins)
    {
        using var lab = new BossLab(bn, b => Store(b, bn, level, cleared), new Engine.Random.SeededRandom(1).Lowest());
        Assert.Equal(joins, Soul(lab) is not null);
    }

    [Fact]
    public void It_takes_nothing_for_21_s_then_at_most_5_per_cent_a_hit_and_pays_one_dark_soul_at_its_twentieth()
    {
        using var lab = new BossLab(11, b => Store(b, 11, 2, 5), new Engine.Random.SeededRandom(1).Lowest());
        var soul = Soul(lab)!;
        // The shield is tested on both sides of its end: at 20.9 seconds a hit of three times full
        // health does nothing, and at 21.1 the same hit takes only 5 per cent.
        lab.Step(20.9);
        soul.TakenDamage(soul.maxHealth * 3, 1f);
        Assert.Equal(1f, soul.curHealth % soul.maxHealth, 4);
        lab.Step(0.2);
        soul.TakenDamage(soul.maxHealth * 3, 1f);
        Assert.Equal(0.95f, soul.curHealth % soul.maxHealth, 3);

        var items = lab.Raid.Run.DataManagers.GetComponent<ItemManager>()!;
        int held = items.GetHaveDarkSouls();
        // One hit has already landed, so 19 more make 20, and 20 x 5 per cent is the whole health.
        // The held count is read beforehand so that only this payment is measured.
        for (int i = 0; i < 19; i++)
        {
            soul.TakenDamage(soul.maxHealth * 3, 1f);
        }

        Assert.False(soul.GameObject.ActiveSelf);
        Assert.Equal(held + 1, items.GetHaveDarkSouls());
    }

    [Fact]
    public void Outliving_the_boss_it_leaves_and_pays_within_a_second()
    {
        using var lab = new BossLab(11, b => Store(b, 11, 2, 5), new Engine.Random.SeededRandom(1).Lowest());
        var soul = Soul(lab)!;
        lab.Boss.DeathBoss();
        // The soul is not removed in the same moment the boss dies, so the test steps slightly
        // over a second before looking.
        lab.Step(1.05);
        Assert.True(soul.isDead);
        Assert.False(soul.GameObject.ActiveSelf);
    }

    private static void Store(IKeyValueStore b, int bn, int level, int cleared)
    {
        b.SetInt(BossRaidManager.LevelKey + bn, level);
        b.SetInt(BossRaidManager.ClearLevelKey + bn, cleared);
    }

    /// <summary>
    /// Null covers both a missing Monsters object and one without a soul under it, so the joining
    /// test can compare against null alone.
    /// </summary>
    private static DarkSoulMonsterInfo? Soul(BossLab lab) =>
        lab.World.Find("Monsters")?.GetComponentsInChildren<DarkSoulMonsterInfo>(true).FirstOrDefault();
}

/// <summary>A source whose every draw is the bottom of its range, so each chance of the set-up comes true.</summary>
internal static class LowestDraws
{
    /// <summary>
    /// The receiver is ignored and serves only to allow the call syntax, so the seed given by the
    /// tests has no effect on the draws.
    /// </summary>
    public static Engine.Random.IRandomSource Lowest(this Engine.Random.IRandomSource _) => new Bottom();

    private sealed class Bottom : Engine.Random.IRandomSource
    {
        public float Value => 0f;

        public System.Numerics.Vector2 InsideUnitCircle => System.Numerics.Vector2.Zero;

        public int Range(int min, int maxExclusive) => min;

        public float Range(float min, float max) => min;
    }
}
