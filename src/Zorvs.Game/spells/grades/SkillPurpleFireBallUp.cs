using System.Collections;
using Zorvs.Engine.Physics;

namespace Zorvs;

/// <summary>The over tier's big fire ball: slower to start, never flies past the touched point, twice the damage.</summary>
public class SkillPurpleFireBallUp : SkillPurpleFireBall, IContactHandler
{
    private const double DamageFactor = 2.0;

    /// <inheritdoc />
    public override void InitFunction()
    {
        base.InitFunction();
        GradeBallSpeeds.Apply(this, 0.6f, 0.08f);
    }

    /// <inheritdoc />
    public override IEnumerator MovingToTarget() => BigBallFlight.Run(this);

    /// <summary>In flight a monster sets the ball off; the explosion hits at twice the damage.</summary>
    public override void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster"))
        {
            return;
        }

        if (moveOn)
        {
            StartRoutine(AttackToTarget());
            return;
        }

        HitMonster(other, 0, RaisedHitPos(other), startPos.X, DamageFactor);
    }
}
