/*
 * Checks the guard's timing, stacks, cooldown and bonuses in CharSpellManager, without a guard
 * object. GuardOn starts a guard if one is allowed, stepping the field lets it count, and
 * BeAttackedGuardChecker judges a ball by the time reached: 1 is perfect, 2 normal and 3
 * unguarded. That verdict also changes state, since it can add a stack and, when perfect, lift the
 * cooldown.
 */
namespace Zorvs.Game.Tests.Spells;

public class GuardRuleTests
{
    // The guard counts in 0.1 s steps: a ball in the first three steps is perfect, from 0.3 s on normal.
    [Theory]
    [InlineData(0.05, 0.0, 1)]
    [InlineData(0.15, 0.1, 1)]
    [InlineData(0.25, 0.2, 1)]
    [InlineData(0.35, 0.3, 2)]
    [InlineData(1.45, 1.4, 2)]
    [InlineData(1.6, 1.5, 3)]
    public void ABallIsJudgedByTheGuardTimeItMeets(double after, double guardTime, int judged)
    {
        using var field = new CharField();
        var manager = field.Manager;
        Assert.True(manager.GuardOn());

        field.Field.StepSeconds(after);

        // The counter shows the last full tenth: 0.25 s reads as 0.2 and is perfect, 0.35 s reads
        // as 0.3 and is normal. At 1.5 the guard is over and the ball earns no stack.
        Assert.Equal(guardTime, manager.nowGuardDuration, 6);
        Assert.Equal(judged, manager.BeAttackedGuardChecker());
        Assert.Equal(judged == 3 ? 0 : 1, manager.HaveStacks());
    }

    [Fact]
    public void APerfectGuardLiftsTheCooldownAndANormalOneDoesNot()
    {
        using var field = new CharField();
        var manager = field.Manager;
        manager.GuardOn();
        Assert.Equal(1, manager.BeAttackedGuardChecker());
        Assert.Equal(0f, manager.GetGuardCountPer());

        // A perfect guard lets the next press rise at once, even while the guard is still up.
        field.Field.StepSeconds(0.5);
        Assert.True(manager.GuardOn());
        field.Field.StepSeconds(0.35);
        Assert.Equal(2, manager.BeAttackedGuardChecker());
        // The second guard was judged normal, so its cooldown stands and a third press is refused.
        Assert.False(manager.GuardOn());

        field.Field.StepSeconds(1.3);
        Assert.Equal(0, manager.guardStatus);
        // The cooldown of 7.5 s counts from the press: 0.35 + 1.3 + 5.7 = 7.35 s is still too
        // early, and another 0.2 s makes 7.55 s.
        field.Field.StepSeconds(5.7);
        Assert.False(manager.GuardOn());
        field.Field.StepSeconds(0.2);
        Assert.True(manager.GuardOn());
        Assert.Equal(2, manager.HaveStacks());
    }

    [Fact]
    public void AfterAPerfectGuardTheGuardIsReadyWhenItStopsCounting()
    {
        using var field = new CharField();
        var manager = field.Manager;
        manager.GuardOn();
        field.Field.StepSeconds(0.15);
        manager.BeAttackedGuardChecker();

        // Together with the first 0.15 s this makes 1.6 s, just past the guard's length of 1.5 s.
        field.Field.StepSeconds(1.45);

        // Status 1 means ready, where a normal guard would leave 0 and a running cooldown.
        // PossibleManaGuard is false because no guard is up, not because a press would be refused.
        Assert.Equal(1, manager.guardStatus);
        Assert.Equal(0, manager.guardCount);
        Assert.False(manager.PossibleManaGuard());
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 5)]
    public void AtFiveStacksNeitherGuardAddsAStack(int judged, int stacks)
    {
        using var field = new CharField();
        var manager = field.Manager;
        manager.haveStack = 5;
        manager.GuardOn();
        field.Field.StepSeconds(judged == 1 ? 0.05 : 0.35);

        Assert.Equal(judged, manager.BeAttackedGuardChecker());

        // Five is the ceiling for stacks, but the ball is still judged and a perfect guard is
        // still marked as such.
        Assert.Equal(stacks, manager.HaveStacks());
        Assert.Equal(judged == 1, manager.perfactGuard);
    }

    [Theory]
    [InlineData(0, 0, 0, 1.5, 7.5, false)]
    [InlineData(3, 10, 5, 1.8, 6.0, false)]
    [InlineData(5, 0, 0, 2.0, 7.5, false)]
    [InlineData(9, 0, 0, 2.0, 7.5, true)]
    [InlineData(0, 20, 20, 1.5, 3.5, false)]
    [InlineData(0, 30, 25, 1.5, 3.5, true)]
    public void TheGuardBonusesAreClampedAt2SecondsAnd35(int durationUnits, int artifactDelay, int titleDelay, double duration, double delay, bool logged)
    {
        using var field = new CharField();
        var ddgm = field.Field.Run.DataManagers;
        ddgm.GetComponent<BossArtifactManager>()!.amountGuardDuration = durationUnits;
        ddgm.GetComponent<BossArtifactManager>()!.amountGuardDelay = artifactDelay;
        ddgm.GetComponent<TitleManager>()!.amountGuardDelay = titleDelay;
        int errors = field.World.Log.Entries.Count;

        // Each unit is a tenth of a second. Three duration units make 1.5 + 0.3 = 1.8 s, and
        // delays of 10 and 5 make 7.5 - 1.5 = 6.0 s. Reaching a limit exactly, as 20 + 20 does
        // with 3.5 s, logs nothing; going beyond it, as 30 + 25 does, is clamped and logged.
        field.Manager.SetGuardAbility();

        Assert.Equal(duration, field.Manager.guardDuration, 9);
        Assert.Equal(delay, field.Manager.guardDelay, 9);
        Assert.Equal(logged, field.World.Log.Entries.Count > errors);
    }

    [Fact]
    public void ALongerGuardCountsToItsOwnLengthInTenths()
    {
        using var field = new CharField();
        field.Field.Run.DataManagers.GetComponent<BossArtifactManager>()!.amountGuardDuration = 3;
        // The bonus must be set before the guard is reset and raised, or the guard would count to
        // the plain 1.5 s.
        field.Manager.ResetGuardInfo();
        field.Manager.GuardOn();

        field.Field.StepSeconds(1.75);
        Assert.True(field.Manager.PossibleManaGuard());
        field.Field.StepSeconds(0.1);

        Assert.False(field.Manager.PossibleManaGuard());
        // The counter stops at the guard's own length, 1.5 + 0.3 s, and not at the 1.85 s that
        // have passed.
        Assert.Equal(1.8, field.Manager.nowGuardDuration, 9);
    }

    [Fact]
    public void LeavingTheBattleDropsTheStacksAndTheGuard()
    {
        using var field = new CharField();
        var manager = field.Manager;
        manager.GuardOn();
        manager.BeAttackedGuardChecker();

        manager.SetIndungeon(false);
        // Eight seconds exceed the longest cooldown, so the refusal below comes from being outside
        // a battle.
        field.Field.StepSeconds(8);

        Assert.Equal(0, manager.HaveStacks());
        Assert.Equal(0, manager.guardStatus);
        Assert.False(manager.GuardOn());
        Assert.False(manager.NowUseCharSpell());
    }
}
