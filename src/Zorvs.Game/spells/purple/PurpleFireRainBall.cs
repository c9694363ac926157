using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A bonus rain ball of the over-tier fire rain: hovers where it was launched, then dives in a straight line at
/// the monster nearest to that point, speeding up and then slowing down, and bursts on the first monster touched.
/// </summary>
public class PurpleFireRainBall : Component, IContactHandler
{
    /// <summary>The player record on "DDGM".</summary>
    public static PlayerInfo? pInfo;

    /// <summary>The effect pools of the battle scene.</summary>
    public static EffectManager? eManager;

    /// <summary>The monster registry of the battle scene.</summary>
    public static MonsterManager? mManager;

    /// <summary>The ball's own transform.</summary>
    public Transform? thisTf;

    /// <summary>The launch point.</summary>
    public Vector3 startPos;

    /// <summary>True while the ball hovers or flies.</summary>
    public bool moveOn;

    public CircleCollider2D? myCollider;

    /// <summary>Unit direction of the dive, fixed at its start.</summary>
    public Vector3 moveVector;

    /// <summary>The monster's position when the dive started.</summary>
    public Vector3 movePos;

    /// <summary>Distance per step now.</summary>
    public float speed;

    public float maxSpeed = 1.5f;
    public float increaseSpeed = 0.15f;
    public float startSpeed;
    public float minusSpeed = 0.05f;

    /// <summary>The ball burst or ended and switched itself off.</summary>
    public bool properEnd;

    /// <summary>The child "AttackEffect": the flying look.</summary>
    public GameObject? attackEff;

    /// <summary>The child "BeAttackedEffect": the burst look.</summary>
    public GameObject? beAttackedEff;

    public float tempFloat;

    /// <summary>The ball's position as it moves.</summary>
    public Vector3 tempPos;

    private const float HoverTime = 0.95f;
    private const float StepTime = 0.03f;

    /// <summary>Hovers at the launch point, then dives; the caller has placed and switched it on.</summary>
    public void SetSkill()
    {
        movePos = Vector3.Zero;
        speed = startSpeed;
        SetColliderOn(false);
        moveOn = true;
        startPos = Transform.Position;
        properEnd = false;
        StartRoutine(nameof(MovingToTarget));
    }

    /// <summary>The hover and the dive: up to full speed, down to half a unit per step, then the end.</summary>
    public IEnumerator MovingToTarget()
    {
        yield return new WaitSeconds(HoverTime);
        var target = mManager.IsAlive() ? mManager.ScanMinDistMonster(startPos, 99f, -1) : null;
        if (target is null)
        {
            yield return EndRoutine();
            yield break;
        }

        movePos = target.Position;
        SetColliderOn(true);
        moveVector = DiveSpeed.Heading(startPos, movePos);
        tempPos = Transform.Position;
        int phase = DiveSpeed.Rising;
        var step = new WaitSeconds(StepTime);
        while (moveOn)
        {
            if (!DiveSpeed.Advance(Transform, ref tempPos, moveVector, ref speed, ref phase, maxSpeed, increaseSpeed, minusSpeed))
            {
                moveOn = false;
                break;
            }

            yield return step;
        }

        yield return EndRoutine();
    }

    /// <summary>The burst: the burst look for 0.7 s, then off.</summary>
    public IEnumerator EndRoutine()
    {
        SetColliderOn(false);
        ShowBurst(true);
        yield return new WaitSeconds(0.7f);
        ShowBurst(false);
        properEnd = true;
        GameObject.SetActive(false);
    }

    /// <summary>Bursts on the first monster touched, pushed away from the launch point's x.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (!moveOn || !other.GameObject.CompareTag("Monster"))
        {
            return;
        }

        moveOn = false;
        StopRoutine(nameof(MovingToTarget));
        var monster = other.GetComponentInParent<MonsterInfo>();
        FetchShared();
        if (monster is not null && pInfo is not null)
        {
            monster.TakenDamage(pInfo.GetSkillAmountDamage(6) * DamageFactor, startPos.X);
        }

        StartRoutine(EndRoutine());
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }

    /// <summary>The share of the fire rain's damage the burst deals.</summary>
    protected virtual double DamageFactor => 2.1;

    /// <inheritdoc />
    protected override void Awake()
    {
        FetchShared();
        thisTf = Transform;
        myCollider = GetComponent<CircleCollider2D>();
        attackEff = Transform.Find("AttackEffect")?.GameObject;
        beAttackedEff = Transform.Find("BeAttackedEffect")?.GameObject;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!properEnd)
        {
            StopAllRoutines();
        }

        // Switched off early (a stage change): the next launch starts with the flying look.
        ShowBurst(false);
        SetColliderOn(false);
        moveOn = false;
    }

    private void ShowBurst(bool burst)
    {
        attackEff?.SetActive(!burst);
        beAttackedEff?.SetActive(burst);
    }

    private void SetColliderOn(bool on)
    {
        if (myCollider is not null)
        {
            myCollider.Enabled = on;
        }
    }

    private void FetchShared()
    {
        if (!pInfo.IsAlive())
        {
            pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        }

        if (!eManager.IsAlive())
        {
            eManager = World.Find("GameManager")?.GetComponent<EffectManager>();
        }

        if (!mManager.IsAlive())
        {
            mManager = World.Find("GameManager")?.GetComponent<MonsterManager>();
        }
    }
}
