/*
 * Checks when and where four area spells do harm, and what state they leave behind. A test builds
 * a SpellField, places monsters, casts with CastAndSettle or UseSkill, steps the game clock, then
 * reads Hits, where a struck monster keeps the source x of its blows. Time is stepped to just
 * before and just after an expected moment, so both an early and a late strike fail. The closing
 * theories also follow the shared activeSkillNum counter back to zero and check that the pooled
 * object can be cast again.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs.Game.Tests.Spells;

public class AreaSpellTests
{
    /// <summary>
    /// These numbers index Player.spells, Skills.skills and Effects.hitEffects alike, so a changed
    /// value moves all the lookups of a test together.
    /// </summary>
    private const int Explosion = 2;
    private const int Meteor = 3;
    private const int FireRain = 6;
    private const int HellFire = 9;

    [Fact]
    public void TheExplosionHitsOnlyTheMonstersInsideItDuringItsTwoStepsAt032Seconds()
    {
        using var field = new SpellField();
        var target = new Vector3(1f, 3f, 0f);
        var inside = field.AddMonster(target + new Vector3(0.5f, 0f, 0f));
        var outside = field.AddMonster(new Vector3(1f, 6f, 0f));
        // Starts five units left of the target, clear of the blast, and is moved into its middle
        // later.
        var latecomer = field.AddMonster(new Vector3(-4f, 3f, 0f));

        field.CastAndSettle(Explosion, target);
        // 0.28 s is just short of the strike at 0.32 s; the 0.12 s that follow bring the clock to
        // 0.40 s, just past it.
        field.StepSeconds(0.28);
        Assert.Empty(inside.Hits);

        field.StepSeconds(0.12);
        Assert.Equal([1f], inside.Hits);
        // Moved to the centre after the strike but while the fireball still shows. If the hit area
        // stayed on with the visuals, the next second would add a hit here.
        latecomer.Transform.Position = target;
        field.StepSeconds(1);

        Assert.Equal([1f], inside.Hits);
        Assert.Empty(outside.Hits);
        Assert.Empty(latecomer.Hits);
    }

    [Fact]
    public void TheExplosionsRumbleSoundsOnAfterItsObjectSwitchesOff()
    {
        using var field = new SpellField();
        field.CastAndSettle(Explosion, new Vector3(0f, 2f, 0f));
        var blast = Active(field, Explosion);
        var sound = blast.GetComponent<Zorvs.Engine.Audio.AudioSource>()!;

        // The blast strikes at 0.32 s and its fireball and smoke show for 0.6 s after it.
        field.StepSeconds(0.9);
        Assert.True(blast.GameObject.ActiveSelf);
        field.StepSeconds(0.1);
        Assert.False(blast.GameObject.ActiveSelf);
        Assert.True(sound.IsPlaying, "the rumble was cut with its object");
        // A rumble begun by the blast at 0.32 s has played about 1.0 - 0.32 = 0.68 s by now. A
        // sound started at the cast would read near 1.0 and fall outside the range.
        Assert.InRange(sound.PlaybackTime, 0.6f, 0.75f);

        field.StepSeconds(1);
        Assert.False(sound.IsPlaying);
    }

    [Fact]
    public void TheHellFireHitsOnceWithItsSound014SecondsAfterTheCast()
    {
        using var field = new SpellField();
        var target = new Vector3(-2f, 4f, 0f);
        var monster = field.AddMonster(target);
        field.CastAndSettle(HellFire, target);
        var fire = (SkillHellFire)Active(field, HellFire);
        // Later counts are compared with this reading, so the test does not depend on the source
        // starting at zero.
        int plays = fire.attackSound!.PlayCount;

        field.StepSeconds(0.1);
        Assert.Empty(monster.Hits);
        Assert.Equal(plays, fire.attackSound.PlayCount);

        field.StepSeconds(0.1);
        Assert.Equal(plays + 1, fire.attackSound.PlayCount);
        // The extra second gives a second hit time to show up; the list must still hold a single
        // entry, the spell's x of -2.
        field.StepSeconds(1);
        Assert.Equal([-2f], monster.Hits);
    }

    [Theory]
    [InlineData(3f, -3f, -15f)]
    [InlineData(3f, 3f, -9f)]
    [InlineData(-3f, 0f, 12f)]
    public void AMeteorAimedAwayFromTheMiddleComesFromTheFarSide(float tx, float r, float startX)
    {
        using var field = new SpellField();
        field.Player.spells[Meteor].hidden = 0;
        field.Skills.CreatePool(Meteor);
        // Queued right before the cast, so that UseSkill draws this value as the sideways offset.
        field.Random.Enqueue(r);

        // UseSkill is called directly, with no stepping, because the start position must be read
        // before the meteor moves.
        field.Skills.UseSkill(Meteor, new Vector3(tx, 2f, 0f));

        var meteor = Active(field, Meteor);
        Assert.Equal(new Vector3(startX, 17f, 0f), meteor.Transform.Position);
    }

    [Theory]
    [InlineData(0, -15.5f)]
    [InlineData(1, 14.5f)]
    public void AMeteorAimedNearTheMiddleDrawsItsSide(int side, float startX)
    {
        using var field = new SpellField();
        field.Player.spells[Meteor].hidden = 0;
        field.Skills.CreatePool(Meteor);
        // Near the middle two values are drawn, and their order matters: first the side, then the
        // offset. With a target x of -0.5, side 0 gives -0.5 - 15 = -15.5 and side 1 gives -0.5 +
        // 15 = 14.5.
        field.Random.Enqueue(side, 0f);

        field.Skills.UseSkill(Meteor, new Vector3(-0.5f, 2f, 0f));

        Assert.Equal(new Vector3(startX, 17f, 0f), Active(field, Meteor).Transform.Position);
    }

    [Fact]
    public void TheMeteorHitsOnlyOnLandingExactlyOnTheTappedPoint()
    {
        using var field = new SpellField();
        var target = new Vector3(3f, 1.37f, 0f);
        var landing = field.AddMonster(target);
        // Lies 8.5 left of and 8.63 above the target, about on the diagonal the meteor comes down,
        // and is given a large size. It would be hit if the meteor did harm in flight.
        var onThePath = field.AddMonster(new Vector3(-5.5f, 10f, 0f), 2f);
        field.CastAndSettle(Meteor, target);
        var meteor = (SkillMeteor)Active(field, Meteor);

        // The comparison is exact on purpose: the meteor must be set on the tapped point, not left
        // wherever its last step ended.
        Assert.True(field.Run.Host.StepUntil(() => meteor.Transform.Position == target, 200));

        // The running position has already gone below the target, which proves that the step
        // overshot and the transform was put back on the point.
        Assert.True(meteor.nowPos.Y < target.Y);
        field.StepSeconds(1);
        Assert.Equal([3f], landing.Hits);
        Assert.Empty(onThePath.Hits);
    }

    [Fact]
    public void TwoFireRainsCastInQuickSuccessionEachHitEveryMonsterInsideTwice()
    {
        using var field = new SpellField();
        var near = field.AddMonster(new Vector3(-3f, 0f, 0f));
        var far = field.AddMonster(new Vector3(4f, 6f, 0f));
        var outside = field.AddMonster(new Vector3(0f, -5f, 0f));

        field.CastAndSettle(FireRain, new Vector3(5f, 8f, 0f));
        field.Skills.UseSkill(FireRain, new Vector3(-5f, -1f, 0f));
        // The taps at (5, 8) and (-5, -1) do not move the rain: its objects stand at the origin,
        // which is also why the hits below carry a source x of 0.
        Assert.All(field.Skills.skills[FireRain].pool!.Where(o => o!.ActiveSelf), o => Assert.Equal(Vector3.Zero, o!.Transform.Position));
        field.StepSeconds(0.45);
        Assert.Empty(near.Hits);
        field.StepSeconds(2);

        // Two casts with two hits apiece make four entries. A hit guard shared between the casts
        // would leave fewer.
        Assert.Equal([0f, 0f, 0f, 0f], near.Hits);
        Assert.Equal([0f, 0f, 0f, 0f], far.Hits);
        Assert.Empty(outside.Hits);
    }

    [Fact]
    public void TheFireRainPlaysItsThreeSoundsAtFallingPitches()
    {
        using var field = new SpellField();
        field.CastAndSettle(FireRain, Vector3.Zero);
        var rain = (SkillFireRain)Active(field, FireRain);
        var pitches = new List<float>();
        int plays = rain.thisAS!.PlayCount;
        field.Run.Host.StepUntil(
            () =>
            {
                // A sound is noticed by the change in PlayCount between frames, and the pitch is
                // read in that same frame, before the next sound can change it. The starting count
                // is taken after the cast has settled, so the three sounds must come later than
                // that.
                if (rain.thisAS.PlayCount != plays)
                {
                    plays = rain.thisAS.PlayCount;
                    pitches.Add(rain.thisAS.Pitch);
                }

                return !rain.GameObject.ActiveSelf;
            },
            300);

        Assert.Equal([1f, 0.96f, 0.9f], pitches);
    }

    [Theory]
    [InlineData(Explosion, "Explosion")]
    [InlineData(Meteor, "Meteor")]
    [InlineData(FireRain, "FireRain")]
    [InlineData(HellFire, "HellFire")]
    public void EachSpellIsDrawnHitsWithItsEffectEndsAndReleasesItsShare(int sn, string name)
    {
        using var field = new SpellField();
        field.Player.spells[sn].hidden = 0;
        var monster = field.AddMonster(new Vector3(0f, 2f, 0f));
        field.CastAndSettle(sn, new Vector3(0f, 2f, 0f));
        var spell = Active(field, sn);

        Assert.Equal(1, field.Effects.activeSkillNum);
        // Look names carry an ending after the spell's name, as in "FireBallFlight", so the start
        // of the name is compared.
        Assert.StartsWith(name, spell.attackEffObj!.GetComponent<ParticleEffect>()!.Look.Name);
        Assert.StartsWith(name, spell.beAttackedEffObj!.GetComponent<ParticleEffect>()!.Look.Name);
        Assert.True(field.Run.Host.StepUntil(() => !spell.GameObject.ActiveSelf, 300));

        Assert.NotEmpty(monster.Hits);
        // The hit effect stands 0.7 above the monster: 2 + 0.7 = 2.7.
        var hit = field.Effects.hitEffects[sn].pool!.First(e => e!.Transform.Position == new Vector3(0f, 2.7f, 0f));
        Assert.Equal(name + "Hit", hit!.GetComponent<ParticleEffect>()!.Look.Name);
        Assert.Equal(0, field.Effects.activeSkillNum);
        // ActiveSelf is an object's own flag, so it can be read while the parent is off. Flight
        // effect on and end effect off is the state the next cast starts from.
        Assert.True(spell.attackEffObj.ActiveSelf);
        Assert.False(spell.beAttackedEffObj.ActiveSelf);
    }

    [Theory]
    [InlineData(Explosion)]
    [InlineData(Meteor)]
    [InlineData(FireRain)]
    [InlineData(HellFire)]
    public void AStageChangeInTheEndSequenceLeavesTheSpellReadyForItsNextCast(int sn)
    {
        using var field = new SpellField();
        field.CastAndSettle(sn, new Vector3(0f, 2f, 0f));
        var spell = Active(field, sn);
        Assert.True(field.Run.Host.StepUntil(() => !spell.GameObject.ActiveSelf, 300));

        // The second cast has to take the same pooled object again, since the wait below watches
        // the instance found during the first.
        field.Skills.UseSkill(sn, new Vector3(0f, 2f, 0f));
        Assert.True(field.Run.Host.StepUntil(() => spell.beAttackedEffObj!.ActiveSelf, 300));
        field.Skills.DisableAllEffect();

        Assert.True(spell.attackEffObj!.ActiveSelf);
        Assert.False(spell.beAttackedEffObj!.ActiveSelf);
        Assert.Equal(0, field.Effects.activeSkillNum);
        Assert.False(field.Skills.IsNowActiveSkill());
    }

    /// <summary>
    /// Returns the first switched-on instance in pool order and throws when there is none, so call
    /// it while the cast is still running.
    /// </summary>
    private static SkillBase Active(SpellField field, int sn) =>
        field.Skills.skills[sn].ss!.First(s => s!.GameObject.ActiveSelf)!;
}
