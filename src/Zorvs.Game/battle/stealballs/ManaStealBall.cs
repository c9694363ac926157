using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A monster's mana-steal ball: launched from the monster, it homes on the player's mana point and takes a share
/// of the player's maximum mana there, unless the player's guard blocks it first. The firing monster owns the pool.
/// </summary>
public class ManaStealBall : Component, IContactHandler
{
    /// <summary>The player record on "DDGM", shared by all balls.</summary>
    public static PlayerInfo? pInfo;

    /// <summary>The ball's own transform.</summary>
    public Transform? thisTf;

    /// <summary>The ball's own body; all motion is by forces and velocity.</summary>
    public Rigidbody2D? thisRig;

    /// <summary>Share of the player's maximum mana taken on a hit (0.1 = 10 %).</summary>
    public float percent;

    /// <summary>The child "AttackedEffect", the flight look.</summary>
    public GameObject? attackedEffObj;

    /// <summary>The child "BeAttackedEffect", the burst shown while the ball ends.</summary>
    public GameObject? beAttackedEffObj;

    /// <summary>The player's mana point, "ManaPoint".</summary>
    public Transform? goalTf;

    /// <summary>The point steered to; the goal's position, refreshed once a second.</summary>
    public Vector3 goalPos;

    /// <summary>The end sequence has switched the ball off.</summary>
    public bool properEnd;

    /// <summary>From <see cref="SetBall"/> until the first contact that counts.</summary>
    public bool stealPossible;

    /// <summary>Speed multiplier given by the caller.</summary>
    public float mulSpeed;

    /// <summary>Current homing strength.</summary>
    public float plusValue;

    /// <summary>The force of the current homing step.</summary>
    public Vector2 tempVec;

    /// <summary>Homing is active.</summary>
    public bool moveOn;

    /// <summary>Game seconds between homing steps.</summary>
    protected const float HomingStep = 0.11f;

    private const float ReceiverDepth = 2f;
    private const float EndSeconds = 1.2f;

    /// <summary>The world boss's ball reports through these before the guard judges it and before it takes mana.</summary>
    protected Action? beforeGuard;

    /// <summary>Called before a counting hit takes mana.</summary>
    protected Action? beforeSteal;

    /// <summary>
    /// Fires the ball, already placed and switched on by its owner: <paramref name="direc"/> +1 or −1 launches to
    /// that side (0 straight up), <paramref name="per"/> is the share of maximum mana to take before the player's
    /// protection, <paramref name="speed"/> scales launch and homing (1 normal).
    /// </summary>
    public void SetBall(int direc, float per, float speed)
    {
        mulSpeed = speed;
        stealPossible = true;
        percent = per;
        ReadGoal();
        StartRoutine(CheckTargetPos());
        properEnd = false;
        StartMove(direc);
    }

    /// <summary>
    /// The owner's shot with its pooled <paramref name="ball"/>: placed at <paramref name="at"/>, switched on and
    /// fired by <see cref="SetBall"/>; nothing while it is missing or still flying.
    /// </summary>
    public static void Shoot(GameObject? ball, Vector3 at, int direc, float per, float speed)
    {
        if (ball is null || ball.ActiveSelf)
        {
            return;
        }

        ball.Transform.Position = at;
        ball.SetActive(true);
        ball.GetComponent<ManaStealBall>()?.SetBall(direc, per, speed);
    }

    /// <summary>
    /// Takes <paramref name="ball"/> back, even in flight, and throws it again from <paramref name="at"/>, pushed
    /// upward at a drawn slant and strength before it homes in like <see cref="SetBall"/>.
    /// </summary>
    public static void Scatter(GameObject ball, Vector3 at, int direc, float per, float speed, Engine.Random.IRandomSource random)
    {
        ball.SetActive(false);
        ball.Transform.Position = at;
        ball.SetActive(true);
        var push = Vector2.Normalize(new Vector2(random.Range(-2f, 2f), random.Range(2f, 4f))) * random.Range(340f, 380f);
        ball.GetComponent<Rigidbody2D>()?.AddForce(push);
        ball.GetComponent<ManaStealBall>()?.SetBall(direc, per, speed);
    }

    /// <summary>Cancels a ball still able to steal: its flight stops where it is and it ends.</summary>
    public void SetStealImpossible()
    {
        if (!stealPossible)
        {
            return;
        }

        stealPossible = false;
        StopAllRoutines();
        StartRoutine(EndRoutine());
    }

    /// <summary>Whether the ball can still steal.</summary>
    public bool GetStealPossible() => stealPossible;

    /// <inheritdoc />
    public void OnContactEnter(Collider2D other)
    {
        if (!stealPossible)
        {
            return;
        }

        Camera.Main(World)?.Shake(0);
        var target = other.GameObject;
        if (target.CompareTag("ManaGuard"))
        {
            Blocked(target);
        }
        else if (target.CompareTag("Player") && target.Transform.Position.Z > ReceiverDepth)
        {
            Steal();
        }

        // The gold and gem receivers are "Player" colliders too; passing them spends nothing, or the owner's
        // only ball would stay switched on and its owner could never steal again.
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }

    /// <summary>The launch push to the side of <paramref name="direc"/>, then homing.</summary>
    protected virtual void StartMove(int direc)
    {
        float x = Random.Range(4f, 7f) * direc;
        float y = Random.Range(3f, 8f);
        var d = Vector2.Normalize(new Vector2(x, y));
        float s = Random.Range(100f, 130f) + 290f * mulSpeed;
        tempVec = d * s;
        thisRig?.AddForce(tempVec);
        BeginHoming();
    }

    /// <summary>Starts homing at 60 × <see cref="mulSpeed"/>.</summary>
    protected void BeginHoming()
    {
        moveOn = true;
        plusValue = 60f * mulSpeed;
        StartRoutine(MoveToTarget());
    }

    /// <summary>Every 0.11 s while homing: pull toward the goal, growing by 15 up to one step past 170 (times the speed).</summary>
    protected IEnumerator MoveToTarget()
    {
        var step = new WaitSeconds(HomingStep);
        yield return step;
        while (moveOn)
        {
            tempVec = BallHoming.Step(thisRig, Transform.Position, goalPos, ref plusValue, 15f * mulSpeed, 170f * mulSpeed, BallHoming.StealDamping);
            yield return step;
        }
    }

    /// <summary>Re-reads the goal once a second while homing.</summary>
    protected IEnumerator CheckTargetPos() => BallHoming.RefreshGoal(() => moveOn, ReadGoal);

    /// <summary>The end burst for 1.2 s, then back to the owner's pool.</summary>
    protected IEnumerator EndRoutine()
    {
        attackedEffObj?.SetActive(false);
        beAttackedEffObj?.SetActive(true);
        yield return new WaitSeconds(EndSeconds);
        attackedEffObj?.SetActive(true);
        beAttackedEffObj?.SetActive(false);
        properEnd = true;
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        thisTf = Transform;
        thisRig = GetComponent<Rigidbody2D>();
        goalTf = World.Find("ManaPoint")?.Transform;
        goalPos = Transform.Position;
        attackedEffObj = Transform.Find("AttackedEffect")?.GameObject;
        beAttackedEffObj = Transform.Find("BeAttackedEffect")?.GameObject;
        if (!pInfo.IsAlive())
        {
            pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        }

        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        // Switched off by its owner mid-sequence: the pooled ball must not keep the burst showing.
        if (!properEnd)
        {
            StopAllRoutines();
            FlyingBallLinks.RestoreEffects(attackedEffObj, beAttackedEffObj);
        }
    }

    private void Blocked(GameObject guard)
    {
        beforeGuard?.Invoke();
        guard.GetComponent<ManaGuard>()?.ActiveGuardEffect(Transform.Position);
        Stop();
        SetStealImpossible();
    }

    private void Steal()
    {
        beforeSteal?.Invoke();
        pInfo?.StealedMana(percent);
        World.Find("GameManager")?.GetComponent<CharSpellInGame>()?.SetHurtAni();
        moveOn = false;
        Stop();
        StartRoutine(EndRoutine());
        stealPossible = false;
    }

    private void Stop()
    {
        if (thisRig is not null)
        {
            thisRig.Velocity = Vector2.Zero;
        }
    }

    private void ReadGoal()
    {
        if (goalTf is not null && goalTf.GameObject.IsAlive())
        {
            goalPos = goalTf.Position;
        }
    }
}
