/*
 * Covers boss 24's decision table and its two healer spells. The table test sets the juniors, the
 * decision count and the last style, queues the draws and reads the style chosen once SetPattern
 * has decided. The spell tests start the routines directly and count who stands on the field
 * afterwards. Together they show that the big spell closes heals, while the smaller healer troop
 * leaves them open.
 */
namespace Zorvs.Game.Tests.BossRaid.Later;

// Boss 24: the spell table with its fresh decision, and the big spell of juniors and healers.
public sealed class BeheTests
{
    /// <summary>
    /// The prefab handed to WithOwnMonsters, which the tests here call before the boss acts.
    /// </summary>
    private const string Healer = "Prefabs/HealGhostMagician3";

    // Draws: the spell roll, Behe's roll, then either a fresh decision (60, 2: a wait) or the fallback (7: a wait).
    [Theory]
    [InlineData(50, -1, 0, 0, BeheMonsterAction.HealerTroopStyle)]
    [InlineData(50, BeheMonsterAction.HealerTroopStyle, 0, 0, RaidBossMonsterAction.StyleWait)]
    [InlineData(50, BeheMonsterAction.BigStyle, 0, 0, RaidBossMonsterAction.StyleWait)]
    [InlineData(80, -1, 15, 4, BeheMonsterAction.BigStyle)]
    [InlineData(80, BeheMonsterAction.StealStyle, 15, 5, BeheMonsterAction.StealStyle)]
    [InlineData(80, -1, 14, 0, RaidBossMonsterAction.StyleWait)]
    public void The_spell_table_follows_the_roll_the_gate_and_the_juniors_alive(int roll, int lastStyle, int decisions, int alive, int style)
    {
        using var lab = new LaterBossLab(24);
        lab.WithOwnMonsters(Healer);
        lab.FillJuniors(alive);
        lab.Boss.patternCnt = decisions;
        // The 0 wins the spell roll. Roll 50 then asks for the healer troop and roll 80 for the
        // big spell, which needs 15 decisions behind it and fewer than five juniors.
        lab.Script.Enqueue(0, roll);
        // After either healer spell the boss decides afresh, which takes two draws: 60 loses the
        // new spell roll and 2 waits. In the other rows a single 7 serves the fallback.
        lab.Script.Enqueue(lastStyle is BeheMonsterAction.HealerTroopStyle or BeheMonsterAction.BigStyle ? [60, 2] : [7]);
        lab.Start("SetPattern", lastStyle);
        lab.Step(1.01);
        Assert.Equal(style, lab.Boss.patternStyle);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void The_big_spell_brings_five_juniors_and_two_healers_while_heals_are_open(bool healOpen, int healers)
    {
        using var lab = new LaterBossLab(24);
        lab.WithOwnMonsters(Healer);
        lab.FillJuniors(4);
        if (!healOpen)
        {
            // Putting the limit on the current line closes heals before the spell starts.
            lab.Record.SetHealLimitLine(lab.Record.hpLine);
        }

        lab.Start("MakeMonsterAndHeallerTroopPattern");
        lab.Step(2 + 0.3 + 0.05);
        // Four juniors stood there and five came. The juniors arrive whether heals are open or
        // not.
        Assert.Equal(9, lab.Juniors);
        Assert.Equal(healers, lab.Boss.monObj.Count(m => m.ActiveSelf));
        // True of both rows, since the spell closes heals itself when they were open.
        Assert.False(lab.Record.PossibleHealBossPattern());
    }

    [Fact]
    public void The_healer_troop_leaves_the_heal_limit_alone()
    {
        using var lab = new LaterBossLab(24);
        lab.WithOwnMonsters(Healer);
        lab.Start("MakeHeallerTroopPattern");
        lab.Step(2.133 + 0.4 + 0.05);
        Assert.Equal(2, lab.Boss.monObj.Count(m => m.ActiveSelf));
        Assert.True(lab.Record.PossibleHealBossPattern());
        Assert.Equal(6, lab.Raid.Monsters.pMonsNum);
    }
}
