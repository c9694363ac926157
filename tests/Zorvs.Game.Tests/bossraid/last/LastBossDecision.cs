using Zorvs.Game.Tests.BossRaid.Later;

namespace Zorvs.Game.Tests.BossRaid.Last;

/// <summary>One decision of a last boss under scripted draws, checked for the pattern it starts.</summary>
internal static class LastBossDecision
{
    /// <summary>
    /// The first decision after set-up with <paramref name="lastStyle"/> and <paramref name="decisions"/> behind it
    /// and <paramref name="juniors"/> on the field, after <paramref name="before"/>; every draw must be used and
    /// <paramref name="started"/> must run.
    /// </summary>
    public static LaterBossLab Decide(
        int bossNum, int lastStyle, int decisions, int[] draws, int style, string started, int juniors = 0, Action<LaterBossLab>? before = null)
    {
        var lab = new LaterBossLab(bossNum);
        before?.Invoke(lab);
        lab.Raid.Monsters.juniorMons = juniors;
        lab.Boss.patternCnt = decisions;
        lab.Script.Enqueue([.. draws.Cast<object>()]);
        lab.Start("SetPattern", lastStyle);
        try
        {
            lab.Step(1.01);
            Assert.Equal(style, lab.Boss.patternStyle);
            Assert.True(lab.Running(started));
            Assert.Equal(0, lab.Script.Remaining);
            return lab;
        }
        catch
        {
            lab.Dispose();
            throw;
        }
    }
}
