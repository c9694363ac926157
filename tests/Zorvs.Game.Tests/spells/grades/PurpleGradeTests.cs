/*
 * Checks the bonus actions that spells gain at grade tiers 2 and 3: the chance of getting one, and
 * what it does in the field afterwards. Each test builds its own SpellField and sets the tier
 * before it makes a pool or casts. Where an outcome hangs on chance, the draw is queued in
 * field.Random ahead of the cast that uses it, so the queue order must match the order in which
 * the spell draws. Time moves only through the field's stepping calls, and the asserts then read
 * the spell object, the effect pools or a monster's hit journal.
 */
using System.Numerics;

namespace Zorvs.Game.Tests.Spells;

public class PurpleGradeTests
{
    /// <summary>
    /// Spell numbers, used as indices into field.Skills.skills and as the sn column of the chance
    /// table, so Explosion (2) starts at a chance of 130.
    /// </summary>
    private const int FireBall = 0;
    private const int Explosion = 2;
    private const int ChainSpark = 4;
    private const int FlameSword = 8;
    private const int HellFire = 9;

    /// <summary>Each bonus action's chance in a thousand at level 0, and the level from which it is certain.</summary>
    [Theory]
    [InlineData(1, 100, 150)]
    [InlineData(2, 130, 87)]
    [InlineData(4, 50, 317)]
    [InlineData(5, 120, 88)]
    [InlineData(6, 100, 150)]
    [InlineData(7, 80, 184)]
    [InlineData(8, 100, 90)]
    [InlineData(9, 80, 115)]
    public void BonusChancesGrowWithTheRealLevelFromTheirLevelZeroValue(int sn, int atZero, int certainFrom)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, sn, 2);
        field.Skills.CreatePool(sn);
        var made = (IOverBonus)field.Skills.skills[sn].ss![0]!;
        Assert.Equal(atZero, made.BonusChance);

        // Both sides of the limit are tried: spell 1 must still be under 1000 at level 149 and
        // reach it at 150.
        foreach (var (level, certain) in new[] { (certainFrom - 1, false), (certainFrom, true) })
        {
            field.Player.spells[sn].selectLv = level;
            // The old pool has to go first, since a skill object holds on to the chance it was
            // made with and would not show the new level.
            field.Skills.DestroySkillEffect(sn);
            field.Skills.CreatePool(sn);
            Assert.Equal(certain, ((IOverBonus)field.Skills.skills[sn].ss![0]!).BonusChance >= 1000);
        }

        // An object keeps the level it was made with; only a pool built anew reads the new one.
        Assert.Equal(atZero, made.BonusChance);
    }

    /// <summary>Tier, trait 0, the chance draw, and whether the dot is laid.</summary>
    [Theory]
    [InlineData(2, 0, 79, true)]
    [InlineData(2, 0, 80, false)]
    [InlineData(3, 1, 7, true)]
    [InlineData(3, 1, 8, false)]
    public void AHellFireDotIsLaidBelowTheChanceOnly(int tier, int t0, int draw, bool laid)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, HellFire, tier, t0);
        // The comparison is strict: with a chance of 80, a draw of 79 lays the dot and 80 does
        // not. The tier 3 rows put the limit at 8 in the same way.
        field.Random.Enqueue(draw);

        field.CastAndSettle(HellFire, new Vector3(1f, 2f, 0f));
        field.StepSeconds(0.2);

        Assert.Equal(laid ? 1 : 0, GradeCasts.Shown(field.Effects.hellFireDots));
    }

    [Fact]
    public void ABigFireBallTappedBelowItsStartExplodesOnTheTouchedPointAfterItsFirstStep()
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireBall, 2);
        field.Skills.CreatePool(FireBall);
        var target = new Vector3(2f, -6f, 0f);

        var ball = GradeCasts.Fire<SkillPurpleFireBallUp>(field.Skills.bigFireBall, target);
        field.StepSeconds(0.04);

        Assert.False(ball.moveOn);
        Assert.Equal(target, ball.Transform.Position);
    }

    [Fact]
    public void APlusBombHitsWithThePlainDamageThenWith115TimesItInTheWiderBlast()
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, Explosion, 2);
        var target = new Vector3(0f, 3f, 0f);
        var monster = DamageLog.Add(field, target + new Vector3(1.5f, 0f, 0f));
        // 129 is the highest draw that still wins against the level 0 chance of 130.
        field.Random.Enqueue(129);

        field.CastAndSettle(Explosion, target);
        var explosion = GradeCasts.Acting<SkillPurpleExplosion>(field.Skills.skills[Explosion]);
        Assert.True(explosion.plusBomb!.ActiveSelf);
        field.StepSeconds(2.5);

        // Factor relates a hit to the plain damage, and the order matters: the plain blast lands
        // first, the plus bomb second.
        Assert.Equal([1.0, 1.15], monster.Journal.Select(h => Math.Round(GradeCasts.Factor(h.Damage), 6)));
        Assert.InRange(monster.Journal[1].Time - monster.Journal[0].Time, 0.4, 0.5);
        Assert.False(explosion.GameObject.ActiveSelf);
        Assert.Equal(0, field.Effects.activeSkillNum);
    }

    [Fact]
    public void TheSpecialSwordIsCountedSoTheSpellEndsOnlyAfterEverySwordIsSpent()
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FlameSword, 2);

        // The three normal swords' edge points, the special sword's draw, its x.
        field.Random.Enqueue(0f, 0f, 0f, 0, 0f);
        field.CastAndSettle(FlameSword, new Vector3(0f, 2f, 0f));
        var spell = GradeCasts.Acting<SkillPurpleFlameSword>(field.Skills.skills[FlameSword]);

        Assert.True(spell.specialSword!.ActiveSelf);
        // Three normal swords and the special one make 4; if the special sword were left out, the
        // count would reach zero with a sword still in play.
        Assert.Equal(4, spell.aliveSword);
        Assert.True(field.Run.Host.StepUntil(() => !spell.GameObject.ActiveSelf, 600));
        Assert.Equal(0, spell.aliveSword);
        Assert.Equal(0, field.Effects.activeSkillNum);
    }

    [Fact]
    public void TheRaysStrikeNeverSeesTheTargetOfAnEarlierCast()
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, ChainSpark, 2);
        // The pool is built ahead of the cast so that its first object can be given a leftover
        // target.
        field.Skills.CreatePool(ChainSpark);
        var earlier = DamageLog.Add(field, new Vector3(-5f, 8f, 0f));
        ((SkillPurpleChainSpark)field.Skills.skills[ChainSpark].ss![0]!).mInfo = earlier;
        DamageLog.Add(field, new Vector3(0f, 2f, 0f));
        // A draw of 0 is below the chance of 50, so the bonus is won and a missing hit cannot be
        // put down to the draw.
        field.Random.Enqueue(0);

        field.Skills.UseSkill(ChainSpark, new Vector3(0f, 2f, 0f));
        field.StepSeconds(0.3);

        Assert.Equal(0, GradeCasts.Shown(field.Effects.chainSparkPlusHits));
    }
}
