/*
 * Covers how boss 32 decides, steals, fills its field and seals the player's casting. Single
 * decisions go through LastBossDecision.Decide, while the gate test chains several on one lab
 * through the local Decide helper, so the gate and the last style carry over from one to the next.
 * Other tests start a routine by name and step time to the moment of its effect. The seal test
 * counts single frames of Tick length and then leaves the seal in one of the ways listed in
 * WayOut, ending in the same two checks for all of them.
 */
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.BossRaid.Last;

// Boss 32: its own decision that never walks, the theft with the healing balls, and the field filled to nine.
public sealed class OlderDragonTests
{
    // (last style, decisions so far, draws, style started, routine)
    [Theory]
    [InlineData(RaidBossMonsterAction.StyleWait, 0, new[] { 99 }, RaidBossMonsterAction.StyleWait, "WaitPattern")]
    [InlineData(-1, 0, new[] { 10, 34 }, OlderDragonMonsterAction.TwoStyle, "TwoManaStealPattern")]
    [InlineData(-1, 0, new[] { 10, 59 }, OlderDragonMonsterAction.FourStyle, "FourTermManaStealPattern")]
    [InlineData(-1, 17, new[] { 10, 84 }, OlderDragonMonsterAction.FullFieldStyle, "FullFieldAndUpMonsters")]
    [InlineData(-1, 0, new[] { 10, 99 }, OlderDragonMonsterAction.StealHealStyle, "ManaStealAndHealPattern")]
    public void A_lost_roll_always_waits_and_a_won_one_follows_the_table(int lastStyle, int decisions, int[] draws, int style, string started)
    {
        using var lab = LastBossDecision.Decide(32, lastStyle, decisions, draws, style, started);
        // Draw 99 loses the spell roll. Neither walk may run then, and the rows that win the roll
        // check the same.
        Assert.False(lab.Running("MovePattern") || lab.Running("BackMovePattern"));
    }

    /// <summary>
    /// The full field stops the due call in both rows, and the kind of the last pattern decides
    /// what follows. After a spell the single draw 10 is the table roll itself, with no spell roll
    /// before it, and it lands in the band of the two-ball theft.
    /// </summary>
    [Theory]
    [InlineData(Pattern.Wait, new int[0], "WaitPattern")]
    [InlineData(Pattern.Spell, new[] { 10 }, "TwoManaStealPattern")]
    public void A_call_due_on_a_full_field_waits_after_a_wait_and_rolls_the_table_after_a_spell(Pattern last, int[] draws, string started)
    {
        using var lab = new Later.LaterBossLab(32);
        // The counter is set directly, so the field counts as full without ten juniors being
        // built.
        lab.Raid.Monsters.juniorMons = 10;
        lab.Boss.callMonster = true;
        lab.Boss.nowPattern = last;
        // The ints are boxed one by one because an int array cannot pass as an array of objects.
        // An empty array queues nothing.
        lab.Script.Enqueue([.. draws.Cast<object>()]);
        lab.Start("SetPattern", RaidBossMonsterAction.StyleWait);
        lab.Step(1.01);
        Assert.True(lab.Running(started));
        Assert.Equal(0, lab.Script.Remaining);
    }

    [Fact]
    public void The_theft_takes_mana_outright_and_three_balls_fly_back_to_heal_without_closing_heals()
    {
        using var lab = new Later.LaterBossLab(32);
        var boss = (OlderDragonMonsterAction)lab.Boss;
        var player = lab.Raid.Player;
        var before = player.curMP;
        lab.Start("ManaStealAndHealPattern");
        lab.Step(2.55);
        Assert.True(player.curMP < before);
        Assert.Equal(3, boss.manaStealBallEffects2.Count(b => b.ActiveSelf));
        // The balls heal the boss, yet its heal must stay possible afterwards, unlike the spells
        // that close heals for the line.
        Assert.True(lab.Record.PossibleHealBossPattern());
    }

    /// <summary>
    /// Three juniors gain six more. Nine gain none, but the raise must still happen on a field that
    /// needs no newcomers.
    /// </summary>
    [Theory]
    [InlineData(3, 9)]
    [InlineData(9, 9)]
    public void The_big_spell_fills_the_field_to_nine_and_raises_every_junior(int alive, int after)
    {
        using var lab = new Later.LaterBossLab(32);
        lab.FillJuniors(alive);
        lab.Start("FullFieldAndUpMonsters");
        lab.Step(2.6);
        Assert.Equal(after, lab.Juniors);
        // Slots run from 1 to the final count, so old and new juniors are both checked for exactly
        // one raise.
        Assert.All(Enumerable.Range(1, after), slot =>
            Assert.Equal(1, lab.Raid.Monsters.GetMonsterObj(slot)!.GetComponent<BossNormalMonsterInfo>()!.nowUpCnt));
    }

    [Fact]
    public void The_gates_next_opening_after_the_big_spell_brings_the_seal_which_leaves_the_gate_open_for_the_big_spell()
    {
        using var lab = new Later.LaterBossLab(32);

        // (decisions so far, draws, routine started): the big spell at decision 18 moves the gate to 35.
        Decide(lab, 17, [10, 70], "FullFieldAndUpMonsters");
        // The new gate is the 17 earlier decisions, plus this one, plus 17 more: 17 + 1 + 17 = 35.
        Assert.Equal(35, lab.Boss.bigSpellNeeds);
        // With 34 decisions behind it the boss is one short of the gate, so the same roll of 70
        // falls back and the third draw picks the wait.
        Decide(lab, 34, [10, 70, 9], "WaitPattern");
        Decide(lab, 35, [10, 70], "ImpossibleUseMagic");
        Assert.Equal(OlderDragonMonsterAction.SealStyle, lab.Boss.patternStyle);
        // The helper cleared this flag before the decision, so it was the seal that set it.
        Assert.True(lab.Boss.callMonster);
        // The seal does not move the gate. That is why the next decision, at 36, can start the big
        // spell at once.
        Assert.Equal(35, lab.Boss.bigSpellNeeds);
        Decide(lab, 36, [10, 70], "FullFieldAndUpMonsters");
        // The same sum as before, from the new count: 36 + 1 + 17 = 54.
        Assert.Equal(54, lab.Boss.bigSpellNeeds);
    }

    /// <summary>
    /// The ways a running seal can end; None lets it run out its own time.
    /// </summary>
    public enum WayOut
    {
        None,
        Death,
        Loss,
        SceneChange,
    }

    [Theory]
    [InlineData(WayOut.None)]
    [InlineData(WayOut.Death)]
    [InlineData(WayOut.Loss)]
    [InlineData(WayOut.SceneChange)]
    public void The_seal_refuses_casting_from_2_06_s_for_5_5_s_and_every_way_out_of_it_lifts_it(WayOut way)
    {
        using var lab = new Later.LaterBossLab(32);
        var boss = (OlderDragonMonsterAction)lab.Boss;
        var control = lab.Raid.Managers.GetComponent<GameContoroller>()!;
        var effect = boss.dontUseMagicEffect;
        Assert.NotNull(effect);
        lab.Start("ImpossibleUseMagic");
        var host = lab.Raid.Run.Host;
        // With frames of 0.01 s, 205 of them reach 2.05 s, and the seal must still be off. The
        // next frame is 2.06 s and must switch on the block, the effect and the flag together.
        host.StepFrames(205, Tick);
        Assert.True(control.useMagicPossible);
        Assert.False(effect.ActiveSelf);
        host.StepFrame(Tick);
        Assert.False(control.useMagicPossible);
        Assert.True(effect.ActiveSelf);
        Assert.True(boss.sealing);

        switch (way)
        {
            case WayOut.None:
                // 549 frames are 5.49 s of seal, still blocked; one more makes 5.50 s and frees
                // casting.
                host.StepFrames(549, Tick);
                Assert.False(control.useMagicPossible);
                host.StepFrame(Tick);
                Assert.True(control.useMagicPossible);
                break;
            case WayOut.Death:
                // The boss dies in the middle of the seal, so the routine never reaches its own
                // end and casting must be freed by another path.
                lab.Record.DeathBoss();
                host.StepFrames(2);
                Assert.True(control.useMagicPossible);
                break;
            case WayOut.Loss:
                lab.Raid.Stage.clear = false;
                // Ten juniors fill the field, which loses the stage with the troop reason and must
                // stop the seal routine.
                lab.FillJuniors(10);
                lab.Step(0.5);
                Assert.Equal(BossStageManager.FailTroop, lab.Raid.Stage.failReason);
                Assert.False(lab.Running("ImpossibleUseMagic"));

                // The loss itself blocks casting; the boss's seal must not open it again.
                host.StepFrames(2);
                Assert.False(control.useMagicPossible);
                break;
            case WayOut.SceneChange:
                lab.Raid.World.Scenes.LoadScene(HomeSceneBuilder.SceneName);
                // StepUntil tells whether the home scene was reached within its limit, so a scene
                // change that hangs fails here.
                Assert.True(lab.Raid.Run.StepUntil(() => lab.Raid.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 60));
                break;
        }

        Assert.False(boss.sealing);
        // After a scene change the effect may already be destroyed, so IsAlive is asked first and
        // ActiveSelf is read only on a living object.
        Assert.False(effect.IsAlive() && effect.ActiveSelf);
    }

    private const float Tick = 0.01f;

    /// <summary>
    /// Plays one decision on a lab that may have played others before. The boss's current
    /// patternStyle is passed on as the last style, so the order of calls matters. Clearing
    /// callMonster keeps a call left due by the previous spell from taking the place of the table.
    /// </summary>
    private static void Decide(Later.LaterBossLab lab, int decisions, int[] draws, string started)
    {
        lab.Raid.Still();
        lab.Boss.callMonster = false;
        lab.Boss.patternCnt = decisions;
        lab.Script.Enqueue([.. draws.Cast<object>()]);
        lab.Start("SetPattern", lab.Boss.patternStyle);
        lab.Step(1.01);
        Assert.True(lab.Running(started));
        // No draw may be left over, which shows that the decision took as many rolls as the caller
        // listed.
        Assert.Equal(0, lab.Script.Remaining);
    }
}
