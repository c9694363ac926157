using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A mana ball sent to a battle pet after each paid cast: pushed out, homes on the pet and hands it its mana share
/// on contact with the "Pet" collider, then returns to its pool.
/// </summary>
public class PetManaHealItem : Component, IContactHandler
{
    /// <summary>Game seconds after which a ball that has not arrived is handed to the pet it flies to.</summary>
    public const float MaxFlightTime = 6f;

    /// <summary>The battle's effect pools, shared by the balls.</summary>
    public static EffectManager? eManager;

    public Transform? thisTf;
    public Rigidbody2D? thisRig;

    /// <summary>The mana share the ball carries.</summary>
    public float point;

    /// <summary>The cost level the ball carries.</summary>
    public int level;

    /// <summary>The child "BeAttackedEffect", the burst on arrival.</summary>
    public GameObject? beAttackedEffObj;

    /// <summary>Where the ball flies.</summary>
    public Vector3 goalPos;

    /// <summary>The ball finished by itself.</summary>
    public bool properEnd;

    /// <summary>Strength of the next homing pull.</summary>
    public float plusValue;

    /// <summary>The last pull.</summary>
    public Vector2 tempVec;

    /// <summary>In flight.</summary>
    public bool moveOn;

    // The effect manager that counts this ball in play; null once the share is given back.
    private EffectManager? ballShare;

    /// <summary>Whether this ball is still counted in <see cref="EffectManager.aliveBallNum"/>.</summary>
    public bool HoldsBallShare => ballShare is not null;

    /// <summary>
    /// Launches the ball to <paramref name="pp"/> with mana share <paramref name="p"/> of cost level <paramref name="lvInfo"/>.
    /// The effect manager that launches it counts it in its balls in play; the ball gives that count back once.
    /// </summary>
    public void SetBall(Vector3 pp, float p, int lvInfo)
    {
        FetchShared();
        ballShare = eManager;
        goalPos = pp;
        point = p;
        level = lvInfo;
        properEnd = false;
        StartMove();
    }

    /// <inheritdoc />
    public void OnContactEnter(Collider2D other)
    {
        if (!moveOn || !other.GameObject.CompareTag("Pet"))
        {
            return;
        }

        Arrive(other.GetComponentInParent<PetClass>());
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }

    /// <summary>The homing pull, at once and then every 0.1 s while in flight.</summary>
    public IEnumerator MoveToTarget()
    {
        double landBy = Time.GameTimeAsDouble + MaxFlightTime;
        var step = new WaitSeconds(0.1f);
        while (moveOn)
        {
            if (Time.GameTimeAsDouble >= landBy)
            {
                // A ball that never meets its pet must not hold the run open.
                Arrive(PetAtGoal());
                yield break;
            }

            Pull();
            yield return step;
        }
    }

    /// <summary>The arrival burst, then back to the pool.</summary>
    public IEnumerator EndRoutine()
    {
        ReleaseBallShare();
        beAttackedEffObj?.SetActive(true);
        yield return new WaitSeconds(0.8f);
        beAttackedEffObj?.SetActive(false);
        properEnd = true;
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        thisTf = Transform;
        thisRig = GetComponent<Rigidbody2D>();
        FetchShared();
        beAttackedEffObj = Transform.Find("BeAttackedEffect")?.GameObject;
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        ReleaseBallShare();
        if (!properEnd)
        {
            StopAllRoutines();
            moveOn = false;
            if (beAttackedEffObj.IsAlive())
            {
                beAttackedEffObj.SetActive(false);
            }
        }
    }

    private void StartMove()
    {
        float side = Transform.Position.X > goalPos.X ? -1f : 1f;
        var dir = Vector2.Normalize(new Vector2(side, Random.Range(1.9f, 2.1f)));
        thisRig?.AddForce(dir * Random.Range(370f, 420f));
        plusValue = 50f;
        moveOn = true;
        StartRoutine(nameof(MoveToTarget));
    }

    private void Pull()
    {
        var pos = Transform.Position;
        var toGoal = new Vector2(goalPos.X - pos.X, goalPos.Y - pos.Y);
        tempVec = toGoal == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(toGoal) * plusValue;
        if (plusValue < 200f)
        {
            plusValue += 15f;
        }

        if (thisRig is not null)
        {
            thisRig.Velocity *= 0.76f;
            thisRig.AddForce(tempVec);
        }
    }

    private void Arrive(PetClass? pet)
    {
        pet?.ManaHeal(point, level);
        moveOn = false;
        if (thisRig is not null)
        {
            thisRig.Velocity = Vector2.Zero;
        }

        StartRoutine(nameof(EndRoutine));
    }

    private PetClass? PetAtGoal() =>
        World.FindObjectsOfType<PetClass>().Where(p => p.IsAlive()).MinBy(p => Vector3.DistanceSquared(p.nowPos, goalPos));

    private void ReleaseBallShare()
    {
        if (ballShare is null)
        {
            return;
        }

        if (ballShare.IsAlive())
        {
            ballShare.aliveBallNum = Math.Max(0, ballShare.aliveBallNum - 1);
        }

        ballShare = null;
    }

    private void FetchShared()
    {
        if (!eManager.IsAlive())
        {
            eManager = World.Find("GameManager")?.GetComponent<EffectManager>();
        }
    }
}
