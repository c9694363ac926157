/*
 * Tests boss 19 through a LaterBossLab: its choice of spell, the wrap at the field's edges and the
 * healing dash. The table cases go through Decide, and the wrap is a plain function of x. The dash
 * is followed frame by frame, with its length measured on the physics clock.
 */
using Zorvs.Engine.Time;
using System.Numerics;

namespace Zorvs.Game.Tests.BossRaid.Later;

// Boss 19: its spell table, with the steal that stands in when no heal is open, and the healing dash.
public sealed class Vampires3Tests
{
    // Draws: the spell roll, the boss's own roll, then the fallback's (7: a wait).
    [Theory]
    [InlineData(10, true, -1, 0, Vampires3MonsterAction.NormalStealStyle, true)]
    [InlineData(50, true, Vampires3MonsterAction.ThreeStealStyle, 0, RaidBossMonsterAction.StyleWait, false)]
    [InlineData(80, false, Vampires3MonsterAction.ThreeStealStyle, 0, Vampires3MonsterAction.NormalStealStyle, true)]
    [InlineData(80, false, Vampires3MonsterAction.NormalStealStyle, 0, RaidBossMonsterAction.StyleWait, false)]
    [InlineData(80, true, -1, 19, RaidBossMonsterAction.StyleWait, false)]
    [InlineData(80, true, -1, 20, Vampires3MonsterAction.DashStyle, false)]
    public void The_spell_table_follows_the_roll_the_heal_limit_and_the_gate(int roll, bool healOpen, int lastStyle, int decisions, int style, bool callDue)
    {
        using var lab = new LaterBossLab(19);
        // A roll of 80 means the dash, from 20 decisions on. With the heals closed it becomes the
        // normal steal, or a wait if that steal was the last style.
        lab.Decide([0, roll, 7], lastStyle, healOpen, decisions);
        Assert.Equal(style, lab.Boss.patternStyle);
        Assert.Equal(callDue, lab.Boss.callMonster);
    }

    /// <summary>
    /// The two sides are not mirror images: 11.6 lands 23.2 to the left, but -11.6 lands 23 to the
    /// right. An x inside the field is returned as it is.
    /// </summary>
    [Theory]
    [InlineData(11.6f, -11.6f)]
    [InlineData(-11.6f, 11.4f)]
    [InlineData(3f, 3f)]
    public void A_dash_past_an_edge_comes_back_on_the_other_side(float x, float lands) =>
        Assert.Equal(lands, Vampires3MonsterAction.DashWrap(x), 4);

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void The_dash_takes_65_physics_steps_heals_eleven_times_unharmed_and_ends_where_it_began(float facing)
    {
        using var lab = new LaterBossLab(19);
        var boss = lab.Boss;
        var record = lab.Record;
        var start = new Vector3(1.5f, 1.81f, 0f);
        boss.Transform.Position = start;
        boss.Transform.LocalScale = new Vector3(facing, 1f, 1f);
        record.hpLine -= 3;
        int line = record.hpLine;
        record.curHealth = record.maxHealth * 0.1;
        lab.Start("MoveHealPattern");
        lab.Step(1.85);
        Assert.False(record.attackable);
        var time = lab.Raid.World.Time;
        double? first = null;
        int steps = 0;
        // The boss still stands at its start when the loop begins, so the loop may not end until a
        // first move has been seen. After that it ends on an exact return to the start, and the
        // cap of 200 frames turns a dash without one into a failure.
        while (first is null || boss.Transform.Position != start)
        {
            lab.Raid.Run.Host.StepFrames(1);
            first ??= boss.Transform.Position != start ? time.FixedTime : null;
            Assert.True(++steps < 200, "the dash never came back");
        }

        // The last step is taken and undone by the return in one physics step.
        Assert.Equal((Vampires3MonsterAction.DashSteps - 1) * EngineTime.FixedDeltaTime, time.FixedTime - first!.Value, 3);
        Assert.Equal(line, record.hpLine);
        // Eleven heals raise the share from 0.1 to 0.87, which is 0.07 of a line each.
        Assert.Equal(0.87f, record.curHealth % record.maxHealth, 3);
        Assert.Equal(line, record.healthLineWithHeal);
        Assert.False(record.PossibleHealBossPattern());
        // The boss can be hit again only shortly after it is back, so the check waits 0.12 s.
        lab.Step(0.12);
        Assert.True(record.attackable);
    }
}
