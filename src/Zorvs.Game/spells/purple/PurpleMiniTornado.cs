using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A small tornado of the over-tier fire tornado: pushed toward its target point, then hunting the nearest
/// monster, hitting what it touches every 0.7 s until its 2.8 s of life run out.
/// </summary>
public partial class PurpleMiniTornado : Component, IContactHandler
{
    /// <summary>The monster registry of the battle scene.</summary>
    public static MonsterManager? mManager;

    /// <summary>The player record on "DDGM".</summary>
    public static PlayerInfo? pInfo;

    /// <summary>The particles of the child "MainEffect".</summary>
    public ParticleEffect? mainPS;

    /// <summary>The direction of the last push.</summary>
    public Vector2 moveVector;

    /// <summary>The point it is pushed toward.</summary>
    public Vector3 movePos;

    /// <summary>The ceiling.</summary>
    public float limitYpos = 7.4f;

    /// <summary>True while the tornado lives.</summary>
    public bool moveOn;

    /// <summary>The tornado's own transform.</summary>
    public Transform? thisTf;

    public CircleCollider2D? myCollider;
    public Rigidbody2D? thisRig;

    /// <summary>Its life for this launch.</summary>
    public float timer;

    /// <summary>Its life in seconds.</summary>
    public float aliveTime = 2.8f;

    /// <summary>The tornado switched itself off at the end of its life.</summary>
    public bool properEnd;

    /// <summary>0 while it heads for the target point, 1 once it reached its height or a side wall.</summary>
    public int step;

    /// <summary>The monster it chases, or none.</summary>
    public Transform? beAttackedMonstersTf;

    public float tempFloat;

    /// <summary>The position read at each steering step.</summary>
    public Vector3 tempPos;

    /// <summary>The record of the chased monster.</summary>
    public MonsterInfo? pastAttackMonInfo;

    /// <summary>The record being hit.</summary>
    public MonsterInfo? tempInfo;

    /// <summary>Starts the tornado where its pool placed it, toward <paramref name="targetPos"/>.</summary>
    public void SetSkill(Vector3 targetPos)
    {
        movePos = targetPos;
        moveOn = true;
        timer = aliveTime;
        SetVelocity(Vector2.Zero);
        step = 0;
        ForgetTarget();
        SetColliderOn(true);
        properEnd = false;
        StartRoutine(nameof(LifeRoutine));
        StartRoutine(nameof(SteeringRoutine));
        StartRoutine(nameof(ScanRoutine));
    }

    /// <summary>The life: when it runs out the tornado slows, stops hitting, fades for 1.5 s and switches off.</summary>
    public IEnumerator LifeRoutine()
    {
        yield return new WaitSeconds(timer);
        moveOn = false;
        SetVelocity((thisRig?.Velocity ?? Vector2.Zero) * 0.3f);
        SetColliderOn(false);
        StopRoutine(nameof(ScanRoutine));
        StopMainEffect();
        yield return new WaitSeconds(1.5f);
        StopRoutine(nameof(SteeringRoutine));
        properEnd = true;
        GameObject.SetActive(false);
    }

    /// <summary>The steering: a strong first push, then a step every 0.12 s while it lives.</summary>
    public IEnumerator SteeringRoutine()
    {
        FirstPush();
        var nudge = new WaitSeconds(NudgeTime);
        while (moveOn)
        {
            SteeringStep();
            yield return nudge;
        }
    }

    /// <summary>The hunt: after the approach, every 0.7 s a new target when needed and a restart of the collider.</summary>
    public IEnumerator ScanRoutine()
    {
        var check = new WaitSeconds(ApproachCheckTime);
        for (int i = 0; i < 5 && step == 0; i++)
        {
            yield return check;
        }

        var cycle = new WaitSeconds(CycleTime);
        while (true)
        {
            ChooseTarget();

            // Off and on again: every monster inside is touched and hit anew.
            SetColliderOn(false);
            yield return null;
            SetColliderOn(true);
            yield return cycle;
        }
    }

    /// <summary>Hits each monster touched; forgets the chased monster once it is dead.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster"))
        {
            return;
        }

        tempInfo = other.GetComponentInParent<MonsterInfo>();
        FetchShared();
        if (tempInfo is not null && pInfo is not null)
        {
            tempInfo.TakenDamage(pInfo.GetSkillAmountDamage(5) * DamageFactor, 1000f);
        }

        tempInfo = null;
        if (pastAttackMonInfo.IsAlive() && pastAttackMonInfo.isDead)
        {
            ForgetTarget();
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

    /// <summary>The share of the fire tornado's damage each contact deals.</summary>
    protected virtual double DamageFactor => 0.6;

    /// <inheritdoc />
    protected override void Awake()
    {
        FetchShared();
        thisTf = Transform;
        mainPS = Transform.Find("MainEffect")?.GameObject.GetComponent<ParticleEffect>();
        myCollider = GetComponent<CircleCollider2D>();
        thisRig = GetComponent<Rigidbody2D>();
        limitYpos = 7.4f;
        aliveTime = 2.8f;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!properEnd)
        {
            StopAllRoutines();
        }

        moveOn = false;
        SetVelocity(Vector2.Zero);
        ForgetTarget();
    }

    /// <summary>Fetches the shared records when missing; they outlive a scene, so those of an earlier battle are fetched again.</summary>
    protected void FetchShared()
    {
        if (!pInfo.IsAlive())
        {
            pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        }

        if (!mManager.IsAlive())
        {
            mManager = World.Find("GameManager")?.GetComponent<MonsterManager>();
        }
    }
}
