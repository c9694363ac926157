using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Spell 5: a body pushed from the caster's point toward the tapped point that then hunts the nearest monster,
/// hitting every monster it touches about twice a second until its life runs out.
/// </summary>
public partial class SkillFireTornado : SkillBase, IContactHandler
{
    /// <summary>The spell's cast count, loaded from "FireTornadoCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>Tornadoes alive now; taps refuse a new one above 16, the auto-cast above 15.</summary>
    public static int nowActivedNum;

    /// <summary>The monster registry of the battle scene, fetched by the first object.</summary>
    public static MonsterManager? mManager;

    /// <summary>True while the tornado lives.</summary>
    public bool moveOn;

    public CircleCollider2D? myCollider;
    public Rigidbody2D? thisRig;

    /// <summary>The direction of the last push.</summary>
    public Vector2 moveVector;

    /// <summary>The point it is pushed toward.</summary>
    public Vector3 movePos;

    /// <summary>The ceiling; the tapped point's y is capped to it.</summary>
    public float limitYpos = 7.4f;

    /// <summary>The particles of the child "MainEffect".</summary>
    public ParticleEffect? mainPS;

    /// <summary>0 while it heads for the tapped point, 1 once it hunts.</summary>
    public int step;

    /// <summary>The monster it chases, or none.</summary>
    public Transform? beAttackedMonstersTf;

    /// <summary>Its life for this cast.</summary>
    public float timer;

    /// <summary>Its life in seconds.</summary>
    public float aliveTime = 3.6f;

    public float tempFloat;

    /// <summary>The position read at each nudge.</summary>
    public Vector3 tempPos;

    /// <summary>The record of the chased monster.</summary>
    public MonsterInfo? pastAttackMonInfo;

    /// <summary>The record being hit.</summary>
    public MonsterInfo? tempInfo;

    private const float PushForce = 70f;
    private const float NudgeTime = 0.12f;
    private const float ScanTime = 0.5f;
    private const float SideX = 5.4f;

    // Whether this object is counted in nowActivedNum; each cast is counted and released once.
    private bool countedLive;

    /// <summary>The next created object reloads the count and the hidden flag from the keys.</summary>
    public static void SetSkillCntZero()
    {
        skillCnt = 0;
        hidden = true;
    }

    /// <inheritdoc />
    public override void InitFunction()
    {
        LoadCastCount(5, ref skillCnt, ref hidden);
        if (!mManager.IsAlive())
        {
            mManager = World.Find("GameManager")?.GetComponent<MonsterManager>();
        }

        mainPS = Transform.Find("MainEffect")?.GameObject.GetComponent<ParticleEffect>();
        myCollider = GetComponent<CircleCollider2D>();
        thisRig = GetComponent<Rigidbody2D>();
        step = 0;
        base.InitFunction();
    }

    /// <inheritdoc />
    public override void ValuesReset()
    {
        movePos = Vector3.Zero;
        pastAttackMonInfo = null;
        beAttackedMonstersTf = null;
        if (thisRig is not null)
        {
            thisRig.Velocity = Vector2.Zero;
        }

        step = 0;
        if (myCollider is not null)
        {
            myCollider.Enabled = true;
        }
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        // The cast takes one share of the active spells and one of the live tornadoes.
        CountCast(5, ref skillCnt, ref hidden);
        if (!countedLive)
        {
            countedLive = true;
            nowActivedNum++;
        }

        movePos = targetPos;
        if (movePos.Y > limitYpos)
        {
            movePos.Y = limitYpos;
        }

        moveOn = true;
        Transform.Position = startPos;
        properEnd = false;
        timer = aliveTime;
        StartRoutine(nameof(SkillIng));
        StartRoutine(nameof(MovingToTarget));
        StartRoutine(nameof(ScanNewTarget));
    }

    /// <inheritdoc />
    public override void HiddenUpSet() => aliveTime = 3.6f;

    /// <summary>The life timer: when it runs out the tornado slows, stops hitting and ends.</summary>
    public virtual IEnumerator SkillIng()
    {
        yield return new WaitSeconds(timer);
        StopRoutine(nameof(MovingToTarget));
        StopRoutine(nameof(ScanNewTarget));
        moveOn = false;
        if (thisRig is not null)
        {
            thisRig.Velocity *= 0.3f;
        }

        if (myCollider is not null)
        {
            myCollider.Enabled = false;
        }

        StopMainEffect();
        yield return EndSkill();
    }

    /// <summary>The nudges: a push every 0.12 s, rebounds at the side edges and under the ceiling.</summary>
    public virtual IEnumerator MovingToTarget()
    {
        yield return new WaitSeconds(0.3f);
        if (myCollider is not null)
        {
            myCollider.Enabled = true;
        }

        PushToward(movePos);
        var nudge = new WaitSeconds(NudgeTime);
        while (moveOn)
        {
            yield return nudge;
            Nudge();
        }
    }

    /// <summary>The hunt: after the launch, every 0.5 s a new target when needed and a restart of the collider.</summary>
    public IEnumerator ScanNewTarget()
    {
        var check = new WaitSeconds(ScanTime);
        for (int i = 0; i < 5 && step == 0; i++)
        {
            yield return check;
        }

        while (true)
        {
            ChooseTarget();

            // Off and on again: every monster inside is touched and hit anew.
            if (myCollider is not null)
            {
                myCollider.Enabled = false;
            }

            yield return null;
            if (myCollider is not null)
            {
                myCollider.Enabled = true;
            }

            yield return check;
        }
    }

    /// <summary>Hits each monster touched, pushed away from the caster's x; forgets the chased monster once it is dead.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster"))
        {
            return;
        }

        HitMonster(other, 5, RaisedHitPos(other), startPos.X);
        ShakeCamera(0);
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

    /// <inheritdoc />
    protected override void OnDisable()
    {
        ReleaseActiveShare();
        if (countedLive)
        {
            countedLive = false;
            nowActivedNum = Math.Max(0, nowActivedNum - 1);
        }

        if (!properEnd)
        {
            StopAllRoutines();
        }

        ValuesReset();
    }
}
