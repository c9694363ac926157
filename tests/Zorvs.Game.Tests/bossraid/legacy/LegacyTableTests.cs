/*
 * Holds the numbers of the legacy bosses as test rows, so a changed bound or wait fails under the
 * boss's name. The first table probes the first roll, the second the timer and junior call frame
 * by frame, the third the second roll that picks the spell. Roll tests go through the lab's
 * Choose; the timing test starts its routines itself and steps in frames of 0.01 s. A deliberate
 * change of balance has to be made in these rows too.
 */
namespace Zorvs.Game.Tests.BossRaid.Legacy;

// All eighteen legacy and Hell bosses: the first roll's bounds on both sides of the health-line threshold, the
// junior timer and the junior call's waits.
public sealed class LegacyTableTests
{
    // (boss, threshold, spell and wait bounds below it, spell and wait bounds at or above it): a roll up to the spell
    // bound casts, up to the wait bound waits, above it walks.
    [Theory]
    [InlineData("GhostMagician", 9, 42, 49, 22, 49)]
    [InlineData("HellGhostMagician", 30, 44, 64, 37, 59)]
    [InlineData("Vampires", 11, 31, 59, 14, 49)]
    [InlineData("HellVampires", 31, 34, 59, 22, 49)]
    [InlineData("UndeadGeneral", 16, 66, 81, 34, 64)]
    [InlineData("HellUndeadGeneral", 36, 69, 84, 39, 67)]
    [InlineData("CorruptMagician", 11, 49, 73, 32, 59)]
    [InlineData("HellCorruptMagician", 34, 57, 78, 35, 67)]
    [InlineData("DemonSauro", 16, 32, 61, 12, 47)]
    [InlineData("HellDemonSauro", 16, 32, 61, 12, 47)]
    [InlineData("DemonElf", 21, 59, 79, 32, 57)]
    [InlineData("HellDemonElf", 21, 59, 79, 32, 57)]
    [InlineData("Medusa", 21, 34, 74, 19, 59)]
    [InlineData("HellMedusa", 41, 49, 71, 31, 63)]
    [InlineData("QueenOfEvil", 31, 66, 84, 39, 77)]
    [InlineData("HellQueenOfEvil", 51, 70, 83, 42, 72)]
    [InlineData("HeadOfEvilArmy", 26, 66, 79, 31, 59)]
    [InlineData("HellHeadOfEvilArmy", 46, 66, 79, 31, 59)]
    public void The_first_roll_casts_waits_or_walks_by_its_bounds_on_each_side_of_the_threshold(
        string boss, int threshold, int lowSpell, int lowWait, int highSpell, int highWait)
    {
        // One lab serves all eight choices: Choose stops the pattern left from the last one and
        // sets the style back to -1, so no repeat is barred.
        using var lab = new LegacyBossLab(boss);
        // GhostMagician, threshold 9, is tried at 8 lines with bounds 42 and 49, then at 9 lines
        // with 22 and 49.
        foreach (var (lines, spell, wait) in new[] { (threshold - 1, lowSpell, lowWait), (threshold, highSpell, highWait) })
        {
            foreach (var (roll, style) in new[] { (spell, -3), (spell + 1, 0), (wait, 0), (wait + 1, 1) })
            {
                lab.Choose(lines, -1, roll);
                // Spells have styles from 3 up. Which one came is left open, as no second roll is
                // scripted here; since Choose set the style to -1, a match must come from this
                // choice.
                Assert.True(style < 0 ? lab.Boss.patternStyle >= 3 && lab.Boss.nowPattern == Pattern.Spell : lab.Boss.patternStyle == style,
                    $"{lines} lines, roll {roll}: style {lab.Boss.patternStyle}");
            }
        }
    }

    // (boss, timer period, juniors one call brings, when they come, when the call ends and the boss is free again).
    [Theory]
    [InlineData("GhostMagician", 6.4, 1, 1.41, 2.01)]
    [InlineData("HellGhostMagician", 6.2, 1, 1.41, 2.01)]
    [InlineData("Vampires", 6.1, 1, 1.45, 2.45)]
    [InlineData("HellVampires", 5.9, 1, 1.45, 2.45)]
    [InlineData("UndeadGeneral", 6.6, 1, 1.55, 1.85)]
    [InlineData("HellUndeadGeneral", 6.8, 1, 1.55, 1.85)]
    [InlineData("CorruptMagician", 6.3, 1, 1.28, 1.58)]
    [InlineData("HellCorruptMagician", 6.3, 1, 1.28, 1.58)]
    [InlineData("DemonSauro", 8.4, 2, 1.81, 2.06)]
    [InlineData("HellDemonSauro", 8.4, 2, 1.81, 2.06)]
    [InlineData("DemonElf", 7.3, 1, 1.71, 1.96)]
    [InlineData("HellDemonElf", 7.1, 1, 1.71, 1.96)]
    [InlineData("Medusa", 5.5, 1, 1.04, 1.44)]
    [InlineData("HellMedusa", 5.8, 1, 1.04, 1.44)]
    [InlineData("QueenOfEvil", 8.1, 1, 1.42, 1.72)]
    [InlineData("HellQueenOfEvil", 8.1, 1, 1.42, 1.72)]
    [InlineData("HeadOfEvilArmy", 7.1, 1, 1.13, 1.58)]
    [InlineData("HellHeadOfEvilArmy", 7.1, 1, 1.13, 1.58)]
    public void The_timer_and_the_junior_call_keep_their_waits(string boss, double period, int brought, double juniorsAt, double endsAt)
    {
        using var lab = new LegacyBossLab(boss);
        // Set-up has already started a timer; it is stopped so that the period is counted from a
        // fresh start.
        lab.Still();
        lab.Boss.StartRoutine("CallMonsterCounter");
        // Stops one frame short: for 6.4 s the flag must be down at 6.39 s and up at 6.40 s.
        Frames(lab, period - 0.01);
        Assert.False(lab.Boss.callMonster);
        Frames(lab, 0.01);
        Assert.True(lab.Boss.callMonster);

        // Start also stops the timer, so the flag, still up from above, cannot be raised again
        // during the call and must be lowered by the call itself.
        lab.Start("CallMonsterPattern");
        Frames(lab, juniorsAt - 0.01);
        // For DemonSauro nobody may be there at 1.80 s and both juniors must come in the frame at
        // 1.81 s.
        Assert.Equal(0, lab.Juniors);
        Frames(lab, 0.01);
        Assert.Equal(brought, lab.Juniors);
        // From here the juniors stand still, so only the boss's own routine acts until the call
        // ends.
        lab.StillJuniors();
        // Goes on from the arrival, not from the start: DemonSauro has 2.06 − 1.81 − 0.01 = 0.24 s
        // left, or 24 frames, before the last one frees it.
        Frames(lab, endsAt - juniorsAt - 0.01);
        Assert.True(lab.Boss.spelling);
        Frames(lab, 0.01);
        Assert.False(lab.Boss.spelling);
        Assert.False(lab.Boss.callMonster);
        // The next choice is already under way in the frame that ends the call, but only as its
        // one-second wait.
        Assert.True(lab.Running("SetPattern"));
    }

    /// <summary>
    /// Rounds before the cast because a difference such as 0.24 s can come out slightly low in
    /// floating point; cutting it off would lose a frame and shift every later check.
    /// </summary>
    private static void Frames(LegacyBossLab lab, double seconds) => lab.Raid.Run.Host.StepFrames((int)Math.Round(seconds * 100), 0.01f);

    // The spell's second roll on both sides of each of its edges (the first roll 0 always casts). The Hell queen
    // counts its choices: a count of 4 before this one makes it the fifth.
    [Theory]
    [InlineData("HellVampires", 60, 49, -1, "BatHealPattern")]
    [InlineData("HellVampires", 60, 50, -1, "ManaStealAndHealPattern")]
    [InlineData("UndeadGeneral", 60, 3, -1, "DivinePattern")]
    [InlineData("UndeadGeneral", 60, 4, -1, "MakeHeallerPattern")]
    [InlineData("HellUndeadGeneral", 60, 24, -1, "CallFullFieldMonsters")]
    [InlineData("HellUndeadGeneral", 60, 25, -1, "DivinePattern")]
    [InlineData("HellUndeadGeneral", 60, 59, -1, "DivinePattern")]
    [InlineData("HellUndeadGeneral", 60, 60, -1, "MakeHeallerPattern")]
    [InlineData("HellCorruptMagician", 15, 35, -1, "DivinePattern")]
    [InlineData("HellCorruptMagician", 16, 24, -1, "DeleteManaBallPattern")]
    [InlineData("HellCorruptMagician", 16, 25, -1, "DivinePattern")]
    [InlineData("DemonElf", 10, 49, -1, "SelfHealPattern")]
    [InlineData("DemonElf", 10, 50, -1, "HealMonstersPattern")]
    [InlineData("DemonElf", 11, 19, -1, "SelfHealPattern")]
    [InlineData("DemonElf", 11, 20, -1, "HealMonstersPattern")]
    [InlineData("HellDemonElf", 45, 18, -1, "FieldUpPattern")]
    [InlineData("HellDemonElf", 45, 19, -1, "SelfHealPattern")]
    [InlineData("HellDemonElf", 45, 49, -1, "SelfHealPattern")]
    [InlineData("HellDemonElf", 45, 50, -1, "HealMonstersPattern")]
    [InlineData("HellDemonElf", 46, 12, -1, "FieldUpPattern")]
    [InlineData("HellDemonElf", 46, 13, -1, "SelfHealPattern")]
    [InlineData("HellDemonElf", 46, 32, -1, "SelfHealPattern")]
    [InlineData("HellDemonElf", 46, 33, -1, "HealMonstersPattern")]
    [InlineData("HellMedusa", 60, 39, -1, "ManaStealAndHeal")]
    [InlineData("HellMedusa", 60, 40, -1, "ImpossibleUseMagic")]
    [InlineData("QueenOfEvil", 60, 43, -1, "ManaStealPattern")]
    [InlineData("QueenOfEvil", 60, 44, -1, "ChangeDamageToHealth")]
    [InlineData("HellQueenOfEvil", 60, 32, 4, "ManaStealPattern")]
    [InlineData("HellQueenOfEvil", 60, 33, 3, "ManaStealPattern")]
    [InlineData("HellQueenOfEvil", 60, 33, 4, "AllManaStealPattern")]
    [InlineData("HellQueenOfEvil", 60, 51, 4, "AllManaStealPattern")]
    [InlineData("HellQueenOfEvil", 60, 52, 4, "ChangeDamageToHealth")]
    [InlineData("HeadOfEvilArmy", 60, 44, -1, "ManaStealPattern")]
    [InlineData("HeadOfEvilArmy", 60, 45, -1, "MakeHeallerPattern")]
    [InlineData("HellHeadOfEvilArmy", 60, 44, -1, "ManaStealPattern")]
    [InlineData("HellHeadOfEvilArmy", 60, 45, -1, "SelfHealPattern")]
    [InlineData("HellHeadOfEvilArmy", 60, 62, -1, "SelfHealPattern")]
    [InlineData("HellHeadOfEvilArmy", 60, 63, -1, "MakeHeallerPattern")]
    public void The_second_roll_settles_the_spell_by_its_bands(string boss, int lines, int second, int count, string started)
    {
        using var lab = new LegacyBossLab(boss);
        // A count of -1 means the boss keeps its own state. The guard is needed because Action
        // casts, and the cast to the Hell queen's type throws for any other boss.
        if (count >= 0)
        {
            // The count matters in the band from 33 to 51: roll 33 takes all mana at a count of 4
            // but only steals at 3, while roll 32 steals even at 4.
            lab.Action<HellQueenOfEvilMonsterAction>().patternCnt = count;
        }

        // The first roll 0 lies below each boss's spell bound, and the last style -1 bars no
        // spell, so the second roll alone decides.
        lab.Choose(lines, -1, 0, second);
        Assert.True(lab.Running(started), $"{started} is not running; style {lab.Boss.patternStyle}");
        // An empty script shows that the second roll was really drawn; without this, a spell
        // picked by the first roll alone could pass.
        Assert.Equal(0, lab.Script.Remaining);
    }
}
