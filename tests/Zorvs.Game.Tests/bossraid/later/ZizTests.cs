/*
 * Tests boss 26 through a LaterBossLab, from the choice of a spell to the effect of each one.
 * Decision tests queue rolls and read patternStyle and callMonster; pattern tests start a routine
 * by name and sample it just before and after its key moments. Much turns on healthLineWithHeal: a
 * heal is possible while hpLine is below it, and a heal closes it by setting it to the line held
 * before. Tests that may place a shield man call WithOwnMonsters first, since it rebuilds the pool
 * through SetInit.
 */
namespace Zorvs.Game.Tests.BossRaid.Later;

// Boss 26: the spell table, the junior call's count, the self-heal and its limit, the shield men and the big spell.
public sealed class ZizTests
{
    /// <summary>
    /// The share rises by 0.12 over ten levels, or 0.012 a level. At that pace level 14 would reach
    /// 0.368, so the expected 0.366 shows the cap.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(10, 0.32f)]
    [InlineData(14, 0.366f)]
    public void The_steal_strength_grows_with_the_level_up_to_the_cap(int level, float share)
    {
        using var lab = new LaterBossLab(26);
        lab.Boss.SetStealStrength(level);
        Assert.Equal(share, lab.Boss.manaStealStand, 4);
    }

    // Draws after the spell roll: Ziz's own roll, then the fallback's roll when it is taken (7: a wait).
    [Theory]
    [InlineData(10, true, -1, 0, ZizMonsterAction.StealStyle, true)]
    [InlineData(10, true, ZizMonsterAction.StealStyle, 0, RaidBossMonsterAction.StyleWait, false)]
    [InlineData(40, false, -1, 0, RaidBossMonsterAction.StyleWait, false)]
    [InlineData(40, true, -1, 0, ZizMonsterAction.HealStyle, false)]
    [InlineData(40, true, ZizMonsterAction.HealStyle, 0, ZizMonsterAction.ShieldManStyle, false)]
    [InlineData(55, true, -1, 0, ZizMonsterAction.ShieldManStyle, false)]
    [InlineData(55, true, ZizMonsterAction.ShieldManStyle, 0, RaidBossMonsterAction.StyleWait, false)]
    [InlineData(55, false, -1, 0, ZizMonsterAction.StealStyle, true)]
    [InlineData(70, false, ZizMonsterAction.StealStyle, 0, ZizMonsterAction.StealStyle, true)]
    [InlineData(70, true, -1, 0, ZizMonsterAction.StealHealStyle, true)]
    [InlineData(90, true, -1, 19, RaidBossMonsterAction.StyleWait, false)]
    [InlineData(90, true, -1, 20, ZizMonsterAction.BigStyle, true)]
    [InlineData(90, false, -1, 20, RaidBossMonsterAction.StyleWait, false)]
    public void The_spell_table_follows_the_roll_the_heal_limit_and_the_big_spells_gate(int roll, bool healOpen, int lastStyle, int decisions, int style, bool callDue)
    {
        using var lab = new LaterBossLab(26);
        lab.WithOwnMonsters("Prefabs/ShieldMan");
        // A style that may not repeat passes the roll on: 40 after a heal gives the shield man,
        // and 10 after a steal gives a wait. A roll of 70 with the heals closed gives the steal
        // even after a steal.
        lab.Decide([0, roll, 7], lastStyle, healOpen, decisions);
        Assert.Equal(style, lab.Boss.patternStyle);
        Assert.Equal(callDue, lab.Boss.callMonster);
        if (style == ZizMonsterAction.BigStyle)
        {
            // The decision that picks the big spell counts itself: 20 before it, 1 for it and 20
            // more make 41.
            Assert.Equal(decisions + 1 + 20, lab.Boss.bigSpellNeeds);
        }
    }

    // The self-heal run whole, then the decision it ends with; a line lost since it reopens the heals. Draws: the
    // spell roll, Ziz's roll, then the fallback's roll (7: a wait) or the shield man's place.
    [Theory]
    [InlineData(49, true, ZizMonsterAction.ShieldManStyle)]
    [InlineData(50, true, ZizMonsterAction.ShieldManStyle)]
    [InlineData(64, true, ZizMonsterAction.ShieldManStyle)]
    [InlineData(65, true, ZizMonsterAction.StealHealStyle)]
    [InlineData(49, false, RaidBossMonsterAction.StyleWait)]
    [InlineData(50, false, ZizMonsterAction.StealStyle)]
    [InlineData(64, false, ZizMonsterAction.StealStyle)]
    [InlineData(65, false, ZizMonsterAction.StealStyle)]
    public void After_its_self_heal_the_next_spell_follows_the_roll_at_the_edges_of_its_bands(int roll, bool lineLost, int style)
    {
        using var lab = new LaterBossLab(26);
        lab.WithOwnMonsters("Prefabs/ShieldMan");
        var record = lab.Record;
        record.hpLine -= 2;
        int line = record.hpLine;
        // With the heal as last style, a roll of 49 cannot heal again and moves on to the shield
        // man, as 50 to 64 do; from 65 it is the steal with a heal. With the heals closed, 49
        // gives a wait and the rest give the steal.
        lab.Start("SelfHealPattern", ZizMonsterAction.HealStyle);
        lab.Step(3.2 + 0.1 + 0.45);
        Assert.False(record.PossibleHealBossPattern());
        if (lineLost)
        {
            // The heal left the limit at line, so one line below it is the first value that opens
            // the heals again.
            record.hpLine = line - 1;
        }

        // Queued after the heal and before the decision. A shield man needs two more draws for his
        // place, x and then y, where the other cases have the fallback's roll.
        lab.Script.Enqueue(style == ZizMonsterAction.ShieldManStyle ? [0, roll, 0f, 4.25f] : [0, roll, 7]);
        lab.Step(2.15 + 1.3 + 1.2 + 0.05);

        Assert.Equal(style, lab.Boss.patternStyle);
        lab.StillOwnMonsters();
        lab.Step(3 + 0.2 + 0.4 + 0.02);
        Assert.Equal(style == ZizMonsterAction.ShieldManStyle ? 1 : 0, lab.Boss.monObj.Count(m => m.ActiveSelf));
    }

    [Theory]
    [InlineData(7, 10)]
    [InlineData(8, 10)]
    [InlineData(9, 10)]
    [InlineData(10, 10)]
    public void The_call_brings_three_or_fills_the_field_and_always_throws_its_ball(int alive, int after)
    {
        using var lab = new LaterBossLab(26);
        lab.FillJuniors(alive);
        lab.Start("CallMonsterPattern");
        lab.Step(1.26 + 0.15 + 0.02);
        // The ball is checked before the juniors are counted, and it is there even with ten alive,
        // when nobody is called.
        Assert.Single(lab.Boss.manaStealBallEffects, b => b.ActiveSelf);
        lab.Step(0.45);
        Assert.Equal(after, lab.Juniors);
    }

    [Fact]
    public void The_self_heal_restores_one_line_and_closes_the_heals_until_the_next_line_is_lost()
    {
        using var lab = new LaterBossLab(26);
        var record = lab.Record;
        record.hpLine -= 2;
        int line = record.hpLine;
        lab.Start("SelfHealPattern");
        lab.Step(3.2 + 0.1 + 0.3);
        Assert.Equal(line + 1, record.hpLine);
        // The line is restored first and the limit is set a moment later, so the heals still read
        // as open here.
        Assert.True(record.PossibleHealBossPattern());
        lab.Step(0.15);
        // The limit is the line held before the heal, not the restored one. The boss therefore has
        // to lose the healed line and one more before it can heal again.
        Assert.Equal(line, record.healthLineWithHeal);
        Assert.False(record.PossibleHealBossPattern());
        record.hpLine = line - 1;
        Assert.True(record.PossibleHealBossPattern());
    }

    [Fact]
    public void A_shield_man_floats_above_the_field_behind_the_boss()
    {
        using var lab = new LaterBossLab(26);
        lab.WithOwnMonsters("Prefabs/ShieldMan");
        lab.Script.Enqueue(0f, 4.25f);
        lab.Start("MakeHeallerPattern");
        // The sum, 3.62 s, ends just after the shield man appears.
        lab.Step(3 + 0.2 + 0.4 + 0.02);
        var man = lab.Boss.monObj[0];
        Assert.True(man.ActiveSelf);
        Assert.Equal(4.25f, man.Transform.Position.Y);
        Assert.Equal(-81, man.GetComponent<SpriteIndexSetter>()!.pastPlusNum);
        Assert.False(lab.Record.PossibleHealBossPattern());
        Assert.Equal(4, lab.Raid.Monsters.pMonsNum);
    }

    [Fact]
    public void The_big_spell_robs_the_player_at_once_sends_three_balls_back_and_heals_the_field()
    {
        using var lab = new LaterBossLab(26);
        lab.WithOwnMonsters("Prefabs/ShieldMan");
        lab.FillJuniors(2);
        var player = lab.Raid.Player;
        player.curMP = player.maxMP;
        lab.Record.hpLine -= 2;
        int line = lab.Record.hpLine;
        lab.Start("ManaStealAndHealAndShieldManPattern");
        lab.Step(3.8 + 0.2 + 0.2 + 0.02);
        // The player starts with full mana, so 0.55 left means that 0.45 was taken.
        Assert.Equal(0.55f, player.curMP % player.maxMP, 2);
        // The cast is needed because the lab hands out the shared base type, while these three
        // balls are read from Ziz's own class.
        var balls = ((ZizMonsterAction)lab.Boss).manaStealBallEffects2;
        Assert.Equal(3, balls.Count);
        Assert.All(balls, b => Assert.True(b.ActiveSelf));
        Assert.Single(lab.Boss.monObj, m => m.ActiveSelf);
        lab.Step(0.2);
        // A lower bound, because the check is on at least one line gained and not on the exact
        // heal.
        Assert.True(lab.Record.hpLine >= line + 1);
        Assert.False(lab.Record.PossibleHealBossPattern());
    }

    [Fact]
    public void A_heal_that_opens_during_the_big_spell_places_its_shield_man_at_a_place_drawn_then()
    {
        using var lab = new LaterBossLab(26);
        lab.WithOwnMonsters("Prefabs/ShieldMan");
        var record = lab.Record;
        int open = record.healthLineWithHeal;
        // Setting the limit to the current line closes the heals for the first part of the spell;
        // the saved value opens them again at 4.05 s, just before the shield man is placed.
        record.healthLineWithHeal = record.hpLine;
        lab.Start("ManaStealAndHealAndShieldManPattern");
        lab.Step(3.8 + 0.2 + 0.05);
        record.healthLineWithHeal = open;
        lab.Step(0.2);
        var man = Assert.Single(lab.Boss.monObj, m => m.ActiveSelf);
        // No place is queued, so the test can hold only the range: heights from 4.25 to 6.35, with
        // bands from -81 down to -123.
        Assert.InRange(man.Transform.Position.Y, 4.25f, 6.35f);
        Assert.InRange(man.GetComponent<SpriteIndexSetter>()!.pastPlusNum, -123, -81);
    }
}
