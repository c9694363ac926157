using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>Spell 3: a meteor that falls diagonally onto the tapped point and hits every monster inside its circle on landing.</summary>
public class SkillMeteor : SkillBase, IContactHandler
{
    /// <summary>The spell's cast count, loaded from "MeteorCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>The landing circle; off while the meteor falls.</summary>
    public CircleCollider2D? myCollider;

    /// <summary>The movement per step.</summary>
    public Vector3 moveVector;

    /// <summary>The meteor's position as it falls.</summary>
    public Vector3 nowPos;

    /// <summary>The landing point; monsters are pushed away from its x.</summary>
    public Vector3 targetPos;

    private const float StepTime = 0.025f;
    private const float StepLength = 2.3f;
    private const float FallHeight = 15f;
    private const float SideDistance = 15f;
    private const float SideSpread = 3f;

    // Targets further than this from the middle are always reached from the far side.
    private const float MiddleHalfWidth = 2f;

    /// <summary>The next created object reloads the count and the hidden flag from the keys.</summary>
    public static void SetSkillCntZero()
    {
        skillCnt = 0;
        hidden = true;
    }

    /// <inheritdoc />
    public override void InitFunction()
    {
        LoadCastCount(3, ref skillCnt, ref hidden);
        myCollider = GetComponent<CircleCollider2D>();
        myCollider?.Enabled = false;
        base.InitFunction();
    }

    /// <inheritdoc />
    public override void ValuesReset() => myCollider?.Enabled = false;

    /// <inheritdoc />
    public override void SetSkill(Vector3 tPos)
    {
        CountCast(3, ref skillCnt, ref hidden);
        targetPos = tPos;
        nowPos = StartPoint(tPos);
        moveVector = Vector3.Normalize(tPos - nowPos) * StepLength;
        Transform.Position = nowPos;
        myCollider?.Enabled = false;
        properEnd = false;
        StartRoutine(nameof(DropFunc));
    }

    /// <summary>The fall, one step every 0.025 s; the meteor lands exactly on its target, then strikes and ends.</summary>
    public virtual IEnumerator DropFunc()
    {
        var step = new WaitSeconds(StepTime);
        while (true)
        {
            yield return step;
            nowPos += moveVector;
            if (nowPos.Y < targetPos.Y)
            {
                Transform.Position = targetPos;
                StartRoutine(ShortTimeCheck());
                StartRoutine(EndSkill());
                yield break;
            }

            Transform.Position = nowPos;
        }
    }

    /// <summary>The strike on landing: the circle is on for two physics steps.</summary>
    public IEnumerator ShortTimeCheck()
    {
        myCollider?.Enabled = true;
        yield return WaitFixedStep.Instance;
        yield return WaitFixedStep.Instance;
        ShakeCamera(3);
        myCollider?.Enabled = false;
    }

    /// <summary>Hits each monster inside the landing circle, pushed away from the landing point.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag("Monster"))
        {
            HitMonster(other, 3, RaisedHitPos(other), targetPos.X);
        }
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }

    // High above the target, off to the side away from the nearer edge; from a random side near the middle.
    private Vector3 StartPoint(Vector3 target)
    {
        bool fromLeft;
        if (target.X > MiddleHalfWidth)
        {
            fromLeft = true;
        }
        else if (target.X < -MiddleHalfWidth)
        {
            fromLeft = false;
        }
        else
        {
            fromLeft = Random.Range(0, 2) == 0;
        }

        float r = Random.Range(-SideSpread, SideSpread);
        float x = fromLeft ? target.X - SideDistance + r : target.X + SideDistance + r;
        return new Vector3(x, target.Y + FallHeight, target.Z);
    }
}
