using System.Numerics;
using Zorvs.Engine.Physics;

namespace Zorvs;

/// <summary>The over-tier fire ball: the base ball, faster.</summary>
public class SkillPurpleFireBall : SkillFireBall, IContactHandler
{
    /// <inheritdoc />
    public override void InitFunction()
    {
        base.InitFunction();
        SetSpeeds(0.8f, 0.1f);
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        SkipHiddenStep(0, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
    }

    /// <summary>In flight a monster starts the explosion; while exploding each monster touched is hit.</summary>
    public new virtual void OnContactEnter(Collider2D other) => base.OnContactEnter(other);

    /// <summary>The over-tier speed ramp, from <paramref name="start"/> up by <paramref name="increase"/> a step.</summary>
    protected void SetSpeeds(float start, float increase)
    {
        startSpeed = start;
        increaseSpeed = increase;
        maxSpeed = 1.6f;
        minSpeed = 1.2f;
        minusSpeed = 0.08f;
        speed = startSpeed;
    }
}
