/*
 * Checks that the secondary projectiles of tiers 2 and 3 survive being switched off in mid-flight.
 * The test builds the bonus pools of all ten spells, launches one projectile of each kind with
 * LaunchAll, disables them and watches for late effects. It then launches the same set again,
 * which must hit and end by itself.
 */
using System.Numerics;
using static Zorvs.Game.Tests.Spells.Bonus.BonusField;

namespace Zorvs.Game.Tests.Spells.Bonus;

public class BonusSwitchOffTests
{
    public static TheoryData<int> Tiers() => new() { 2, 3 };

    // A stage change switches every bonus object off in flight: nothing may keep acting, count or hit afterwards,
    // and the next launch must run its whole course again.
    [Theory]
    [MemberData(nameof(Tiers))]
    public void EveryProjectileSwitchedOffAtAStageChangeStopsAndRunsAgainLater(int tier)
    {
        using var field = new SpellField();
        foreach (int sn in Enumerable.Range(0, 10))
        {
            BuildPools(field, sn, tier);
        }

        var monsters = Monsters(field, true, new(0f, 2f, 0f), new(2f, 2f, 0f));
        LaunchAll(field, monsters[0]);
        field.StepSeconds(0.75);
        Assert.True(field.Effects.CheckActiveOverSkill());

        field.Effects.DisableAllOverEffect();
        // Monsters share one journal, so this count covers both of them, and any later hit on
        // either would show.
        int hitsAtSwitchOff = monsters[0].Journal.Count;
        field.StepSeconds(5);

        Assert.False(field.Effects.CheckActiveOverSkill());
        Assert.Equal(hitsAtSwitchOff, monsters[0].Journal.Count);
        Assert.Equal(0, field.Effects.activeSkillNum);
        // Each rain ball must be back in its starting look, flying effect on and burst effect off,
        // or its next flight would begin as a burst.
        Assert.All(field.Effects.fireRainBallCss, b => Assert.True(b!.attackEff!.ActiveSelf && !b.beAttackedEff!.ActiveSelf));

        LaunchAll(field, monsters[0]);
        Assert.True(field.Run.Host.StepUntil(() => !field.Effects.CheckActiveOverSkill(), 600), "a relaunched object stays on");
        Assert.True(monsters[0].Journal.Count > hitsAtSwitchOff);
        Assert.Equal(0, field.Effects.activeSkillNum);
    }

    /// <summary>
    /// Needs the bonus pools to be built first, since each call takes an object from one of them.
    /// </summary>
    private static void LaunchAll(SpellField field, DamageLog target)
    {
        var at = target.Transform.Position;
        var effects = field.Effects;
        effects.UseChainSparkPlusHit(at, target);
        effects.UseFireBouncePierce(new Vector3(-7f, 2f, 0f), at);
        effects.UseFireRainBall(new Vector3(1f, 6f, 0f));
        effects.UseHellFireDot(at);
        effects.UseFireMiniTornado(new Vector3(0f, -3f, 0f), at);
        effects.UseFireBreathWave(new Vector3(0f, 6f, 0f));
        effects.UseLightRedFireBallPlusBomb(at);
    }
}
