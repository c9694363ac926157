using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;

namespace Zorvs;

/// <summary>The mythic big fire ball: explodes on the touched point at the latest; bombs fall only on monsters the blast will miss.</summary>
public class SkillLightRedFireBallUp : SkillLightRedFireBall
{
    /// <inheritdoc />
    public override IEnumerator MovingToTarget() => BigBallFlight.Run(this);

    /// <inheritdoc />
    protected override double MulDamOf(int t1) => Math.Min(2.0 + (0.1 * t1), 3.0);

    /// <inheritdoc />
    protected override void TouchedInFlight(Collider2D other)
    {
        if (!GradeDraw.Percent(Random, throwPer))
        {
            StartRoutine(AttackToTarget());
            return;
        }

        if (other.GameObject.GetComponent<CircleCollider2D>() is not { } circle)
        {
            return;
        }

        float reach = other.Transform.LocalScale.Y * circle.Radius;
        var centre = other.Transform.Position + new Vector3(0f, reach, 0f);
        if (Vector3.Distance(centre, movePos) > reach + rad)
        {
            DropBomb();
        }
    }
}
