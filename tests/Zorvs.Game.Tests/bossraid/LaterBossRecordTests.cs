/*
 * Checks how certain boss records change an incoming hit while their action component is in a
 * special state: guarding, healing or dodging. Boss creates a record and action pair in a BossLab
 * world and gives it plain, known health values. Each test sets the state on the action, calls
 * TakenDamage on the record, and compares the health left with what the action noted.
 */
using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.BossRaid;

// The records of later and retired bosses and the members of their behaviours that the records read.
public sealed class LaterBossRecordTests
{
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(10000f, 0)]
    public void A_guard_with_four_shield_guards_still_takes_the_token_damage_and_answers_only_spells(float from, int answers)
    {
        using var lab = new BossLab(0);
        var (record, guard) = Boss<LegendBerserkerMonsterAction, LegendBerserkerMonsterInfo>(lab, 35);
        guard.guardOn = true;
        record.shieldCnt = 4;
        var before = record.curHealth;
        lab.World.Random = new ScriptedRandom(null, 0, 0.1f, 0f, 7f);
        // Half of full health is dealt, yet only one point is lost. The second argument separates
        // the hits: 1 is a spell and is answered, 10000 is not.
        record.TakenDamage(record.maxHealth * 0.5, from);
        Assert.Equal(before - BigLong.one, record.curHealth);
        Assert.False(record.criOn);
        Assert.Equal(answers, guard.cnt);
    }

    [Fact]
    public void The_guard_of_heim_heals_a_quarter_line_per_spell_hit_in_its_phase()
    {
        using var lab = new BossLab(0);
        var (record, phase) = Boss<GuardHeimMonsterAction, GuardHeimMonsterInfo>(lab, 27);
        phase.healOn = true;
        record.curHealth = record.maxHealth * 0.5;
        record.TakenDamage(record.maxHealth * 0.5, 1f);
        // The hit heals instead of hurting: 0.5 + 0.25 = 0.75 of full health, although its damage
        // would have emptied the bar.
        Assert.Equal(0.75f, record.curHealth % record.maxHealth, 3);
        Assert.Equal(1, phase.cnt);
    }

    /// <summary>
    /// The draw decides at 50: 49 dodges and 50 is hit. A dodged spell heals a tenth, 0.5 + 0.1 =
    /// 0.6, while a landed one takes 0.3 and leaves 0.2.
    /// </summary>
    [Theory]
    [InlineData(49, true, 0.6f)]
    [InlineData(50, false, 0.2f)]
    public void The_hell_demon_sauro_dodges_half_the_hits_and_a_dodged_spell_heals_it(int draw, bool dodges, float left)
    {
        using var lab = new BossLab(0);
        var (record, dodger) = Boss<HellDemonSauroMonsterAction, HellDemonSauroBossInfo>(lab, 18);
        record.curHealth = record.maxHealth * 0.5;
        lab.World.Random = new ScriptedRandom(null, 999, 0.06f, draw);
        // Dividing by 1.06 cancels the bonus from the scripted 0.06 draw, so the damage comes to
        // 0.3 of full health.
        record.TakenDamage(record.maxHealth * (0.3 / 1.06), 1f);
        Assert.Equal(dodges, dodger.avoiding);
        Assert.Equal(!dodges, dodger.myCol!.Enabled);
        Assert.Equal(left, record.curHealth % record.maxHealth, 2);
    }

    /// <summary>
    /// The pair is built apart from the lab's own boss and only borrows its maximum health. Current
    /// and maximum values are set equal, so a test that needs a wounded boss lowers curHealth
    /// afterwards.
    /// </summary>
    private static (TRecord Record, TAction Action) Boss<TAction, TRecord>(BossLab lab, int bn)
        where TAction : OtherNormalMonsterAction, new()
        where TRecord : BossMonsterInfo, new()
    {
        lab.Raid.Still();
        var boss = BossTemplates.Boss<TAction, TRecord>(lab.World, bn);
        var record = boss.GetComponent<TRecord>()!;
        record.maxHealth = record.curHealth = lab.Boss.maxHealth;
        record.hpLine = record.maxHpLine = 5;
        record.minHealthCheck = record.maxHealth * 0.01;
        record.monNum = 7;
        return (record, boss.GetComponent<TAction>()!);
    }
}
