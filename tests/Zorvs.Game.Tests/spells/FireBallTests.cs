/*
 * Checks the fire ball, spell 0, from its flight through the burst to its return to the pool. The
 * flight ends, and moveOn turns false, when the ball touches a monster, crosses an edge or
 * finishes its speed ramp. Tests therefore step until moveOn drops or the burst object shows, then
 * check position, hits and the state left for the next cast.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs.Game.Tests.Spells;

public class FireBallTests
{
    [Fact]
    public void AMonsterTouchedInFlightIsHitOnceByTheBlastThatFollows()
    {
        using var field = new SpellField();
        var monster = field.AddMonster(new Vector3(0f, 1f, 0f));
        // Stands beside the flight line x = 0, so that its single hit comes from the blast and not
        // from being flown into.
        var bystander = field.AddMonster(new Vector3(0.9f, 1.3f, 0f), 0.2f);

        field.CastAndSettle(0, new Vector3(0f, 8f, 0f));
        field.StepSeconds(1.5);

        Assert.Equal([0f], monster.Hits);
        Assert.Single(bystander.Hits);
        // The touched monster's hit effect appears 0.7 above it, at 1 + 0.7 = 1.7.
        Assert.Contains(field.Effects.hitEffects[0].pool!, e => e!.Transform.Position == new Vector3(0f, 1.7f, 0f));
    }

    [Theory]
    [InlineData(10f, -4f, 6.3f, float.NaN)]
    [InlineData(-10f, -4f, -6.3f, float.NaN)]
    [InlineData(0f, 20f, 0f, 10.2f)]
    public void ABallThatTouchesNothingExplodesOnTheEdgeItCrosses(float tx, float ty, float ex, float ey)
    {
        using var field = new SpellField();
        field.CastAndSettle(0, new Vector3(tx, ty, 0f));
        var ball = Flying(field);

        Assert.True(field.Run.Host.StepUntil(() => !ball.moveOn, 300));

        // An exact match: the ball is set on the edge it crossed, not left where its last step
        // took it.
        Assert.Equal(ex, ball.Transform.Position.X);
        if (!float.IsNaN(ey))
        {
            Assert.Equal(ey, ball.Transform.Position.Y);
        }
    }

    [Fact]
    public void ABallAimedDownExplodesWhenItsRampEndsAtTheTwentiethStep()
    {
        using var field = new SpellField();
        field.CastAndSettle(0, new Vector3(0f, -9f, 0f));
        var ball = Flying(field);
        int steps = 0;
        float lastY = ball.Transform.Position.Y;
        while (ball.moveOn)
        {
            field.Step();
            // A frame need not move the ball, so movement steps are counted by a change in y
            // rather than by frames.
            if (ball.Transform.Position.Y != lastY)
            {
                steps++;
                lastY = ball.Transform.Position.Y;
            }
        }

        Assert.Equal(20, steps);
        // The ball starts at y = -5, so this is the distance fallen. It flies far past its target,
        // 4 units below the caster, and no lower edge stops it before the ramp ends.
        Assert.InRange(-5f - ball.Transform.Position.Y, 19.5f, 19.7f);
    }

    [Fact]
    public void TheBallIsDrawnFlyingThenBurstsAndReturnsToItsPool()
    {
        using var field = new SpellField();
        field.CastAndSettle(0, new Vector3(0f, 20f, 0f));
        var ball = Flying(field);
        var flight = ball.attackEffObj!;
        var burst = ball.beAttackedEffObj!;

        Assert.True(flight.ActiveSelf);
        Assert.True(flight.GetComponent<ParticleEffect>() is { IsPlaying: true, Look.Name: "FireBallFlight" });
        Assert.True(field.Run.Host.StepUntil(() => burst.ActiveSelf, 300));
        Assert.False(flight.ActiveSelf);
        Assert.True(burst.GetComponent<ParticleEffect>() is { IsPlaying: true, Look.Name: "FireBallBurst" });

        field.StepSeconds(1);
        Assert.False(ball.GameObject.ActiveSelf);
        // The swap made for the burst is undone at the end: flight effect on, burst off. Without
        // it the next cast would fly undrawn.
        Assert.True(flight.ActiveSelf);
        Assert.False(burst.ActiveSelf);
        Assert.Equal(0, field.Effects.activeSkillNum);
    }

    [Fact]
    public void AStageChangeInTheMiddleOfTheBurstLeavesTheBallReadyForItsNextCast()
    {
        using var field = new SpellField();
        field.CastAndSettle(0, new Vector3(0f, 20f, 0f));
        var ball = Flying(field);
        field.Run.Host.StepUntil(() => ball.beAttackedEffObj!.ActiveSelf, 300);

        field.Skills.DisableAllEffect();

        Assert.True(ball.attackEffObj!.ActiveSelf);
        Assert.False(ball.beAttackedEffObj!.ActiveSelf);
        // The collider must be back at its flight radius even though the burst was cut short, or
        // the next ball would fly with the wrong reach.
        Assert.Equal(ball.standRad, ball.myCollider!.Radius);
        Assert.Equal(0, field.Effects.activeSkillNum);
    }

    private static SkillFireBall Flying(SpellField field) =>
        (SkillFireBall)field.Skills.skills[0].ss!.First(s => s!.GameObject.ActiveSelf)!;
}
