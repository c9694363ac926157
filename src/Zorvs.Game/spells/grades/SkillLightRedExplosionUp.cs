using System.Numerics;
using Zorvs.Engine.Physics;

namespace Zorvs;

/// <summary>The mythic explosion's wide form: a monster at the heart of the first blast takes 2.5 times the damage, the rest 1.3 times.</summary>
public class SkillLightRedExplosionUp : SkillLightRedExplosion
{
    /// <summary>How far beyond its own reach a monster's centre may lie from the touched point for a direct hit.</summary>
    public const float DirectHitReach = 1.28f;

    private const double DirectFactor = 2.5;
    private const double SplashFactor = 1.3;

    /// <inheritdoc />
    protected override double FactorFor(Collider2D other)
    {
        if (attackLv == 1)
        {
            return plusBombPower;
        }

        if (other.GameObject.GetComponent<CircleCollider2D>() is not { } circle)
        {
            return SplashFactor;
        }

        float reach = other.Transform.LocalScale.Y * circle.Radius;
        var centre = other.Transform.Position + new Vector3(0f, reach, 0f);
        return Vector3.Distance(centre, targetPos) < reach + DirectHitReach ? DirectFactor : SplashFactor;
    }
}
