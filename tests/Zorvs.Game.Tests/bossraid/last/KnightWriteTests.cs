/*
 * Checks how this boss changes once its upgrade has run, and how its dash and its turning behave.
 * The first test reaches the upgrade through real decisions; the later ones set the up flag
 * directly and start one routine, so each spell can be compared with and without it. Position,
 * facing and health are set before Start, because the routines work from the state they find.
 */
using System.Numerics;
using Zorvs.Game.Tests.BossRaid.Later;

namespace Zorvs.Game.Tests.BossRaid.Last;

// Boss 28: the one upgrade, the calls before and after it, the healing dash and the mirrored turn.
public sealed class KnightWriteTests
{
    [Fact]
    public void The_first_spell_once_angry_is_the_upgrade_and_it_never_comes_again()
    {
        using var lab = new LaterBossLab(28);
        var boss = (KnightWriteMonsterAction)lab.Boss;
        // One line below angryLine is enough to make the boss angry, which the upgrade needs.
        lab.Record.hpLine = lab.Record.angryLine - 1;
        // These three draws must cover two decisions, the one that leads to the upgrade and the
        // one after it that picks the steal. A second upgrade would break the ManaStealPattern
        // check.
        lab.Script.Enqueue(10, 10, 20);
        lab.Start("SetPattern", RaidBossMonsterAction.StyleWait);
        lab.Step(1.01);
        Assert.True(lab.Running("UpgradePattern"));
        // The upgrade runs without taking a style of its own, so the last style is still the wait.
        Assert.Equal(RaidBossMonsterAction.StyleWait, boss.patternStyle);
        Assert.False(boss.up);
        lab.Step(5.25);
        Assert.True(boss.up);
        Assert.True(boss.weaponTf!.Find("2")!.GameObject.ActiveSelf);
        Assert.True(lab.Running("ManaStealPattern"));
        Assert.Equal(0, lab.Script.Remaining);
    }

    // (upgraded, juniors alive, juniors called, balls thrown)
    [Theory]
    [InlineData(false, 3, 2, 1)]
    [InlineData(false, 9, 1, 1)]
    [InlineData(true, 3, 3, 2)]
    [InlineData(true, 8, 2, 2)]
    [InlineData(true, 9, 1, 2)]
    [InlineData(true, 10, 0, 2)]
    public void A_call_brings_more_juniors_and_balls_after_the_upgrade(bool up, int alive, int called, int balls)
    {
        using var lab = new LaterBossLab(28);
        var boss = (KnightWriteMonsterAction)lab.Boss;
        boss.up = up;
        // The field takes ten juniors, so a call brings the smaller of its own number and the room
        // left: after the upgrade, 8 alive gives 2 of 3, and 10 alive gives none. The balls are
        // thrown even then.
        lab.FillJuniors(alive);
        boss.callMonster = true;
        lab.Start("CallMonsterPattern", RaidBossMonsterAction.StyleCall);
        // For this boss the juniors come at 1.65 + 0.15 + 0.45 = 2.25 s and the call ends 0.63 s
        // later, at 2.88 s; the checks at 2.35 and 3.05 s fall just after each.
        lab.Step(2.35);
        Assert.Equal(alive + called, lab.Juniors);
        Assert.Equal(balls, boss.manaStealBallEffects.Count(b => b.ActiveSelf));
        lab.Step(0.7);
        Assert.False(lab.Running("CallMonsterPattern"));
    }

    // (spell, upgraded, balls, their share of the steal strength, their speed); the strength is 0.21 × (1 + 0.02 × level)
    // plus 0.008 × level, at most 0.11.
    [Theory]
    [InlineData("ManaStealPattern", false, 2, 1f, 1.43f)]
    [InlineData("ManaStealPattern", true, 2, 1.2f, 1.45f)]
    [InlineData("BigManaStealPattern", false, 3, 1f, 1.45f)]
    [InlineData("BigManaStealPattern", true, 3, 1.2f, 1.48f)]
    public void The_steal_volleys_grow_stronger_and_faster_after_the_upgrade(string spell, bool up, int balls, float share, float speed)
    {
        using var lab = new LaterBossLab(28);
        var boss = (KnightWriteMonsterAction)lab.Boss;
        boss.up = up;
        int level = boss.levelOfBoss;
        // At level 5 this is 0.21 × 1.1 + 0.04 = 0.271, and the upgrade's share of 1.2 makes it
        // 0.3252. The second term stops growing from level 14, where 0.008 × 14 = 0.112 passes the
        // cap.
        float strength = (0.21f * (1f + (0.02f * level))) + Math.Min(0.008f * level, 0.11f);
        lab.Start(spell);
        // The big volley leaves later than the small one, so it gets a second more before the
        // balls are counted.
        lab.Step(spell == "ManaStealPattern" ? 1.5 : 2.5);

        var thrown = boss.manaStealBallEffects.Where(b => b.ActiveSelf).Select(b => b.GetComponent<ManaStealBall>()!).ToArray();
        Assert.Equal(balls, thrown.Length);
        Assert.All(thrown, b => Assert.Equal(strength * share, b.percent, 4));
        Assert.All(thrown, b => Assert.Equal(speed, b.mulSpeed, 4));
    }

    [Theory]
    [InlineData(false, 0.7f)]
    [InlineData(true, 1.0f)]
    public void The_dash_heals_ten_times_throws_two_balls_and_ends_where_it_began(bool up, float healed)
    {
        using var lab = new LaterBossLab(28);
        var boss = (KnightWriteMonsterAction)lab.Boss;
        var record = lab.Record;
        boss.up = up;
        record.hpLine = 10;
        record.maxHpLine = 20;
        // From a tenth of a line, ten heals of 0.07 end at 0.8 and ten of 0.1 at 1.1. The second
        // passes a full line, which is why the sum below adds the gained lines to the share.
        record.curHealth = record.GetMaxHealth() * 0.1;
        boss.Transform.Position = new Vector3(0f, -1f, 0f);
        boss.nowScale = boss.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        lab.Start("MoveHealPattern");
        lab.Step(1.95);
        Assert.False(record.attackable);
        // At 2.45 s the boss must be away from its start, or the check on its return at 3.45 s
        // would prove nothing.
        lab.Step(0.5);
        Assert.NotEqual(0f, boss.Transform.Position.X);
        lab.Step(1.0);
        float lines = record.hpLine - 10 + (record.curHealth % record.GetMaxHealth());
        Assert.InRange(lines, 0.1f + healed - 0.01f, 0.1f + healed + 0.01f);
        Assert.Equal(2, boss.manaStealBallEffects.Count(b => b.ActiveSelf));
        Assert.Equal(new Vector3(0f, -1f, 0f), boss.Transform.Position);
        Assert.False(record.PossibleHealBossPattern());
        Assert.True(record.attackable);
    }

    [Fact]
    public void A_stopped_dash_puts_the_boss_back_and_makes_it_attackable()
    {
        using var lab = new LaterBossLab(28);
        var boss = lab.Boss;
        // Starting at X 1 tells a return to the starting place from a return to the middle.
        boss.Transform.Position = new Vector3(1f, -1f, 0f);
        lab.Start("MoveHealPattern");
        lab.Step(2.3);
        Assert.False(lab.Record.attackable);
        boss.StopAllRoutines();
        Assert.True(lab.Record.attackable);
        Assert.Equal(new Vector3(1f, -1f, 0f), boss.Transform.Position);
    }

    // Facing right is a negative scale for this boss.
    [Theory]
    [InlineData("BigManaStealPattern", true)]
    [InlineData("ManaStealPattern", false)]
    public void A_boss_right_of_the_middle_facing_right_turns_only_beyond_the_spells_distance(string spell, bool turns)
    {
        using var lab = new LaterBossLab(28);
        var boss = lab.Boss;
        boss.Transform.Position = new Vector3(1f, -1f, 0f);
        // Both scales are set so that the stored facing and the shown one agree when the spell
        // starts.
        boss.nowScale = boss.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        lab.Start(spell);
        lab.Step(0.05);
        // At X 1 the boss is beyond the big steal's distance but within the small one's, so only
        // the big steal flips the scale from -1 to 1, right at its start.
        Assert.Equal(turns ? 1f : -1f, boss.Transform.LocalScale.X);
    }
}
