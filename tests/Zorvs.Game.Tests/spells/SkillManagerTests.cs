/*
 * Tests how SkillManager turns a cast into a live spell object and how it clears up again. The
 * first cast of a spell builds its pool and waits one frame, while later ones take a free object
 * at once, which is why the tests begin with CastAndSettle and go on with UseSkill. The tier in
 * hidden decides the pool size, the template and the special variants. The tests compare the
 * objects switched on in the pools with activeSkillNum, which must agree after casting, expiry,
 * disabling and rebuilding.
 */
using System.Numerics;

namespace Zorvs.Game.Tests.Spells;

public class SkillManagerTests
{
    private static readonly Vector3 tap = new(2f, 3f, 0f);

    [Fact]
    public void FirstCastFiresOneFrameLaterAtTheTapPointAndEachSpellKeepsItsOwnWaitingCast()
    {
        using var field = new SpellField();
        var other = new Vector3(-3f, 1f, 0f);

        field.Skills.UseSkill(0, tap);
        field.Skills.UseSkill(7, other);

        // The pool exists straight after the cast, yet nothing is switched on until the next
        // frame; each waiting cast must keep its own target.
        Assert.NotNull(field.Skills.skills[0].pool);
        Assert.Equal(0, field.ActiveInPool(0) + field.ActiveInPool(7));
        field.Step();
        Assert.Equal(1, field.ActiveInPool(0));
        Assert.Equal(1, field.ActiveInPool(7));
        Assert.Equal(tap, ActiveSpell<SkillFireBall>(field, 0).movePos);
        Assert.Equal(other, ActiveSpell<SkillFireBounce>(field, 7).movePos);
    }

    [Theory]
    [InlineData(0, 17)]
    [InlineData(1, 26)]
    public void ACastWithEveryBounceInFlightDoesNothing(int tier, int poolSize)
    {
        using var field = new SpellField();
        field.Player.spells[7].hidden = tier;
        field.CastAndSettle(7, tap);
        // The loop starts at 1 because the settled cast already took one object; it fills the pool
        // to exactly 17 or 26.
        for (int i = 1; i < poolSize; i++)
        {
            field.Skills.UseSkill(7, tap);
        }

        Assert.Equal(poolSize, field.ActiveInPool(7));
        // One cast more than the pool holds must neither switch an object on nor raise the active
        // count.
        field.Skills.UseSkill(7, tap);
        Assert.Equal(poolSize, field.ActiveInPool(7));
        Assert.Equal(poolSize, field.Effects.activeSkillNum);
    }

    /// <summary>
    /// The draw must be below 650 for a big ball, so 649 and 650 sit on either side of the
    /// boundary.
    /// </summary>
    [Theory]
    [InlineData(649, true)]
    [InlineData(650, false)]
    public void AnOverTierFireBallOfLevel55IsBigWithChance650InAThousand(int draw, bool big)
    {
        using var field = new SpellField();
        field.Player.spells[0].hidden = 2;
        field.Player.spells[0].selectLv = 55;
        // Without bonus levels, the level used is selectLv alone, 55.
        field.Player.plusSkillLv = 0;
        field.Random.Enqueue(draw);

        field.CastAndSettle(0, tap);

        Assert.Equal(55, field.Skills.overFireBallLevel);
        // The big ball comes from its own pool and replaces the normal one, so exactly one of the
        // two counts is 1.
        Assert.Equal(big ? 1 : 0, field.Skills.bigFireBall.pool!.Count(o => o!.ActiveSelf));
        Assert.Equal(big ? 0 : 1, field.ActiveInPool(0));
    }

    [Fact]
    public void TheActiveCountIsZeroWhenIdleAndFollowsTheFlights()
    {
        using var field = new SpellField();
        field.Skills.CreatePool(0);
        field.Skills.CreatePool(7);
        Assert.Equal(0, field.Effects.activeSkillNum);

        field.CastAndSettle(0, tap);
        field.Skills.UseSkill(7, tap);
        field.Skills.UseSkill(7, tap);
        Assert.Equal(3, field.Effects.activeSkillNum);
        Assert.True(field.Skills.IsNowActiveSkill());

        // Long enough for the fire ball and both bounces to finish by themselves.
        field.StepSeconds(8);
        Assert.Equal(0, field.Effects.activeSkillNum);
        Assert.False(field.Skills.IsNowActiveSkill());
    }

    [Fact]
    public void DisablingVisitsEveryPoolThatExistsTheBigBigMeteorsToo()
    {
        using var field = new SpellField();
        field.Player.spells[3].hidden = 3;
        // Tier 3, the 1 at index 2 and the queued draw of 5 lead the cast to bigBigMeteor, whose
        // pool is separate from skills[3], so a clean-up that only walked the normal spell pools
        // would miss it.
        field.Player.spells[3].charLvs = [0, 0, 1, 0, 0];
        field.Random.Enqueue(5);

        field.CastAndSettle(3, tap);

        Assert.Equal(0, field.Skills.lightRedBigMeteorPer);
        Assert.Equal(1, field.Skills.bigBigMeteor.pool!.Count(o => o!.ActiveSelf));
        field.Skills.DisableAllEffect();
        Assert.False(field.Skills.IsNowActiveSkill());
        Assert.All(field.Skills.bigBigMeteor.pool!, o => Assert.False(o!.ActiveSelf));
    }

    [Fact]
    public void AnUpgradedSpellIsRebuiltForItsNewTierAndItsOldObjectsAreGone()
    {
        using var field = new SpellField();
        field.CastAndSettle(7, tap);
        // The array is kept because the rebuild puts a new one in its place, and the old objects
        // must still be checked as destroyed.
        var old = field.Skills.skills[7].pool!;

        field.Player.spells[7].hidden = 1;
        // The tier is raised before the old pool is removed, so the next cast builds 26 objects
        // from the tier 1 template instead of 17.
        field.Skills.DestroySkillEffect(7);
        Assert.Equal(0, field.Effects.activeSkillNum);
        field.Skills.UseSkill(7, tap);
        field.Step();

        Assert.Equal(26, field.Skills.skills[7].num);
        Assert.StartsWith("BlueFireBounce", field.Skills.skills[7].pool![0]!.Name);
        Assert.All(old, o => Assert.True(o!.IsDestroyed));
        Assert.Equal(43, field.Effects.hitEffects[7].pool!.Length);
    }

    /// <summary>
    /// In the two tier 3 rows the trait picks the prefix, LightRed0 or LightRed1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "Prefabs/Skills/FireBall")]
    [InlineData(7, 1, 0, "Prefabs/Skills/BlueFireBounce")]
    [InlineData(0, 3, 0, "Prefabs/Skills/LightRed0-FireBall")]
    [InlineData(0, 3, 1, "Prefabs/Skills/LightRed1-FireBall")]
    [InlineData(2, 2, 0, "Prefabs/Skills/PurpleExplosion")]
    public void TemplatePathsFollowTierAndTrait(int sn, int tier, int trait, string expected)
    {
        using var field = new SpellField();
        field.Player.spells[sn].charLvs = [trait, 0, trait, 0, 0];

        Assert.Equal(expected, field.Skills.TemplatePath(sn, tier));
    }

    /// <summary>
    /// Throws when no object of the spell is switched on or when its script is not a T, so a wrong
    /// pool fails the test here.
    /// </summary>
    private static T ActiveSpell<T>(SpellField field, int sn) where T : SkillBase =>
        (T)field.Skills.skills[sn].ss!.First(s => s!.GameObject.ActiveSelf)!;
}
