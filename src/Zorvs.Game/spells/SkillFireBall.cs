using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;

namespace Zorvs;

/// <summary>Spell 0: a ball from the caster's point that speeds up, slows, and explodes on the first monster, an edge or the ramp's end.</summary>
public class SkillFireBall : SkillBase, IContactHandler
{
    /// <summary>The spell's cast count, loaded from "FireBallCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>True while the ball flies.</summary>
    public bool moveOn;

    public CircleCollider2D? myCollider;

    /// <summary>Unit flight direction.</summary>
    public Vector3 moveVector;

    /// <summary>The target point.</summary>
    public Vector3 movePos;

    /// <summary>Distance moved per step.</summary>
    public float speed;

    public float maxSpeed = 1.2f;
    public float minSpeed = 0.9f;
    public float increaseSpeed = 0.06f;
    public float startSpeed = 0.6f;
    public float minusSpeed = 0.06f;

    /// <summary>Collider radius during the explosion.</summary>
    public float rad = 1.06f;

    /// <summary>Collider radius in flight.</summary>
    public float standRad = 0.3f;

    public float tempFloat;

    /// <summary>The ball's position as it moves.</summary>
    public Vector3 tempPos;

    /// <summary>The next created object reloads the count from its key.</summary>
    public static void SetSkillCntZero() => skillCnt = 0;

    /// <summary>The flight, one step every 0.032 s.</summary>
    public virtual IEnumerator MovingToTarget()
    {
        yield break;
    }

    /// <summary>The explosion: the blast radius for two physics steps, then the end sequence.</summary>
    public IEnumerator AttackToTarget()
    {
        yield break;
    }

    /// <summary>In flight a monster starts the explosion; while exploding each monster touched is hit.</summary>
    public void OnContactEnter(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }
}
