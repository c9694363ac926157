/*
 * Checks the fire breath, spell 1, a long box that starts at the caster and turns towards the
 * target. Tests cover its angle, its reach and width, the wider tiers, and the release of its
 * share of activeSkillNum. They place monsters relative to SkillBase.startPos, cast, step time,
 * and read the hits or the breath's collider.
 */
using System.Numerics;

namespace Zorvs.Game.Tests.Spells;

public class FireBreathTests
{
    [Theory]
    [InlineData(0f, 5f, 0f)]
    [InlineData(6f, -5f, 270f)]
    [InlineData(-6f, -5f, 90f)]
    [InlineData(-5f, 0f, 45f)]
    public void TheBreathTurnsItsUpAxisFromTheCasterToTheTarget(float tx, float ty, float rotation)
    {
        using var field = new SpellField();
        field.CastAndSettle(1, new Vector3(tx, ty, 0f));

        var breath = Breath(field);
        Assert.Equal(SkillBase.startPos, breath.Transform.Position);
        Assert.Equal(rotation, breath.Transform.Rotation, 3);
    }

    // Along a breath aimed up and one aimed up and right, by distance from the caster along its line and
    // distance beside it: the far end reaches 15 units, the box is 1.6 wide.
    [Theory]
    [InlineData(0f, 3f, 0f, 1)]
    [InlineData(0f, 14.4f, 0f, 1)]
    [InlineData(0f, 16f, 0f, 0)]
    [InlineData(0f, 6f, 1.1f, 1)]
    [InlineData(0f, 6f, 1.4f, 0)]
    [InlineData(45f, 14.4f, 0f, 1)]
    [InlineData(45f, 16f, 0f, 0)]
    [InlineData(45f, 6f, 1.4f, 0)]
    public void TheBreathHitsEachMonsterItReachesOnceAndNothingBeyondItsReach(float aimDegrees, float along, float beside, int hits)
    {
        using var field = new SpellField();
        float rad = aimDegrees * MathF.PI / 180f;
        // Here the angle runs clockwise from up: 45 degrees gives (0.71, 0.71), up and right. The
        // side vector is this one turned a quarter to the right, so "beside" is measured square to
        // the breath.
        var forward = new Vector3(MathF.Sin(rad), MathF.Cos(rad), 0f);
        var side = new Vector3(forward.Y, -forward.X, 0f);
        var monster = field.AddMonster(SkillBase.startPos + (forward * along) + (side * beside));

        field.CastAndSettle(1, SkillBase.startPos + (forward * 10f));
        field.StepSeconds(1.5);

        Assert.Equal(hits, monster.Hits.Count);
        // The source x is the caster's 0, also for the slanted breath.
        Assert.All(monster.Hits, px => Assert.Equal(0f, px));
    }

    [Theory]
    [InlineData(1, 0, 2f)]
    [InlineData(2, 0, 2.3f)]
    [InlineData(3, 0, 2.3f)]
    [InlineData(3, 1, 13f)]
    public void TheHiddenTiersWidenTheBreath(int tier, int trait2, float width)
    {
        using var field = new SpellField();
        field.Player.spells[1].hidden = tier;
        field.Player.spells[1].charLvs[2] = trait2;
        // Stands half a unit inside the expected edge: for a width of 13 that is 6.5 - 0.5 = 6,
        // far beyond the 0.8 reached by the lowest tier's box.
        var wide = field.AddMonster(new Vector3(width / 2f - 0.5f, -3f, 0f));

        field.CastAndSettle(1, new Vector3(0f, 5f, 0f));
        field.StepSeconds(0.3);

        Assert.Equal(width, Breath(field).myCollider!.Size.X);
        Assert.Single(wide.Hits);
    }

    [Fact]
    public void EachBreathReleasesItsActiveShareWhenItEndsOrIsSwitchedOff()
    {
        using var field = new SpellField();
        field.CastAndSettle(1, new Vector3(0f, 5f, 0f));
        field.Skills.UseSkill(1, new Vector3(3f, 5f, 0f));
        Assert.Equal(2, field.Effects.activeSkillNum);

        field.StepSeconds(1.5);
        Assert.Equal(0, field.ActiveInPool(1));
        Assert.Equal(0, field.Effects.activeSkillNum);

        // The third breath is cut off after 0.3 s, while it is still running, so its share must
        // come back through the switch-off and not through its normal end.
        field.Skills.UseSkill(1, new Vector3(0f, 5f, 0f));
        field.StepSeconds(0.3);
        field.Skills.DisableAllEffect();
        Assert.Equal(0, field.Effects.activeSkillNum);
        // The breaths are all off by now, so the lookup has to ask for an inactive one. A collider
        // left on would already be live when the object is next switched on.
        Assert.False(Breath(field, active: false).myCollider!.Enabled);
        // Three casts, counted in full although the last was cut short.
        Assert.Equal(3, field.World.Stores.Base.GetInt("FireBreathCnt"));
    }

    private static SkillFireBreath Breath(SpellField field, bool active = true) =>
        (SkillFireBreath)field.Skills.skills[1].ss!.First(s => s!.GameObject.ActiveSelf == active)!;
}
