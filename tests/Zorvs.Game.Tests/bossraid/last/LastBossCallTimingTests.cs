using Zorvs.Game.Tests.BossRaid.Later;

namespace Zorvs.Game.Tests.BossRaid.Last;

// The junior call of bosses 27 to 35, timed on a 0.01 s clock: the call effect, the juniors and the call's end each
// come on their own frame, not one frame earlier, and not a step later.
public sealed class LastBossCallTimingTests
{
    private const float Tick = 0.01f;

    // (boss, trigger wait, effect wait, wait before the juniors, wait after them, juniors called on an empty field)
    [Theory]
    [InlineData(27, 1.61, 0.15, 0.45, 1.2, 3)]
    [InlineData(28, 1.65, 0.15, 0.45, 0.63, 2)]
    [InlineData(29, 1.01, 0.15, 0.45, 1.1, 3)]
    [InlineData(30, 1.05, 0.15, 0.45, 0.7, 2)]
    [InlineData(31, 2.05, 0.15, 0.45, 1.45, 2)]
    [InlineData(32, 1.48, 0.15, 0.45, 0.7, 3)]
    [InlineData(33, 1.41, 0.15, 0.45, 1.2, 2)]
    [InlineData(34, 2.08, 0.15, 0.45, 1.45, 2)]
    [InlineData(35, 1.6, 0.1, 0.45, 2.5, 2)]
    public void The_call_shows_its_effect_brings_its_juniors_and_ends_at_its_own_times(
        int bossNum, double trigger, double effect, double juniors, double after, int called)
    {
        using var lab = new LaterBossLab(bossNum);
        var shown = lab.Boss.callMonsterEffect;
        Assert.NotNull(shown);
        lab.Boss.patternStyle = RaidBossMonsterAction.StyleCall;
        var call = lab.Boss.StartRoutine("CallMonsterPattern");
        int frame = 0;

        frame = StepToJustBefore(lab, frame, trigger);
        Assert.False(shown.ActiveSelf);
        frame = StepOne(lab, frame);
        Assert.True(shown.ActiveSelf);

        frame = StepToJustBefore(lab, frame, trigger + effect + juniors);
        Assert.Equal(0, lab.Juniors);
        frame = StepOne(lab, frame);
        Assert.Equal(called, lab.Juniors);

        frame = StepToJustBefore(lab, frame, trigger + effect + juniors + after);
        Assert.False(call.IsDone);
        StepOne(lab, frame);
        Assert.True(call.IsDone);
    }

    // Steps to the frame before the one at <paramref name="seconds"/> after the start.
    private static int StepToJustBefore(LaterBossLab lab, int frame, double seconds)
    {
        int target = (int)Math.Round(seconds / Tick) - 1;
        lab.Raid.Run.Host.StepFrames(target - frame, Tick);
        return target;
    }

    private static int StepOne(LaterBossLab lab, int frame)
    {
        lab.Raid.Run.Host.StepFrame(Tick);
        return frame + 1;
    }
}
