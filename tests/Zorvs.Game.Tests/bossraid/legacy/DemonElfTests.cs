/*
 * Tests the demon elf and its Hell form through a LegacyBossLab: how a due call becomes a troop or
 * a single junior, and what the troop, the self-heal and the healing weapons do. Juniors are
 * placed before the choice, since their number decides whether a troop is possible. Health is set
 * to a known share first, so that each heal shows as a difference.
 */
namespace Zorvs.Game.Tests.BossRaid.Legacy;

// The demon elf pair: the troop sub-roll of a due call, the troop's size, the stepped self-heal and the healing weapons.
public sealed class DemonElfTests
{
    /// <summary>
    /// The share of troops falls as more lines are left: the demon elf brings one on rolls up to 39
    /// at 20 lines, but only up to 15 at 21.
    /// </summary>
    [Theory]
    [InlineData("DemonElf", 5, 20, 39, "CallTroopsPattern")]
    [InlineData("DemonElf", 5, 20, 40, "CallMonsterPattern")]
    [InlineData("DemonElf", 5, 21, 15, "CallTroopsPattern")]
    [InlineData("DemonElf", 5, 21, 16, "CallMonsterPattern")]
    [InlineData("HellDemonElf", 7, 40, 39, "CallTroopsPattern")]
    [InlineData("HellDemonElf", 7, 41, 22, "CallMonsterPattern")]
    public void A_due_call_brings_a_troop_by_a_roll_on_the_lines_left(string boss, int alive, int lines, int roll, string started)
    {
        using var lab = new LegacyBossLab(boss);
        lab.FillJuniors(alive);
        lab.Boss.callMonster = true;
        lab.Choose(lines, -1, roll);
        Assert.True(lab.Running(started));
    }

    [Fact]
    public void Above_the_troop_limit_a_due_call_is_a_single_junior_without_a_roll()
    {
        using var lab = new LegacyBossLab("DemonElf");
        lab.FillJuniors(6);
        lab.Boss.callMonster = true;
        // A roll of 0 would give a troop if it were used for that, so the single call shows that
        // no troop roll is made.
        lab.Choose(20, -1, 0f, 0f);
        Assert.True(lab.Running("CallMonsterPattern"));
    }

    /// <summary>
    /// The limit is on the juniors alive before the call. The demon elf goes from 5 to 9 but brings
    /// none at 6, while the Hell form at 7 brings three and stops at the field's ten.
    /// </summary>
    [Theory]
    [InlineData("DemonElf", 5, 4)]
    [InlineData("DemonElf", 6, 0)]
    [InlineData("HellDemonElf", 2, 4)]
    [InlineData("HellDemonElf", 7, 3)]
    public void A_troop_brings_up_to_four_juniors(string boss, int alive, int brought)
    {
        using var lab = new LegacyBossLab(boss);
        lab.FillJuniors(alive);
        lab.Start("CallTroopsPattern");
        lab.Step(1.5);
        Assert.Equal(alive + brought, lab.Juniors);
    }

    [Theory]
    [InlineData("DemonElf", 12, 0.5f)]
    [InlineData("HellDemonElf", 13, 0.5f)]
    public void The_self_heal_restores_twenty_steps_and_closes_the_bosss_own_heals(string boss, int lines, float left)
    {
        using var lab = new LegacyBossLab(boss);
        lab.Record.hpLine = 10;
        lab.Record.curHealth = lab.Record.maxHealth * 0.5;
        lab.Start("SelfHealPattern");
        lab.Step(1.8);
        // Twenty steps add two lines for the demon elf, 0.1 of a line each, and three for the Hell
        // form, 0.15 each. Whole lines are gained, so the share stays at one half.
        Assert.Equal(lines, lab.Record.hpLine);
        Assert.Equal(left, lab.Record.curHealth % lab.Record.maxHealth, 2);
        Assert.False(lab.Record.PossibleHealBossPattern());
    }

    [Fact]
    public void The_weapons_heal_the_junior_they_reach_by_half_only_during_the_swing_and_never_the_boss_itself()
    {
        using var lab = new LegacyBossLab("DemonElf");
        var elf = lab.Action<TroopElfMonsterAction>();
        lab.Raid.Monsters.CallMonster(lab.Body.Transform.Position + new System.Numerics.Vector3(0f, -2f, 0f), 0);
        // The junior stands 2 below the boss and is stilled so that it stays within reach of the
        // weapons.
        lab.StillJuniors();
        var junior = lab.Raid.Monsters.GetMonsterObj(1)!.GetComponent<BossNormalMonsterInfo>()!;
        junior.curHealth = junior.maxHealth * 0.2;
        lab.Record.curHealth = lab.Record.maxHealth * 0.5;
        Assert.Equal(3, elf.healCols.Length);
        Assert.All(elf.healCols, c => Assert.False(c!.Enabled));
        lab.Start("HealMonstersPattern");
        // No time has passed since Start, so the colliders are switched on as soon as the routine
        // begins.
        Assert.All(elf.healCols, c => Assert.True(c!.Enabled));
        lab.Step(1.35);
        Assert.All(elf.healCols, c => Assert.False(c!.Enabled));
        // The junior rises from 0.2 to 0.7, one heal of a half although there are three colliders.
        // The boss was set to half health so that a heal of its own would show.
        Assert.Equal(0.7f, junior.curHealth % junior.maxHealth, 3);
        Assert.Equal(0.5f, lab.Record.curHealth % lab.Record.maxHealth, 3);
    }
}
