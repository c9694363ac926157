/*
 * Covers boss 21's mixed troop and the spell that heals the boss and its juniors. Both tests start
 * the routine directly in a lab, so the spell table plays no part. They follow healthLineWithHeal,
 * the line on which heals are closed: a spell that heals or brings a healer moves it to the boss's
 * current line.
 */
namespace Zorvs.Game.Tests.BossRaid.Later;

// Boss 21: the troop of a healer and juniors, and the unharmed big spell that heals the field.
public sealed class CorruptMagician3Tests
{
    /// <summary>
    /// The juniors added are 3, 2, 0 and 3, because the field stops at ten. A full field still gets
    /// its healer, and closed heals do not hold back the juniors.
    /// </summary>
    [Theory]
    [InlineData(2, true, 1, 5)]
    [InlineData(8, true, 1, 10)]
    [InlineData(10, true, 1, 10)]
    [InlineData(2, false, 0, 5)]
    public void The_troop_brings_one_healer_while_heals_are_open_and_juniors_up_to_three(int alive, bool healOpen, int healers, int after)
    {
        using var lab = new LaterBossLab(21);
        lab.WithOwnMonsters("Prefabs/HealGhostMagician3");
        lab.FillJuniors(alive);
        if (!healOpen)
        {
            lab.Record.SetHealLimitLine(lab.Record.hpLine);
        }

        // Read after the setup and before the routine, so the row with closed heals can show that
        // the troop left the limit alone.
        int limit = lab.Record.healthLineWithHeal;
        lab.Start("MakeHeallersAndMonstersPattern");
        lab.Step(2 + 0.45 + 0.05);
        Assert.Equal(healers, lab.Boss.monObj.Count(m => m.ActiveSelf));
        Assert.Equal(after, lab.Juniors);
        Assert.Equal(healOpen ? lab.Record.hpLine : limit, lab.Record.healthLineWithHeal);
    }

    [Fact]
    public void The_big_spell_is_unharmed_for_five_and_a_half_seconds_heals_four_fifths_of_a_line_and_the_field()
    {
        using var lab = new LaterBossLab(21);
        lab.FillJuniors(2);
        var junior = lab.Raid.Monsters.GetMonsterObj(1)!.GetComponent<MonsterInfo>()!;
        junior.curHealth = junior.maxHealth * 0.5;
        var record = lab.Record;
        // Two lines down, the boss has room to be healed.
        record.hpLine -= 2;
        int line = record.hpLine;
        record.curHealth = record.maxHealth * 0.1;
        lab.Start("AllHealAndManaStealPattern");
        lab.Step(0.3);
        Assert.False(record.attackable);
        // This reaches 4.85 s, after the heal but before the protection ends. The last step goes
        // on to 6.0 s, when the boss can be hit again.
        lab.Step(3.55 + 0.2 + 0.8);
        Assert.Equal(junior.maxHealth, junior.curHealth);
        // The boss started at 0.1 of a line and gained 0.8, so it stands at 0.9 and stays on the
        // same line.
        Assert.Equal(0.9f, record.curHealth % record.maxHealth, 3);
        Assert.Equal(line, record.healthLineWithHeal);
        lab.Step(1.15);
        Assert.True(record.attackable);
    }
}
