using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A ball tossed up into the boss scene that homes on a raid boss and heals it on touching it, or fades after 6 s.
/// No boss pattern arms it yet; it stands ready for one.
/// </summary>
public class BossHealBallItem : Component, IContactHandler
{
    /// <summary>The ball's body.</summary>
    public Rigidbody2D? thisRig;

    /// <summary>The normal look and the look while it ends, both optional.</summary>
    public GameObject? attackEffObj, beAttackedEffObj;

    /// <summary>The boss it flies at.</summary>
    public GameObject? goalTf;

    /// <summary>The boss's position when the ball was launched; it is not followed.</summary>
    public Vector3 goalPos;

    /// <summary>The boss's record.</summary>
    public BossMonsterInfo? bmInfo;

    /// <summary>The fraction of the boss's maximum health it heals.</summary>
    public double per;

    /// <summary>Flying; ended through its end routine.</summary>
    public bool moveOn, properEnd;

    /// <summary>The current pull toward the goal.</summary>
    public float plusValue;

    /// <inheritdoc />
    protected override void Awake()
    {
        thisRig = GetComponent<Rigidbody2D>();
        attackEffObj = Transform.Find("AttackEffect")?.GameObject;
        beAttackedEffObj = attackEffObj is null ? null : Transform.Find("BeAttackedEffect")?.GameObject;
    }

    /// <summary>Binds the ball to the boss <paramref name="parent"/> with heal fraction <paramref name="p"/> and puts it away.</summary>
    public void SetBaseInfo(GameObject parent, double p)
    {
        goalTf = parent;
        bmInfo = parent.GetComponent<BossMonsterInfo>();
        per = p;
        GameObject.SetActive(false);
    }

    /// <summary>Launches a placed, active ball.</summary>
    public void SetBall()
    {
        StartMove();
        StartRoutine(nameof(Counter));
    }

    /// <summary>Tosses the ball up and starts homing on where the boss stands now.</summary>
    public void StartMove()
    {
        var toss = Vector2.Normalize(new Vector2(Random.Range(-5f, 5f), 5f)) * Random.Range(150f, 200f);
        thisRig?.AddForce(toss);
        plusValue = 40f;
        moveOn = true;
        goalPos = goalTf?.Transform.Position ?? Transform.Position;
        StartRoutine(nameof(MoveToTarget));
    }

    /// <inheritdoc />
    public void OnContactEnter(Collider2D other)
    {
        if (!moveOn || goalTf is null || other.GameObject != goalTf)
        {
            return;
        }

        moveOn = false;
        if (thisRig is not null)
        {
            thisRig.Velocity = Vector2.Zero;
        }

        Transform.Position = goalTf.Transform.Position;
        bmInfo?.HealMonster(per);
        StartRoutine(nameof(EndRoutine));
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
        if (properEnd)
        {
            return;
        }

        StopAllRoutines();
        FlyingBallLinks.RestoreEffects(attackEffObj, beAttackedEffObj);
    }

    private IEnumerator MoveToTarget()
    {
        while (moveOn)
        {
            BallHoming.Step(thisRig, Transform.Position, goalPos, ref plusValue, 10f, 150f, BallHoming.StealDamping);
            yield return new WaitSeconds(0.12f);
        }
    }

    private IEnumerator Counter()
    {
        yield return new WaitSeconds(6f);
        if (moveOn)
        {
            moveOn = false;
            StartRoutine(nameof(EndRoutine));
        }
    }

    private IEnumerator EndRoutine()
    {
        attackEffObj?.SetActive(false);
        beAttackedEffObj?.SetActive(true);
        yield return new WaitSeconds(1f);
        attackEffObj?.SetActive(true);
        beAttackedEffObj?.SetActive(false);
        properEnd = true;
        GameObject.SetActive(false);
    }
}
