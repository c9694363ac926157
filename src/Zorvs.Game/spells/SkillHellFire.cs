using System.Collections;
using System.Numerics;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>Spell 9: fire at the tapped point that hits every monster inside its circle once, 0.14 s after the cast.</summary>
public class SkillHellFire : SkillBase, IContactHandler
{
    /// <summary>The spell's cast count, loaded from "HellFireCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>The fire's circle; on only during the pulse.</summary>
    public CircleCollider2D? myCollider;

    /// <summary>The cast's point; monsters are pushed away from its x.</summary>
    public Vector3 targetPos;

    /// <summary>The sound of the strike, on "AttackEffect/BeAttackedEffect".</summary>
    public AudioSource? attackSound;

    private const float StrikeDelay = 0.14f;
    private const float EndDelay = 0.32f;
    private const float PulseTail = 0.02f;

    /// <summary>The next created object reloads the count and the hidden flag from the keys.</summary>
    public static void SetSkillCntZero()
    {
        skillCnt = 0;
        hidden = true;
    }

    /// <inheritdoc />
    public override void InitFunction()
    {
        LoadCastCount(9, ref skillCnt, ref hidden);
        myCollider = GetComponent<CircleCollider2D>();
        myCollider?.Enabled = false;
        attackSound = Transform.Find("AttackEffect/BeAttackedEffect")?.GameObject.GetComponent<AudioSource>();
        base.InitFunction();
    }

    /// <inheritdoc />
    public override void ValuesReset() => myCollider?.Enabled = false;

    /// <inheritdoc />
    public override void SetSkill(Vector3 tPos)
    {
        CountCast(9, ref skillCnt, ref hidden);
        targetPos = tPos;
        Transform.Position = tPos;
        properEnd = false;
        StartRoutine(nameof(AttackFunc));
    }

    /// <summary>The strike: the pulse with its sound 0.14 s after the cast, the end 0.32 s later.</summary>
    public virtual IEnumerator AttackFunc()
    {
        yield return new WaitSeconds(StrikeDelay);
        attackSound?.PlayFromStart();
        StartRoutine(ShortTimeCheck());
        yield return new WaitSeconds(EndDelay);
        yield return EndSkill();
    }

    /// <summary>The pulse: the circle is on for two physics steps and a little more.</summary>
    public IEnumerator ShortTimeCheck()
    {
        myCollider?.Enabled = true;
        yield return WaitFixedStep.Instance;
        yield return WaitFixedStep.Instance;
        yield return new WaitSeconds(PulseTail);
        ShakeCamera(3);
        myCollider?.Enabled = false;
    }

    /// <summary>Hits each monster inside the fire, pushed away from the cast's point.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag("Monster"))
        {
            HitMonster(other, 9, RaisedHitPos(other), targetPos.X);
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
}
