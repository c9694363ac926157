using System.Numerics;

namespace Zorvs.Game.Tests.BossRaid.Later;

// The junior call of bosses 18 to 35 on an empty field and at the edges of its count rule: as many places as the
// rule gives for the juniors alive (an appearance effect at each), never more than the field's ten places hold for
// the rules that fill it, and each called junior on its own drawn place in the band its height gives.
public sealed class JuniorCallTests
{
    // The bosses by their count rule: 2 while fewer than 9 live, else 1; 3 while fewer than 8 live, else 10 − alive;
    // 2 while fewer than 9 live, else 10 − alive.
    private static readonly int[] twoElseOne = [18, 19, 20, 21, 23, 24];
    private static readonly int[] threeOrFill = [22, 26, 27, 29, 32];
    private static readonly int[] twoOrFill = [25, 28, 30, 31, 33, 34, 35];

    public static TheoryData<int, int, int> Cases()
    {
        var data = new TheoryData<int, int, int>();
        foreach (int boss in twoElseOne)
        {
            data.Add(boss, 0, 2);
            data.Add(boss, 8, 2);
            data.Add(boss, 9, 1);
            data.Add(boss, 10, 1);
        }

        foreach (int boss in threeOrFill)
        {
            data.Add(boss, 0, 3);
            data.Add(boss, 7, 3);
            data.Add(boss, 8, 2);
            data.Add(boss, 9, 1);
            data.Add(boss, 10, 0);
        }

        foreach (int boss in twoOrFill)
        {
            data.Add(boss, 0, 2);
            data.Add(boss, 8, 2);
            data.Add(boss, 9, 1);
            data.Add(boss, 10, 0);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_call_draws_the_places_its_rule_gives_and_puts_each_junior_on_its_own(int bossNum, int alive, int places)
    {
        using var lab = new LaterBossLab(bossNum);
        lab.FillJuniors(alive);
        var effects = lab.Boss.createMonsterEffects;
        var before = effects.Select(e => e.Transform.Position).ToArray();
        if (bossNum == 20)
        {
            // Boss 20 fires its call ball before it draws the places; the ball draws its push first.
            lab.Script.Enqueue(5f, 5f, 110f);
        }

        var drawn = Enumerable.Range(0, places).Select(i => new Vector3(-4f + (3f * i), -3.5f + (1.5f * i), 0f)).ToArray();
        foreach (var at in drawn)
        {
            lab.Script.Enqueue(at.X, at.Y);
        }

        lab.Start("CallMonsterPattern", RaidBossMonsterAction.StyleCall);
        int called = Math.Min(places, 10 - alive);
        // Checked in the frame the juniors come, before any of them moves; with none to come, once the call has ended.
        Assert.True(lab.Raid.Run.StepUntil(() => called > 0 ? lab.Juniors > alive : !lab.Running("CallMonsterPattern"), 600));

        Assert.Equal(0, lab.Script.Remaining);
        Assert.Equal(places, effects.Where((e, i) => e.Transform.Position != before[i]).Count());
        Assert.Equal(alive + called, lab.Juniors);
        var newcomers = Enumerable.Range(alive + 1, called).Select(i => lab.Raid.Monsters.GetMonsterObj(i)!).ToArray();
        float centerY = (lab.Boss.createMinPos.Y + lab.Boss.createMaxPos.Y) / 2f;
        int offset = bossNum is 18 or 19 ? 0 : 100;
        for (int i = 0; i < called; i++)
        {
            Assert.Equal(drawn[i], newcomers[i].Transform.Position);
            Assert.Equal((int)((centerY - drawn[i].Y) / 0.05f) + offset, newcomers[i].GetComponent<SpriteIndexSetter>()!.pastPlusNum);
        }
    }
}
