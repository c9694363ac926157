using System.Numerics;
using Zorvs.Engine.Physics;

namespace Zorvs;

/// <summary>The mythic fire ball: with its third trait it may drop a bomb on a monster and fly on; the second trait raises its damage.</summary>
public class SkillLightRedFireBall : SkillFireBall, IContactHandler
{
    /// <summary>Per-cent chance that a monster touched in flight gets a bomb instead of setting the ball off.</summary>
    public int throwPer;

    /// <summary>The explosion's damage factor.</summary>
    public double mulDam = 1.0;

    /// <inheritdoc />
    public override void InitFunction()
    {
        SkipHiddenStep(0, ref skillCnt, ref hidden);
        base.InitFunction();
        GradeBallSpeeds.Apply(this, 0.8f, 0.1f);
        ReadTraits();
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        SkipHiddenStep(0, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
    }

    /// <summary>In flight a monster gets a bomb or sets the ball off; while exploding each monster touched is hit.</summary>
    public new void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster"))
        {
            return;
        }

        if (moveOn)
        {
            TouchedInFlight(other);
            return;
        }

        HitMonster(other, 0, RaisedHitPos(other), startPos.X, mulDam);
    }

    /// <summary>The damage factor for the second trait's level <paramref name="t1"/>.</summary>
    protected virtual double MulDamOf(int t1) => Math.Min(1.0 + (0.1 * t1), 2.0);

    /// <summary>What a monster touched in flight does: a bomb at the ball, or the explosion.</summary>
    protected virtual void TouchedInFlight(Collider2D other)
    {
        if (GradeDraw.Percent(Random, throwPer))
        {
            DropBomb();
            return;
        }

        StartRoutine(AttackToTarget());
    }

    /// <summary>A bonus bomb near the ball; the ball flies on.</summary>
    protected void DropBomb()
    {
        FetchShared();
        eManager?.UseLightRedFireBallPlusBomb(Transform.Position);
    }

    // Once per object: a raised trait reaches the spell when its pool is built again, at the next battle scene.
    private void ReadTraits()
    {
        FetchShared();
        throwPer = 10 * LightRedTraits.Level(pInfo, 0, 2);
        mulDam = MulDamOf(LightRedTraits.Level(pInfo, 0, 1));
    }
}
