using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The return ball of a boss's steal-and-heal: it flies from where the mana was taken back to its monster and heals
/// it by a quarter of its maximum health. The player cannot block it.
/// </summary>
public class ManaStealBall2 : Component, IContactHandler
{
    /// <summary>The player record on "DDGM"; looked up when a ball is made.</summary>
    public static PlayerInfo? pInfo;

    /// <summary>The ball's own transform.</summary>
    public Transform? thisTf;

    /// <summary>The ball's own body.</summary>
    public Rigidbody2D? thisRig;

    /// <summary>The child "BeAttackedEffect", shown while the ball ends.</summary>
    public GameObject? beAttackedEffObj;

    /// <summary>The monster the ball returns to.</summary>
    public Transform? goalTf;

    /// <summary>Height added to the monster's position for the aim point.</summary>
    public float plusYpos;

    /// <summary>The aim point, refreshed once a second.</summary>
    public Vector3 goalPos;

    /// <summary>The end sequence has switched the ball off.</summary>
    public bool properEnd;

    /// <summary>Current homing strength.</summary>
    public float plusValue;

    /// <summary>The force of the current homing step.</summary>
    public Vector2 tempVec;

    /// <summary>Homing is active.</summary>
    public bool moveOn;

    private const float HealShare = 0.25f;

    /// <summary>Sets the monster the ball returns to and the height of its aim point.</summary>
    public void SetTarget(Transform goal, float plusY)
    {
        goalTf = goal;
        plusYpos = plusY;
    }

    /// <summary>Fires the ball, already placed where the mana was taken and switched on, back to its monster.</summary>
    public void SetBall()
    {
        ReadGoal();
        StartRoutine(CheckTargetPos());
        properEnd = false;
        StartMove();
    }

    /// <summary>Takes <paramref name="ball"/> back, even in flight, and fires it again from <paramref name="at"/>.</summary>
    public static void Relaunch(GameObject ball, Vector3 at)
    {
        ball.SetActive(false);
        ball.Transform.Position = at;
        ball.SetActive(true);
        ball.GetComponent<ManaStealBall2>()?.SetBall();
    }

    /// <inheritdoc />
    public void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster") || other.Transform != goalTf)
        {
            return;
        }

        moveOn = false;
        if (thisRig is not null)
        {
            thisRig.Velocity = Vector2.Zero;
        }

        other.GameObject.GetComponent<MonsterInfo>()?.HealMonster(HealShare);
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

    /// <inheritdoc />
    protected override void Awake()
    {
        thisTf = Transform;
        thisRig = GetComponent<Rigidbody2D>();
        goalTf = World.Find("ManaPoint")?.Transform;
        goalPos = Transform.Position;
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
        if (!properEnd)
        {
            StopAllRoutines();
            beAttackedEffObj?.SetActive(false);
        }
    }

    private void StartMove()
    {
        var d = Vector2.Normalize(new Vector2(Random.Range(-5f, 5f), Random.Range(1f, 3f)));
        thisRig?.AddForce(d * Random.Range(380f, 430f));
        plusValue = 40f;
        moveOn = true;
        StartRoutine(MoveToTarget());
    }

    private IEnumerator MoveToTarget()
    {
        var step = new WaitSeconds(0.12f);
        yield return step;
        while (moveOn)
        {
            tempVec = BallHoming.Step(thisRig, Transform.Position, goalPos, ref plusValue, 12f, 160f, BallHoming.StealDamping);
            yield return step;
        }
    }

    private IEnumerator CheckTargetPos() => BallHoming.RefreshGoal(() => moveOn, ReadGoal);

    private IEnumerator EndRoutine()
    {
        beAttackedEffObj?.SetActive(true);
        yield return new WaitSeconds(1.12f);
        beAttackedEffObj?.SetActive(false);
        properEnd = true;
        GameObject.SetActive(false);
    }

    private void ReadGoal()
    {
        if (goalTf is not null && goalTf.GameObject.IsAlive())
        {
            goalPos = goalTf.Position + new Vector3(0f, plusYpos, 0f);
        }
    }
}
