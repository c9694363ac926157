/*
 * Checks that a troop's juniors stand where the random draws put them and are layered by height.
 * The test queues five known places, runs the troop until juniors appear and compares each slot
 * with its place.
 */
using System.Numerics;
using Zorvs.Game.Tests.BossRaid.Later;

namespace Zorvs.Game.Tests.BossRaid.Last;

// The troops of bosses 29 and 30: five juniors, each on its own drawn place in the band its height gives.
public sealed class LastTroopTests
{
    [Theory]
    [InlineData(29, "MakeMonsterAndHeallerTroopPattern")]
    [InlineData(30, "MakeMonsterTroopPattern")]
    public void Each_junior_of_a_troop_comes_on_its_own_drawn_place(int bossNum, string troop)
    {
        using var lab = new LaterBossLab(bossNum);
        var drawn = Enumerable.Range(0, 5).Select(i => new Vector3(-5f + (2.5f * i), -3.5f + (0.8f * i), 0f)).ToArray();
        foreach (var at in drawn)
        {
            // Places are drawn as X then Y, junior by junior, so the queue must keep that order.
            lab.Script.Enqueue(at.X, at.Y);
        }

        lab.Start(troop);
        Assert.True(lab.Raid.Run.StepUntil(() => lab.Juniors > 0, 600));
        Assert.Equal(5, lab.Juniors);
        for (int i = 0; i < drawn.Length; i++)
        {
            var junior = lab.Raid.Monsters.GetMonsterObj(i + 1)!;
            Assert.Equal(drawn[i], junior.Transform.Position);
            // Lower juniors get higher numbers: Y -3.5 gives about 133 and Y -0.3 about 69.
            Assert.Equal((int)((-1.85f - drawn[i].Y) / 0.05f) + 100, junior.GetComponent<SpriteIndexSetter>()!.pastPlusNum);
        }
    }
}
