/*
 * Runs the fire tornado alone on a SpellField and follows it from its aim point through the hunt
 * for monsters to its end. The tests cast through SkillManager, pick the live tornado out of the
 * spell's pool with Acting, and then read its target, velocity and step. Two counts are watched
 * beside it: the static nowActivedNum of the tornado class and activeSkillNum on the effect
 * manager. Both must rise with each live tornado and return to zero however it ends.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs.Game.Tests.Spells;

public class FireTornadoTests
{
    private const int FireTornado = 5;

    /// <summary>
    /// The ceiling is y 7.4: an aim at 9 is lowered to it, one at 7.4 or 5 is kept, and x is
    /// unchanged in each case.
    /// </summary>
    [Theory]
    [InlineData(2f, 9f, 7.4f)]
    [InlineData(-3f, 7.4f, 7.4f)]
    [InlineData(1f, 5f, 5f)]
    public void ATornadoAimedAboveTheCeilingHeadsForTheTappedXAtTheCeiling(float x, float y, float expectedY)
    {
        using var field = new SpellField();
        field.CastAndSettle(FireTornado, new Vector3(x, y, 0f));

        var tornado = Acting(field).Single();
        Assert.Equal(new Vector3(x, expectedY, 0f), tornado.movePos);
    }

    [Fact]
    public void AMonsterInsideIsHitAgainAtEveryColliderRestartAboutEveryHalfSecond()
    {
        using var field = new SpellField();
        // So wide that the tornado never leaves it.
        var monster = DamageLog.Add(field, new Vector3(0f, 0f, 0f), radius: 30f);

        // Aimed below the caster: the hunt starts at the first check.
        field.CastAndSettle(FireTornado, new Vector3(0f, -6f, 0f));
        var tornado = Acting(field).Single();
        Assert.True(field.Run.Host.StepUntil(() => !tornado.GameObject.ActiveSelf, 600));

        var times = monster.Journal.Select(h => h.Time).ToArray();
        // Seven hits make six gaps of about half a second, so the tornado works on the monster for
        // roughly three seconds.
        Assert.Equal(7, times.Length);
        Assert.All(monster.Journal, h => Assert.Equal(0f, h.Px));
        Assert.All(times.Zip(times.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 0.49, 0.56));
        Assert.False(tornado.mainPS!.IsEmitting);
    }

    [Fact]
    public void SeventeenTornadoesLiveAtOnceAndTheCountsReturnToZeroWhenTheyEnd()
    {
        using var field = new SpellField();
        field.CastAndSettle(FireTornado, Vector3.Zero);
        // With the settled cast before it, the loop makes 18 casts in all; the last one must
        // change nothing, which leaves 17.
        for (int i = 1; i < 18; i++)
        {
            field.Skills.UseSkill(FireTornado, new Vector3(i % 5, 2f, 0f));
        }

        Assert.Equal(17, SkillFireTornado.nowActivedNum);
        Assert.Equal(17, field.Effects.activeSkillNum);
        Assert.Equal(17, field.ActiveInPool(FireTornado));

        field.StepSeconds(4.5);
        Assert.Equal(0, field.ActiveInPool(FireTornado));
        Assert.Equal(0, SkillFireTornado.nowActivedNum);
        Assert.Equal(0, field.Effects.activeSkillNum);
    }

    [Fact]
    public void TornadoesSwitchedOffByAStageChangeReleaseBothCounts()
    {
        using var field = new SpellField();
        field.CastAndSettle(FireTornado, Vector3.Zero);
        field.Skills.UseSkill(FireTornado, new Vector3(3f, 3f, 0f));
        field.StepSeconds(1);

        field.Skills.DisableAllEffect();

        Assert.Equal(0, SkillFireTornado.nowActivedNum);
        Assert.Equal(0, field.Effects.activeSkillNum);
        // A fresh cast must bring both counts to exactly 1, which would fail if the switch-off had
        // released a tornado twice or not at all.
        field.CastAndSettle(FireTornado, Vector3.Zero);
        Assert.Equal(1, SkillFireTornado.nowActivedNum);
        Assert.Equal(1, field.Effects.activeSkillNum);
    }

    [Fact]
    public void TheHuntChasesTheNearestLiveMonsterWithinNineUnitsThenTheNextOneOnceItDies()
    {
        using var field = new SpellField();
        var near = DamageLog.Add(field, new Vector3(-3f, 2f, 0f), 0.2f, register: true);
        var far = DamageLog.Add(field, new Vector3(3f, 3f, 0f), 0.2f, register: true);
        _ = DamageLog.Add(field, new Vector3(0f, 50f, 0f), 0.2f, register: true);

        field.CastAndSettle(FireTornado, new Vector3(-2f, -5.5f, 0f));
        var tornado = Acting(field).Single();
        field.StepSeconds(0.6);
        Assert.Same(near.Transform, tornado.beAttackedMonstersTf);
        Assert.Equal(near.Transform.Position, tornado.movePos);

        near.isDead = true;
        // The death has to be set on the monster and in the manager's table; the index follows the
        // order of registration, so near is 0 and far is 1.
        field.Managers.GetComponent<MonsterManager>()!.monAlive[0] = false;
        field.StepSeconds(0.55);
        Assert.Same(far.Transform, tornado.beAttackedMonstersTf);
        Assert.Equal(far.Transform.Position, tornado.movePos);

        // None left within reach: a random point of the middle field.
        far.isDead = true;
        field.Managers.GetComponent<MonsterManager>()!.monAlive[1] = false;
        // The two scripted draws become the x and y of the random point.
        field.Random.Enqueue(1.5f, -2.5f);
        field.StepSeconds(0.55);
        Assert.Null(tornado.beAttackedMonstersTf);
        Assert.Equal(new Vector3(1.5f, -2.5f, 0f), tornado.movePos);
    }

    /// <summary>
    /// Rows one and two are under the ceiling: (4, 3) becomes (1, -0.75), and (-2, -2), already
    /// falling, stays downward as (-0.5, -0.5). Rows three and four are at the side edges, where x
    /// is reversed as well as quartered while y keeps its sign: (4, 1) becomes (-1, 0.25).
    /// </summary>
    [Theory]
    [InlineData(2f, 7.5f, 4f, 3f, 1f, -0.75f)]
    [InlineData(-1f, 7.4f, -2f, -2f, -0.5f, -0.5f)]
    [InlineData(6f, 0f, 4f, 1f, -1f, 0.25f)]
    [InlineData(-6f, 3f, -4f, -2f, 1f, -0.5f)]
    public void UnderTheCeilingItIsQuarteredAndTurnedDownAtASideEdgeItReboundsAtAQuarter(float x, float y, float vx, float vy, float ex, float ey)
    {
        using var field = new SpellField();
        field.CastAndSettle(FireTornado, new Vector3(0f, 3f, 0f));
        var tornado = Acting(field).Single();
        var body = tornado.thisRig!;

        // Held still so that only the nudge changes the velocity.
        body.Simulated = false;
        tornado.Transform.Position = new Vector3(x, y, 0f);
        body.Velocity = new Vector2(vx, vy);
        // The nudge comes at some later check, so the test waits for the first change of velocity,
        // for a limited time, instead of counting frames.
        Assert.True(field.Run.Host.StepUntil(() => body.Velocity != new Vector2(vx, vy), 60));

        Assert.Equal(new Vector2(ex, ey), body.Velocity);
        Assert.Equal(1, tornado.step);
    }

    /// <summary>
    /// The query is lazy and looks at the pool when it is enumerated; callers use Single, which
    /// also fails if more than one tornado is live.
    /// </summary>
    private static IEnumerable<SkillFireTornado> Acting(SpellField field) =>
        field.Skills.skills[FireTornado].ss!.Where(s => s!.GameObject.ActiveSelf).Cast<SkillFireTornado>();
}
