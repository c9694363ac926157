/*
 * Pins which routine and style number bosses 19 to 35 pick for scripted random draws. The tests
 * pass a boss number, the style of the last decision, the count of decisions so far and the draws
 * to LastBossDecision.Decide, together with the style and routine they expect. They make no
 * assertions of their own and only hold the returned lab in a using, so it is disposed when the
 * test ends. Draws are given in the order the boss takes them, so a decision that takes one more
 * or one fewer shifts the meaning of those after it.
 */
namespace Zorvs.Game.Tests.BossRaid.Last;

// Bosses 19–35: the spell choice on both sides of every band edge of its roll, with heals open, the big spell's gate
// open (40 choices behind) and no juniors on the field.
public sealed class LaterSpellEdgeTests
{
    // Draws: the spell roll (10 always casts), then the boss's own roll r.
    [Theory]
    [InlineData(19, 44, 3, "NormalManaStealPattern")]
    [InlineData(19, 45, 4, "ThreeManaStealPattern")]
    [InlineData(19, 74, 4, "ThreeManaStealPattern")]
    [InlineData(19, 75, 5, "MoveHealPattern")]
    [InlineData(20, 34, 5, "ManaStealAndCallFullFieldMonsters")]
    [InlineData(20, 35, 3, "ManaStealAndSelfHeal")]
    [InlineData(20, 69, 3, "ManaStealAndSelfHeal")]
    [InlineData(20, 70, 4, "MakeHeallerPattern")]
    [InlineData(21, 59, 3, "MakeHeallersAndMonstersPattern")]
    [InlineData(21, 60, 4, "AllHealAndManaStealPattern")]
    [InlineData(22, 59, 3, "ManaStealPattern")]
    [InlineData(22, 60, 4, "ManaStealAndCreateMonsterPattern")]
    [InlineData(23, 29, 3, "SelfHealPattern")]
    [InlineData(23, 30, 4, "FiveTermManaStealPattern")]
    [InlineData(23, 59, 4, "FiveTermManaStealPattern")]
    [InlineData(23, 60, 5, "ManaStealAndCallTroopsPattern")]
    [InlineData(24, 44, 3, "ManaStealPattern")]
    [InlineData(24, 45, 4, "MakeHeallerTroopPattern")]
    [InlineData(24, 74, 4, "MakeHeallerTroopPattern")]
    [InlineData(24, 75, 5, "MakeMonsterAndHeallerTroopPattern")]
    [InlineData(25, 44, 3, "ManaStealPattern")]
    [InlineData(25, 45, 4, "BigManaStealPattern")]
    [InlineData(25, 79, 4, "BigManaStealPattern")]
    [InlineData(25, 80, 5, "HealAndMakeHeallerPattern")]
    [InlineData(26, 34, 3, "ManaStealPattern")]
    [InlineData(26, 35, 4, "SelfHealPattern")]
    [InlineData(26, 49, 4, "SelfHealPattern")]
    [InlineData(26, 50, 5, "MakeHeallerPattern")]
    [InlineData(26, 64, 5, "MakeHeallerPattern")]
    [InlineData(26, 65, 6, "ManaStealAndSelfHealPattern")]
    [InlineData(26, 79, 6, "ManaStealAndSelfHealPattern")]
    [InlineData(26, 80, 7, "ManaStealAndHealAndShieldManPattern")]
    [InlineData(27, 37, 3, "ManaStealPattern")]
    [InlineData(27, 38, 4, "BigManaStealPattern")]
    [InlineData(27, 59, 4, "BigManaStealPattern")]
    [InlineData(27, 60, 5, "ChangeDamageToHealth")]
    [InlineData(28, 44, 3, "ManaStealPattern")]
    [InlineData(28, 45, 4, "BigManaStealPattern")]
    [InlineData(28, 74, 4, "BigManaStealPattern")]
    [InlineData(28, 75, 5, "MoveHealPattern")]
    [InlineData(29, 34, 3, "ManaStealPattern")]
    [InlineData(29, 35, 4, "BigManaStealPattern")]
    [InlineData(29, 59, 4, "BigManaStealPattern")]
    [InlineData(29, 60, 7, "FiveTermManaStealPattern")]
    [InlineData(29, 75, 5, "MakeMonsterAndHeallerTroopPattern")]
    [InlineData(29, 90, 6, "HealAndMakeHeallerPattern")]
    [InlineData(30, 35, 4, "BigManaStealPattern")]
    [InlineData(30, 54, 4, "BigManaStealPattern")]
    [InlineData(30, 55, 5, "MakeMonsterTroopPattern")]
    [InlineData(30, 80, 6, "MakeMonsterTroopAndUp")]
    [InlineData(31, 39, 3, "ManaStealPattern")]
    [InlineData(31, 40, 4, "BigManaStealPattern")]
    [InlineData(31, 65, 7, "FiveTermManaStealPattern")]
    [InlineData(32, 35, 4, "FourTermManaStealPattern")]
    [InlineData(32, 60, 6, "FullFieldAndUpMonsters")]
    [InlineData(32, 85, 7, "ManaStealAndHealPattern")]
    [InlineData(33, 37, 3, "ManaStealPattern")]
    [InlineData(33, 38, 4, "BigManaStealPattern")]
    [InlineData(33, 59, 4, "BigManaStealPattern")]
    [InlineData(33, 60, 5, "StealGuardAndAttackPattern")]
    [InlineData(33, 84, 5, "StealGuardAndAttackPattern")]
    [InlineData(33, 85, 6, "StealGuardPattern")]
    [InlineData(34, 40, 4, "BigManaStealPattern")]
    [InlineData(34, 65, 7, "MakeMonsterTroopAndManaSteal")]
    [InlineData(34, 84, 7, "MakeMonsterTroopAndManaSteal")]
    [InlineData(35, 35, 4, "BigManaStealPattern")]
    [InlineData(35, 45, 5, "SetVikingManaStealBallPattern")]
    [InlineData(35, 84, 6, "StealGuardAndAttackPattern")]
    [InlineData(35, 85, 7, "StealGuardPattern")]
    public void The_spell_choice_starts_the_pattern_of_its_band(int bossNum, int r, int style, string started)
    {
        // The last style is -1, which matches no style in the rows, so no spell here counts as a
        // repeat. The rows of boss 26 show how to read the table: 34 gives style 3, 35 and 49 give
        // 4, 50 and 64 give 5, 65 and 79 give 6, and 80 gives 7. Style numbers need not rise with
        // the roll: boss 20 has style 5 below 35 and style 3 from 35 on, and boss 29 goes from 7
        // at roll 60 to 5 at roll 75. Take the number from the boss's own constants, not from the
        // band's position.
        using var lab = LastBossDecision.Decide(bossNum, -1, 40, [10, r], style, started);
    }

    // No spell (99), then a walk (5): up to boss 27 the walk goes either way, from boss 28 on toward the middle.
    [Theory]
    [InlineData(26, "MovePattern")]
    [InlineData(27, "MovePattern")]
    [InlineData(28, "BackMovePattern")]
    [InlineData(35, "BackMovePattern")]
    public void A_walk_goes_toward_the_middle_from_boss_28_on(int bossNum, string walk)
    {
        // The expected style is StyleMove on both sides of the change, so only the routine name
        // tells the two walks apart. Rows 27 and 28 sit directly on the border, while 26 and 35
        // show that the rule holds further away from it.
        using var lab = LastBossDecision.Decide(bossNum, -1, 40, [99, 5], RaidBossMonsterAction.StyleMove, walk);
    }

    // Boss 29 right after its heal, heals open again: no second heal, the fallback's wait (draw 5) instead.
    [Fact]
    public void Boss_29_does_not_heal_twice_in_a_row()
    {
        // The roll of 90 and the count of 40 are the same as in the band row that starts
        // HealAndMakeHeallerPattern, so the last style alone turns the heal down. The third draw
        // must be queued because the fallback takes a roll of its own.
        using var lab = LastBossDecision.Decide(29, PursuitDukeMonsterAction.HealStyle, 40, [10, 90, 5], RaidBossMonsterAction.StyleWait, "WaitPattern");
    }
}
