/*
 * Puts healers and shield men beside a resting boss and reads their effect from the boss's record.
 * An instance made straight from a template gets SetMonsterInfo before it is tested, while the
 * first test obtains its healer through the boss's own CallMonster. The boss's health is set to
 * 0.1 of a line, so a heal shows as a rise that stays within the line.
 */
using System.Numerics;

namespace Zorvs.Game.Tests.BossRaid;

// The healers that bosses bring: their heal rhythm, the shield man's guards, and their deaths.
public sealed class RaidHealerTests
{
    [Fact]
    public void A_ghost_magician_heals_its_boss_at_2_96_s_then_every_5_36_s_and_idles_once_the_boss_is_dead()
    {
        using var lab = new BossLab(2);
        var boss = lab.Action<CaptainGoblinMonsterAction>();
        lab.Raid.Still();
        lab.Boss.curHealth = lab.Boss.maxHealth * 0.1;
        boss.CallMonster(new Vector3(0f, 5f, 0f), -100);
        var first = lab.Boss.curHealth;
        double t1 = lab.TimeUntil(() => lab.Boss.curHealth > first);
        Assert.InRange(t1, 2.95, 2.98);
        Assert.Equal(0.17f, lab.Boss.curHealth % lab.Boss.maxHealth, 3);
        var second = lab.Boss.curHealth;
        // Timing starts at the heal just seen, so this measures the gap between two heals.
        Assert.InRange(lab.TimeUntil(() => lab.Boss.curHealth > second), 5.35, 5.38);

        lab.Boss.isDead = true;
        // 6 s is longer than the gap of 5.36 s, so another heal would have come due; the healer's
        // routine must have ended instead.
        lab.Step(6);
        Assert.Equal(0, lab.RoutinesOf(boss.monObj![0].GetComponent<HealGhostMagicianMonsterAction>()!));
    }

    [Theory]
    [InlineData(RaidBossTemplates.Healer, 0.07f)]
    [InlineData(RaidBossTemplates.Healer2, 0.08f)]
    [InlineData(RaidBossTemplates.Healer3, 0.09f)]
    [InlineData(RaidBossTemplates.Healer4, 0.10f)]
    public void Each_ghost_magician_heals_its_share_of_a_line(string template, float share)
    {
        using var lab = new BossLab(0);
        lab.Raid.Still();
        lab.Boss.curHealth = lab.Boss.maxHealth * 0.1;
        lab.World.Templates.Instantiate(template).GetComponent<MonsterInfo>()!.SetMonsterInfo(0);
        // 3 s holds exactly one heal: the first comes at 2.96 s and the next only at 2.96 + 5.36 =
        // 8.32 s.
        lab.Step(3);
        Assert.Equal(0.1f + share, lab.Boss.curHealth % lab.Boss.maxHealth, 3);
    }

    [Fact]
    public void Two_shield_men_give_two_guards_and_killing_one_takes_exactly_one_away()
    {
        using var lab = new BossLab(0);
        lab.Raid.Still();
        // ToList fixes the two men: a lazy query would create new ones on each pass over it.
        var men = Enumerable.Range(0, 2).Select(_ => lab.World.Templates.Instantiate(RaidBossTemplates.ShieldMan)).ToList();
        foreach (var man in men)
        {
            man.GetComponent<MonsterInfo>()!.SetMonsterInfo(0);
        }

        Assert.Equal(2, lab.Boss.shieldCnt);
        var record = men[0].GetComponent<HealAndShieldMonsterInfo>()!;
        lab.Raid.Run.Host.StepFrames(1);
        record.TakenDamage(record.maxHealth * 100, 1000);
        Assert.False(men[0].ActiveSelf);
        Assert.Equal(1, lab.Boss.shieldCnt);

        lab.Boss.curHealth = lab.Boss.maxHealth * 0.1;
        var before = lab.Boss.curHealth;
        // The rise in health shows that the surviving man goes on healing after the other's death.
        Assert.InRange(lab.TimeUntil(() => lab.Boss.curHealth > before), 1.92, 1.95);
    }
}
