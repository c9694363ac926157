/*
 * Runs single routines of a raid boss by name on a manual clock and checks the state they leave. A
 * routine test builds a RaidRun, calls Still, sets the fields the routine reads (patternStyle,
 * callMonster, position), starts it and, where the result takes time, steps the host just far
 * enough to see it. Where a draw would sway the outcome the random source is swapped for
 * ConstantShare, which has to be in place before StartRoutine.
 */
using System.Numerics;
using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.BossRaid;

// The first goblin on the behaviour frame: its steal strength, its decision and its two ways of calling juniors.
public sealed class RaidBossBehaviourTests
{
    /// <summary>
    /// The expected values rise by 0.0074 a level up to 10 (0.07 + 10 × 0.0074 = 0.144), then by
    /// 0.0064 a level to 12 (0.144 + 2 × 0.0064 = 0.1568), so the row for 12 pins the gentler
    /// slope.
    /// </summary>
    [Theory]
    [InlineData(0, 0.07f)]
    [InlineData(5, 0.107f)]
    [InlineData(10, 0.144f)]
    [InlineData(12, 0.1568f)]
    [InlineData(-3, 0.07f)]
    public void The_steal_strength_grows_with_the_difficulty_and_a_negative_one_counts_as_none(int level, float strength)
    {
        using var raid = new RaidRun();
        raid.Behaviour.SetStealStrength(level);
        Assert.Equal(strength, raid.Behaviour.manaStealStand, 4);
        Assert.InRange(raid.Behaviour.stealPlus, 0f, 0.07f);
    }

    [Theory]
    [InlineData(0.6f, 1, RaidBossMonsterAction.StyleWait)]
    [InlineData(0.3f, 0, RaidBossMonsterAction.StyleCall)]
    public void A_decision_that_would_only_repeat_the_last_stroll_still_ends_with_one_pattern(float share, int lastStyle, int started)
    {
        using var raid = new RaidRun();
        var boss = raid.Behaviour;
        raid.Still();
        raid.World.Random = new ConstantShare(share);
        boss.callMonster = false;
        boss.patternStyle = lastStyle;
        boss.StartRoutine("SetPattern");
        raid.Run.Host.StepSeconds(1.1);
        Assert.Equal(started, boss.patternStyle);
        Assert.Equal(started == RaidBossMonsterAction.StyleCall, boss.spelling);
    }

    [Fact]
    public void A_call_due_on_a_full_field_stays_due_and_the_decision_still_starts_a_pattern()
    {
        using var raid = new RaidRun();
        var boss = raid.Behaviour;
        raid.Still();
        // Ten juniors lose the fight, so the stage is marked as over first and filling the field
        // does not set off that ending.
        raid.Stage.clear = true;
        for (int i = 0; i < 10; i++)
        {
            raid.CallJunior();
        }

        raid.World.Random = new ConstantShare(0.9f);
        // The call is due but no slot is free: it must stay due rather than be used up, and the
        // decision must go on to a walk so that the boss does not stand idle.
        boss.callMonster = true;
        boss.patternStyle = -1;
        boss.StartRoutine("SetPattern");
        raid.Run.Host.StepSeconds(1.1);
        Assert.True(boss.callMonster);
        Assert.Equal(Pattern.Move, boss.nowPattern);
        Assert.True(boss.moving);
    }

    [Fact]
    public void The_call_timer_brings_one_junior_with_a_steal_ball_and_the_double_call_two_juniors_apart()
    {
        using var raid = new RaidRun();
        var boss = raid.Behaviour;
        raid.Still();
        raid.World.Random = new ConstantShare(0.5f);
        boss.patternStyle = RaidBossMonsterAction.StyleWait;
        boss.callMonster = true;
        boss.StartRoutine("SetPattern");
        raid.Run.Host.StepSeconds(1f + 0.7f + 0.1f + 0.5f);
        Assert.Equal(1, raid.Monsters.juniorMons);
        Assert.Single(boss.basicManaStealBallEffects, b => b.ActiveSelf);
        var junior = raid.Monsters.GetMonsterObj(1)!;
        Assert.InRange(junior.Transform.Position.X, -5.25f, 5.25f);
        Assert.InRange(junior.Transform.Position.Y, -3.75f, 0.05f);

        // One junior is out already, so seven more make eight and leave exactly two slots for the
        // double call.
        for (int i = 0; i < 7; i++)
        {
            raid.CallJunior();
        }

        raid.Still();
        boss.patternStyle = RaidBossMonsterAction.StyleWait;
        boss.StartRoutine("CreateDoubleMonsterPattern");
        // At 1.37 s only the first of the pair is out (8 + 1 = 9); 1.3 s later the second has
        // brought the count to ten, which pins the gap between them.
        raid.Run.Host.StepSeconds(0.9 + 0.45 + 0.02);
        Assert.Equal(9, raid.Monsters.juniorMons);
        raid.Run.Host.StepSeconds(1.3);
        Assert.Equal(10, raid.Monsters.juniorMons);
    }

    [Fact]
    public void Standing_right_of_the_turn_distance_facing_right_the_boss_turns_to_call()
    {
        using var raid = new RaidRun();
        var boss = raid.Behaviour;
        raid.Still();
        boss.Transform.Position = new Vector3(3f, 1.81f, 0f);
        boss.nowScale = boss.Transform.LocalScale = new Vector3(1f, 1f, 1f);
        boss.StartRoutine("CallMonsterPattern");
        // No time is stepped before this check, so the turn has to happen before the routine first
        // yields. A negative x scale means facing left.
        Assert.True(boss.Transform.LocalScale.X < 0f);
    }

    // Every draw lands at the same share of its range.
    private sealed class ConstantShare(float share) : IRandomSource
    {
        public float Value => share;

        public Vector2 InsideUnitCircle => Vector2.Zero;

        /// <summary>
        /// The cast drops the fraction, so a share from 0 up to but not including 1 keeps the
        /// result below maxExclusive: Range(0, 4) at 0.6 gives 2.
        /// </summary>
        public int Range(int min, int maxExclusive) => min + (int)((maxExclusive - min) * share);

        public float Range(float min, float max) => min + ((max - min) * share);
    }
}
