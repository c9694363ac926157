using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Pet 1's shot: flies from the attack point towards the target, speeding up, bounces once off the edge of the
/// battlefield and ends when it leaves its own bounds; it hits every monster it passes.
/// </summary>
public class Pet1Skill : PetSkillBase
{
    /// <summary>How many bounces the shot makes before it stops.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the other bouncing shots.")]
    public const int maxBounceCount = 1;

    /// <summary>The bounds the shot may not leave after its bounce; a template value.</summary>
    public Vector2 minPos;

    /// <inheritdoc cref="minPos"/>
    public Vector2 maxPos;

    public Transform? thisTf;
    public CircleCollider2D? myCollider;

    /// <summary>Distance moved per step.</summary>
    public float speed;

    public float maxSpeed = 1.15f;
    public float increaseSpeed = 0.05f;
    public float startSpeed = 0.4f;

    public int nowBounceCount;

    /// <summary>In flight.</summary>
    public bool moveOn;

    /// <summary>Unit flight direction.</summary>
    public Vector3 moveVector;

    /// <summary>The target point.</summary>
    public Vector3 movePos;

    /// <summary>The pet's attack point, where the shot starts.</summary>
    public Vector3 startPos;

    /// <summary>The child "BounceEffect".</summary>
    public GameObject? bounceEffect;

    /// <summary>The shot's position as it moves.</summary>
    public Vector3 tempPos;

    private const float StepTime = 0.032f;

    /// <summary>Sets the object up for battle pet <paramref name="pc"/>, starting at <paramref name="sPos"/>.</summary>
    public void InitFunction(Vector3 sPos, PetClass pc)
    {
        BindPet(pc);
        thisTf = Transform;
        myCollider = GetComponent<CircleCollider2D>();
        startPos = sPos;
        maxSpeed = 1.15f;
        increaseSpeed = 0.05f;
        startSpeed = 0.4f;
        bounceEffect = Transform.Find("BounceEffect")?.GameObject;
    }

    /// <summary>Shoots from the start position towards <paramref name="targetPos"/> with a charge of level <paramref name="cLv"/>.</summary>
    public void SetSkill(Vector3 targetPos, int cLv)
    {
        costLv = cLv;
        movePos = targetPos;
        Transform.Position = startPos;
        properEnd = false;
        nowBounceCount = 0;
        moveOn = true;
        speed = startSpeed;
        StartRoutine(nameof(MovingToTarget));
    }

    /// <summary>The flight, every 0.032 s while it lasts, then 0.62 s at its last position.</summary>
    public IEnumerator MovingToTarget()
    {
        var v = new Vector3(movePos.X - startPos.X, movePos.Y - startPos.Y, 0f);
        moveVector = v == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(v);
        tempPos = Transform.Position;
        var step = new WaitSeconds(StepTime);
        while (moveOn)
        {
            yield return step;
            tempPos += moveVector * speed;
            if (speed < maxSpeed)
            {
                speed += increaseSpeed;
            }

            if (nowBounceCount < maxBounceCount)
            {
                BounceOffField();
            }
            else if (OutsideOwnBounds())
            {
                moveOn = false;
            }

            Transform.Position = tempPos;
        }

        yield return new WaitSeconds(0.62f);
        bounceEffect?.SetActive(false);
        EndSkill();
    }

    /// <summary>Counts one bounce, replays the bounce look and ends the flight past the last bounce.</summary>
    public void PlusAndCheckBounceCount()
    {
        nowBounceCount++;
        if (bounceEffect is not null)
        {
            bounceEffect.SetActive(false);
            bounceEffect.SetActive(true);
        }

        if (nowBounceCount > maxBounceCount)
        {
            moveOn = false;
        }
    }

    /// <inheritdoc />
    protected override void OnSwitchedOffEarly()
    {
        moveOn = false;
        if (bounceEffect.IsAlive())
        {
            bounceEffect.SetActive(false);
        }
    }

    // x against the sides, then y against the top or bottom: a corner counts two bounces and stops the shot.
    private void BounceOffField()
    {
        var fieldMin = eManager?.minPos ?? new Vector2(-6.26f, -5.63f);
        var fieldMax = eManager?.maxPos ?? new Vector2(6.26f, 9.03f);
        if (tempPos.X < fieldMin.X)
        {
            moveVector.X = -moveVector.X;
            tempPos.X = fieldMin.X;
            PlusAndCheckBounceCount();
        }
        else if (tempPos.X > fieldMax.X)
        {
            moveVector.X = -moveVector.X;
            tempPos.X = fieldMax.X;
            PlusAndCheckBounceCount();
        }

        if (tempPos.Y > fieldMax.Y)
        {
            moveVector.Y = -moveVector.Y;
            tempPos.Y = fieldMax.Y;
            PlusAndCheckBounceCount();
        }
        else if (tempPos.Y < fieldMin.Y)
        {
            moveVector.Y = -moveVector.Y;
            tempPos.Y = fieldMin.Y;
            PlusAndCheckBounceCount();
        }
    }

    // Bounds the template leaves unset fall back to the battlefield's, so the shot still crosses the field.
    private bool OutsideOwnBounds()
    {
        var (low, high) = (maxPos - minPos).LengthSquared() < 1e-10f
            ? (eManager?.minPos ?? new Vector2(-6.26f, -5.63f), eManager?.maxPos ?? new Vector2(6.26f, 9.03f))
            : (minPos, maxPos);
        return tempPos.X < low.X || tempPos.X > high.X || tempPos.Y < low.Y || tempPos.Y > high.Y;
    }
}
