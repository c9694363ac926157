/*
 * Checks how casts are counted and when the count earns a spell's first hidden step. The count
 * lives in the Base store under the spell's name plus "Cnt" and also in a class-wide field, which
 * SetSkillCntZero empties so that the next cast reads the store again. Tests seed the store first,
 * cast, then read the keys back. Reaching 5,000 sets "Hidden1" in Base and "Up" in the Layered
 * store.
 */
using System.Numerics;

namespace Zorvs.Game.Tests.Spells;

public class CastCountTests
{
    private static readonly Vector3 tap = new(0f, 5f, 0f);

    [Fact]
    public void TheFiveThousandthCastEarnsTheFirstHiddenStepOnce()
    {
        using var field = new SpellField();
        var stores = field.World.Stores;
        // The first cast brings the count to 4999, one short, and the second to 5000, so both
        // sides of the threshold are seen.
        stores.Base.SetInt("FireBallCnt", 4998);

        field.CastAndSettle(0, tap);
        Assert.False(stores.Base.HasKey("FireBallHidden1"));
        field.Skills.UseSkill(0, tap);
        Assert.Equal(5000, stores.Base.GetInt("FireBallCnt"));
        Assert.Equal(1, stores.Base.GetInt("FireBallHidden1"));
        Assert.Equal(1, stores.Layered.GetInt("FireBallUp"));

        // The count goes on to 5001 while "Up" stays at 1: the step belongs to reaching 5,000, not
        // to every cast above it.
        field.Skills.UseSkill(0, tap);
        Assert.Equal(5001, stores.Base.GetInt("FireBallCnt"));
        Assert.Equal(1, stores.Layered.GetInt("FireBallUp"));
        Assert.False(SkillFireBall.hidden);
    }

    [Fact]
    public void AnEarnedStepIsNeverAnnouncedAgainAndAnEarlierUpCountRises()
    {
        using var field = new SpellField();
        var stores = field.World.Stores;
        stores.Base.SetInt("FireBounceCnt", 7000);
        stores.Base.SetInt("FireBounceHidden1", 1);
        // Starting from 2 makes a wrong award visible either way: adding to it would give 3 and
        // writing it afresh would give 1. With "Hidden1" already set, it must stay 2.
        stores.Layered.SetInt("FireBounceUp", 2);

        field.CastAndSettle(7, tap);

        Assert.Equal(7001, stores.Base.GetInt("FireBounceCnt"));
        Assert.Equal(2, stores.Layered.GetInt("FireBounceUp"));
    }

    [Fact]
    public void AfterTheCountIsEmptiedACastCountsOnFromTheStoredKey()
    {
        using var field = new SpellField();
        var stores = field.World.Stores;
        field.CastAndSettle(0, tap);
        Assert.Equal(1, stores.Base.GetInt("FireBallCnt"));

        // A cloud load writes the loaded count, then empties the class-wide one.
        stores.Base.SetInt("FireBallCnt", 300);
        stores.Base.SetInt("FireBallHidden1", 1);
        // Must come after the store is written. The next cast then goes on from 300 to 301; with
        // the class-wide count still at 1 it would store 2.
        SkillFireBall.SetSkillCntZero();
        field.Skills.UseSkill(0, tap);

        Assert.Equal(301, stores.Base.GetInt("FireBallCnt"));
        Assert.False(SkillFireBall.hidden);
    }

    // What a cloud load does to each spell's class-wide count, by spell number.
    private static readonly Action[] emptyCounts =
    [
        SkillFireBall.SetSkillCntZero, SkillFireBreath.SetSkillCntZero, SkillExplosion.SetSkillCntZero,
        SkillMeteor.SetSkillCntZero, SkillChainSpark.SetSkillCntZero, SkillFireTornado.SetSkillCntZero,
        SkillFireRain.SetSkillCntZero, SkillFireBounce.SetSkillCntZero, SkillFlameSword.SetSkillCntZero,
        SkillHellFire.SetSkillCntZero,
    ];

    /// <summary>
    /// Yields 2 tiers × 10 spells = 20 cases. The values are added as spell, then tier, to match
    /// the theory's parameters.
    /// </summary>
    public static TheoryData<int, int> GradeSpells()
    {
        var data = new TheoryData<int, int>();
        foreach (int tier in new[] { 2, 3 })
        {
            for (int sn = 0; sn < 10; sn++)
            {
                data.Add(sn, tier);
            }
        }

        return data;
    }

    /// <summary>The over and mythic tiers are past the first hidden step: their casts count on, even after a cloud load, and never earn it.</summary>
    [Theory]
    [MemberData(nameof(GradeSpells))]
    public void AGradeCastCountsButNeverEarnsTheFirstHiddenStep(int sn, int tier)
    {
        using var field = new SpellField();
        var stores = field.World.Stores;
        string name = SpellTable.NameOf(sn);
        // Set before CreatePool, because the pool is built for the tier the spell has at that
        // moment.
        field.Player.spells[sn].hidden = tier;
        field.Skills.CreatePool(sn);
        stores.Base.SetInt(name + "Cnt", 4999);
        // Emptied after 4999 is stored, so the cast has to pick the count up from the store and
        // land exactly on 5000, the number that earns the step at the lowest tier.
        emptyCounts[sn]();

        field.Skills.UseSkill(sn, tap);

        Assert.Equal(5000, stores.Base.GetInt(name + "Cnt"));
        Assert.False(stores.Base.HasKey(name + "Hidden1"));
    }
}
