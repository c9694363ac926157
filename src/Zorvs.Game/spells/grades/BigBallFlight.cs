using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>The flight of the big fire balls: the base flight, except that the ball never passes the touched point.</summary>
internal static class BigBallFlight
{
    /// <summary>Flies <paramref name="ball"/> toward its <see cref="SkillFireBall.movePos"/> and sets it off there at the latest.</summary>
    public static IEnumerator Run(SkillFireBall ball)
    {
        var step = new WaitSeconds(SkillFireBall.StepTime);
        ball.moveVector = Direction(ball.movePos);
        bool toRight = ball.movePos.X > SkillBase.startPos.X;
        var ramp = SkillFireBall.Ramp.Up;
        ball.tempPos = ball.Transform.Position;
        yield return step;
        while (ball.moveOn)
        {
            ball.tempPos += ball.moveVector * ball.speed;
            ball.Transform.Position = ball.tempPos;
            if (Passed(ball, toRight))
            {
                ball.Transform.Position = ball.movePos;
                ball.StartRoutine(ball.AttackToTarget());
                yield break;
            }

            if (ball.ReachedEdge())
            {
                ball.Transform.Position = ball.tempPos;
                ball.StartRoutine(ball.AttackToTarget());
                yield break;
            }

            if (ramp == SkillFireBall.Ramp.Off)
            {
                ball.StartRoutine(ball.AttackToTarget());
                yield break;
            }

            ramp = ball.NextRamp(ramp);
            yield return step;
        }
    }

    // Above the touched point, or beyond it in the direction of flight.
    private static bool Passed(SkillFireBall ball, bool toRight)
    {
        var p = ball.tempPos;
        var t = ball.movePos;
        return p.Y > t.Y || (toRight && p.X > t.X) || (!toRight && p.X < t.X);
    }

    private static Vector3 Direction(Vector3 target)
    {
        var v = new Vector3(target.X - SkillBase.startPos.X, target.Y - SkillBase.startPos.Y, 0f);
        return v == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(v);
    }
}
