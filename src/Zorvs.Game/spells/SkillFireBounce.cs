using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Spell 7: a ball at constant speed that passes through monsters, rebounds from the field's edges and ends after its rebounds.</summary>
public class SkillFireBounce : SkillBase, IContactHandler
{
    /// <summary>The spell's cast count, loaded from "FireBounceCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>Rebounds allowed; the flight ends at the one after.</summary>
    public int maxBounceCount = 2;

    /// <summary>Rebounds so far in this cast.</summary>
    public int nowBounceCount;

    /// <summary>True while flying.</summary>
    public bool moveOn;

    public CircleCollider2D? myCollider;

    /// <summary>Unit flight direction.</summary>
    public Vector3 moveVector;

    /// <summary>The target point.</summary>
    public Vector3 movePos;

    /// <summary>Distance per step; a template value, 0.8 when below 0.1.</summary>
    public float speed;

    /// <summary>The child "BounceEffect", replayed at every rebound.</summary>
    public GameObject? bounceEffect;

    public float tempFloat;

    /// <summary>The ball's position as it moves.</summary>
    public Vector3 tempPos;

    private const float StepTime = 0.028f;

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
        bounceEffect = Transform.Find("BounceEffect")?.GameObject;
        if (speed < 0.1f)
        {
            speed = 0.8f;
        }

        LoadCastCount(7, ref skillCnt, ref hidden);
        base.InitFunction();
    }

    /// <inheritdoc />
    public override void ValuesReset()
    {
        movePos = Vector3.Zero;
        if (myCollider is not null)
        {
            myCollider.Enabled = true;
        }

        bounceEffect?.SetActive(false);
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        CountCast(7, ref skillCnt, ref hidden);
        movePos = targetPos;
        moveOn = true;
        Transform.Position = startPos;
        nowBounceCount = 0;
        StartRoutine(MovingToTarget());
    }

    /// <inheritdoc />
    public override void HiddenUpSet()
    {
        switch (pInfo?.GetSkillIsHidden(7))
        {
            case 3:
                int t = pInfo.GetSkillCharLv(7, 2);
                speed = 0.93f + (0.08f * t);
                maxBounceCount = Math.Min(t + 3, 5);
                break;
            case 2:
                speed = 0.89f;
                maxBounceCount = 3;
                break;
            default:
                speed = 0.85f;
                maxBounceCount = 3;
                break;
        }
    }

    /// <summary>Counts a rebound, replays the bounce effect, restarts the collider; past the limit the flight ends.</summary>
    public virtual void PlusAndCheckBounceCount()
    {
        nowBounceCount++;
        if (bounceEffect is not null)
        {
            bounceEffect.SetActive(false);
            bounceEffect.SetActive(true);
        }

        if (myCollider is not null)
        {
            // Monsters inside the ball at the rebound are touched again.
            myCollider.Enabled = false;
            myCollider.Enabled = true;
        }

        if (nowBounceCount > maxBounceCount)
        {
            moveOn = false;
        }
    }

    /// <summary>The flight, one step every 0.028 s.</summary>
    public IEnumerator MovingToTarget()
    {
        var step = new WaitSeconds(StepTime);
        moveVector = FlightDirection(movePos);
        tempPos = Transform.Position;
        while (true)
        {
            if (!moveOn)
            {
                if (myCollider is not null)
                {
                    myCollider.Enabled = false;
                }

                yield return EndSkill();
                yield break;
            }

            yield return step;
            MoveOneStep();
        }
    }

    /// <summary>Hits each monster touched, pushed along the flight; the ball flies on.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster"))
        {
            return;
        }

        var effectPos = (RaisedHitPos(other) + tempPos) * 0.5f;
        HitMonster(other, 7, effectPos, moveVector.X > 0f ? -10f : 10f);
        ShakeCamera(0);
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }

    // A ball that crosses a corner rebounds on both axes in one step.
    private void MoveOneStep()
    {
        tempPos += moveVector * speed;
        FetchBounds(out var minPos, out var maxPos);
        if (tempPos.X < minPos.X || tempPos.X > maxPos.X)
        {
            moveVector.X = -moveVector.X;
            tempPos.X = tempPos.X < minPos.X ? minPos.X : maxPos.X;
            PlusAndCheckBounceCount();
        }

        if (tempPos.Y > maxPos.Y || tempPos.Y < minPos.Y)
        {
            moveVector.Y = -moveVector.Y;
            tempPos.Y = tempPos.Y > maxPos.Y ? maxPos.Y : minPos.Y;
            PlusAndCheckBounceCount();
        }

        Transform.Position = tempPos;
    }

    private static void FetchBounds(out Vector2 minPos, out Vector2 maxPos)
    {
        minPos = eManager?.minPos ?? EffectManager.fieldMin;
        maxPos = eManager?.maxPos ?? EffectManager.fieldMax;
    }
}
