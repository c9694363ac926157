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
        GradeBallSpeeds.Apply(this, 0.8f, 0.1f);
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        SkipHiddenStep(0, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
    }

    /// <summary>In flight a monster starts the explosion; while exploding each monster touched is hit.</summary>
    public new virtual void OnContactEnter(Collider2D other) => base.OnContactEnter(other);
}

