/*
 * Checks the guard object that meets the balls, as opposed to the manager's rules behind it.
 * RaiseGuard starts the manager's guard and then the object's, and ActiveGuardEffect reports
 * whether a ball was blocked, having the manager judge the first one. The collider follows the
 * guard's time, and the effect manager is a static field that all guards share.
 */
using System.Numerics;

namespace Zorvs.Game.Tests.Spells;

public class ManaGuardTests
{
    private static readonly Vector3 ballPos = new(0f, -3f, 0f);

    [Fact]
    public void OnlyThePresssFirstBallIsJudgedAndAPerfectGuardIsCounted()
    {
        using var field = new CharField();
        var store = field.World.Stores.Layered;
        store.SetInt("PerfectGuardCnt", 41);
        var guard = field.RaiseGuard();

        Assert.True(guard.ActiveGuardEffect(ballPos));
        // The second ball is blocked as well but not judged: the stacks stay at 1 and the perfect
        // count rises only from 41 to 42.
        Assert.True(guard.ActiveGuardEffect(ballPos));

        Assert.Equal(1, field.Manager.HaveStacks());
        Assert.Equal(42, store.GetInt("PerfectGuardCnt"));
        Assert.Equal(1, field.World.Stores.Base.GetInt("PerfectMagicGuardCount", 0));
        field.Field.StepSeconds(1.6);
        Assert.False(guard.ActiveGuardEffect(ballPos));
    }

    [Fact]
    public void AFirstBallNoGuardCountsForLeavesTheGuardAbleToJudgeTheNext()
    {
        using var field = new CharField();
        var guard = field.RaiseGuard();
        field.Field.StepSeconds(0.35);
        // This drops the manager's guard while the object is still up, so the ball meets a guard
        // that no longer counts.
        field.Manager.SetIndungeon(false);

        Assert.False(guard.ActiveGuardEffect(ballPos));
        // The flag stays set because no verdict was given, which leaves the judging to a later
        // ball.
        Assert.True(guard.haveStack);
        Assert.False(field.World.Stores.Layered.HasKey("PerfectGuardCnt"));
    }

    [Fact]
    public void TheGuardsCircleNarrowsAfterThreeTenthsAndGoesOffWithItsObject()
    {
        using var field = new CharField();
        var guard = field.RaiseGuard();
        Assert.Equal((true, 2.5f), (guard.myCol!.Enabled, guard.myCol.Radius));

        field.Field.StepSeconds(0.35);
        // The radius shrinks from 2.5 to 2.4 as the perfect window of three tenths closes.
        Assert.Equal(2.4f, guard.myCol.Radius);
        guard.GameObject.SetActive(false);

        Assert.False(guard.guardOn);
        Assert.False(guard.myCol.Enabled);
        // Switching the object off cuts the guard short, so the effect of a regular end must not
        // be left showing.
        Assert.False(guard.guardEndEffect!.ActiveSelf);
    }

    [Fact]
    public void AGuardOfALaterBattleShowsItsBlockInThatBattlesPools()
    {
        using var field = new CharField();
        field.RaiseGuard().ActiveGuardEffect(ballPos);
        // The static field outlives the scene, so the next battle's guard has to replace this
        // reference or its effects would go to the old pools.
        var earlier = ManaGuard.effectManager;

        field.World.Scenes.LoadSceneNow(SpellField.SceneName);
        field.Field.Step();
        // Readies the guard for the new battle, as RaiseGuard asserts that the press is granted.
        field.Manager.ResetGuardInfo();
        field.RaiseGuard().ActiveGuardEffect(ballPos);

        Assert.NotNull(ManaGuard.effectManager);
        Assert.NotSame(earlier, ManaGuard.effectManager);
        Assert.Same(field.Field.Effects, ManaGuard.effectManager);
    }
}
