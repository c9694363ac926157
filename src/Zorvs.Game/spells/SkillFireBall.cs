using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;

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

    /// <summary>Seconds between two steps of the flight.</summary>
    protected internal const float StepTime = 0.032f;
    private const float EdgeX = 6.3f;
    private const float EdgeTop = 10.2f;

    /// <summary>The phases of the flight's speed.</summary>
    protected internal enum Ramp
    {
        Up,
        Down,
        Off,
    }

    /// <summary>The next created object reloads the count and the hidden flag from the keys.</summary>
    public static void SetSkillCntZero()
    {
        skillCnt = 0;
        hidden = true;
    }

    /// <inheritdoc />
    public override void InitFunction()
    {
        myCollider = GetComponent<CircleCollider2D>();
        maxSpeed = 1.2f;
        minSpeed = 0.9f;
        increaseSpeed = 0.06f;
        startSpeed = 0.6f;
        minusSpeed = 0.06f;
        LoadCastCount(0, ref skillCnt, ref hidden);
        base.InitFunction();
    }

    /// <inheritdoc />
    public override void ValuesReset()
    {
        movePos = Vector3.Zero;
        speed = startSpeed;
        if (myCollider is not null)
        {
            // An outside switch-off may have caught the blast radius.
            myCollider.Radius = standRad;
            myCollider.Enabled = true;
        }
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        CountCast(0, ref skillCnt, ref hidden);
        movePos = targetPos;
        moveOn = true;
        Transform.Position = startPos;
        properEnd = false;
        StartRoutine(nameof(MovingToTarget));
    }

    /// <inheritdoc />
    public override void HiddenUpSet()
    {
        if (pInfo?.GetSkillIsHidden(0) == 3)
        {
            rad = pInfo.GetSkillCharLv(0, 0) < 1 ? 1.55f : 3.1f;
            standRad = 0.4f;
        }
        else
        {
            rad = 1.5f;
            standRad = 0.35f;
        }

        ValuesReset();
    }

    /// <summary>The flight, one step every 0.032 s.</summary>
    public virtual IEnumerator MovingToTarget()
    {
        var step = new WaitSeconds(StepTime);
        moveVector = FlightDirection(movePos);
        var ramp = Ramp.Up;
        tempPos = Transform.Position;
        yield return step;
        while (moveOn)
        {
            tempPos += moveVector * speed;
            Transform.Position = tempPos;
            if (ReachedEdge())
            {
                Transform.Position = tempPos;
                StartRoutine(AttackToTarget());
                yield break;
            }

            // The ramp that turned off at one step sets the ball off at the next.
            if (ramp == Ramp.Off)
            {
                StartRoutine(AttackToTarget());
            }
            else
            {
                ramp = NextRamp(ramp);
            }

            if (!moveOn)
            {
                yield break;
            }

            yield return step;
        }
    }

    /// <summary>The explosion: the blast radius for two physics steps, then the end sequence.</summary>
    public IEnumerator AttackToTarget()
    {
        moveOn = false;
        if (myCollider is not null)
        {
            // Off and on again: every monster inside the blast is touched anew, the one hit in flight too.
            myCollider.Enabled = false;
            myCollider.Radius = rad;
            myCollider.Enabled = true;
        }

        yield return WaitFixedStep.Instance;
        yield return WaitFixedStep.Instance;
        ShakeCamera(1);
        if (myCollider is not null)
        {
            myCollider.Enabled = false;
            myCollider.Radius = standRad;
        }

        yield return null;
        yield return EndSkill();
    }

    /// <summary>In flight a monster starts the explosion; while exploding each monster touched is hit.</summary>
    public void OnContactEnter(Collider2D other)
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

        HitMonster(other, 0, RaisedHitPos(other), startPos.X);
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }

    // The side edges first, then the top; the ball stops on the edge it crossed.
    protected internal bool ReachedEdge()
    {
        if (tempPos.X > EdgeX || tempPos.X < -EdgeX)
        {
            tempPos.X = tempPos.X > 0f ? EdgeX : -EdgeX;
            return true;
        }

        if (tempPos.Y > EdgeTop)
        {
            tempPos.Y = EdgeTop;
            return true;
        }

        return false;
    }

    protected internal Ramp NextRamp(Ramp ramp)
    {
        switch (ramp)
        {
            case Ramp.Up when speed < maxSpeed:
                speed += increaseSpeed;
                return Ramp.Up;
            case Ramp.Up:
                return Ramp.Down;
            case Ramp.Down when speed > minSpeed:
                speed -= minusSpeed;
                return Ramp.Down;
            default:
                return Ramp.Off;
        }
    }
}
