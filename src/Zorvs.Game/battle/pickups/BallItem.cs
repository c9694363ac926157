using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A pickup ball (0 mana, 1 gold, 2 gem): bursts out where it is launched, homes to the counter of its kind
/// and grants on contact with the "Player" receiver of its z range, then returns to its pool.
/// </summary>
public partial class BallItem : Component, IContactHandler
{
    /// <summary>Player record on "DDGM", shared by all balls.</summary>
    public static PlayerInfo? pInfo;

    /// <summary>Effect pools on "GameManager", shared by all balls.</summary>
    public static EffectManager? eManager;

    /// <summary>Battle input on "GameManager", shared by all balls.</summary>
    public static GameContoroller? gameControl;

    // The burst is only a look: its draws must not shift the game's random sequence (drops, critical hits).
    private static readonly SeededRandom scatter = new(6151);

    /// <summary>0 mana, 1 gold, 2 gem.</summary>
    public int type;

    /// <summary>The object the ball flies to.</summary>
    public Transform? goalTf;

    /// <summary>That object's position as last read.</summary>
    public Vector3 goalPos;

    public Transform? thisTf;
    public Rigidbody2D? thisRig;

    /// <summary>The child "AttackEffect", the ball's look in flight.</summary>
    public GameObject? attackEffObj;

    /// <summary>The child "BeAttackedEffect", the pickup burst.</summary>
    public GameObject? beAttackedEffObj;

    /// <summary>The integer given at launch; no grant reads it.</summary>
    public long point;

    /// <summary>The ball finished its pickup and switched itself off; cleared at every launch.</summary>
    public bool properEnd;

    /// <summary>The ball is destroyed after its pickup instead of returning to its pool.</summary>
    public bool autoDestroy;

    /// <summary>Strength of the next homing pull.</summary>
    public float plusValue;

    /// <summary>The last homing pull.</summary>
    public Vector2 tempVec;

    /// <summary>In flight.</summary>
    public bool moveOn;

    /// <summary>Launches a gold ball carrying <paramref name="p"/>; nothing here, see <see cref="GoldBallItem"/>.</summary>
    public virtual void SetBall(BigLong p)
    {
    }

    /// <summary>The grant on contact with a receiver of the ball's kind.</summary>
    public virtual void OnContactEnter(Collider2D other)
    {
        if (!moveOn || !other.GameObject.CompareTag("Player") || !AcceptsReceiverAt(other.Transform.Position.Z))
        {
            return;
        }

        Collect(other.Transform.Position);
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }

    /// <summary>Launches a mana or gem ball with value <paramref name="p"/>.</summary>
    public void SetBall(int p)
    {
        ReadGoal();
        if (type != 0)
        {
            StartRoutine(RefreshGoalRoutine());
        }

        point = p;
        properEnd = false;
        StartMove();
    }

    /// <summary>Launches a ball with value <paramref name="p"/>, destroyed after its pickup when <paramref name="aDestroy"/>.</summary>
    public void SetBall(int p, bool aDestroy)
    {
        autoDestroy = aDestroy;
        SetBall(p);
    }

    /// <summary>An overload nothing calls: logs "?" with the kind and launches without reading the target.</summary>
    public void SetBall(long p)
    {
        Log.Error("?" + type);
        if (type == 0)
        {
            point = p;
        }

        properEnd = false;
        StartMove();
    }

    /// <summary>Whether a receiver at depth <paramref name="z"/> takes this kind: mana z ≥ 2, gems −2 ≤ z ≤ 2, gold z ≤ −2.</summary>
    public bool AcceptsReceiverAt(float z) => type switch
    {
        0 => z >= 2f,
        1 => z <= -2f,
        _ => z is >= -2f and <= 2f,
    };

    /// <summary>The grant of this kind on arrival at a receiver at <paramref name="receiverPos"/>.</summary>
    protected virtual void Grant(Vector3 receiverPos)
    {
        FetchShared();
        switch (type)
        {
            case 0:
                GrantMana();
                break;
            case 2:
                World.FindObjectOfType<SoundEffectManager>()?.UseGetZorvSound();
                if (pInfo is not null)
                {
                    pInfo.GetZorvs();
                }

                Transform.Position = receiverPos;
                break;
            default:
                Log.Error($"? (a reward ball of type {type} pays nothing)");
                break;
        }
    }

    /// <summary>Reads the target's position into <see cref="goalPos"/>.</summary>
    protected void ReadGoal()
    {
        if (goalTf is not null && goalTf.GameObject.IsAlive())
        {
            goalPos = goalTf.Position;
        }
    }

    /// <summary>The launch push and the start of the homing flight.</summary>
    protected void StartMove()
    {
        var dir = Vector2.Normalize(new Vector2(scatter.Range(-1f, 1f), scatter.Range(0.3f, 1f)));
        thisRig?.AddForce(dir * scatter.Range(600f, 640f));
        plusValue = 140f;
        moveOn = true;
        StartRoutine(MoveRoutine());
    }

    /// <summary>Homing every 0.07 s while in flight; a ball still flying after <see cref="MaxFlightTime"/> is credited where it goes.</summary>
    protected IEnumerator MoveRoutine()
    {
        double landBy = Time.GameTimeAsDouble + MaxFlightTime;
        yield return new WaitSeconds(0.1f);
        var step = new WaitSeconds(0.07f);
        while (moveOn)
        {
            if (Time.GameTimeAsDouble >= landBy)
            {
                Collect(goalPos);
                yield break;
            }

            Pull();
            yield return step;
        }
    }

    /// <summary>Re-reads the target every second (gold and gem balls).</summary>
    protected IEnumerator RefreshGoalRoutine() => BallHoming.RefreshGoal(() => moveOn, ReadGoal);

    /// <summary>The pickup burst, then back to the pool or destroyed.</summary>
    protected IEnumerator EndRoutine()
    {
        ReleaseBallShare();
        attackEffObj?.SetActive(false);
        beAttackedEffObj?.SetActive(true);
        yield return new WaitSeconds(1.2f);
        if (autoDestroy)
        {
            Destroy(GameObject);
            yield break;
        }

        RestoreEffects();
        properEnd = true;
        GameObject.SetActive(false);
    }

    private void Pull() => tempVec = BallHoming.Step(thisRig, Transform.Position, goalPos, ref plusValue, 40f, 381f, 0.7f);

    private void Collect(Vector3 receiverPos)
    {
        moveOn = false;
        Grant(receiverPos);
        if (thisRig is not null)
        {
            thisRig.Velocity = Vector2.Zero;
        }

        StartRoutine(EndRoutine());
    }

    private void GrantMana()
    {
        World.FindObjectOfType<SoundEffectManager>()?.UseGetBallSound();
        pInfo?.GetManas();
        var options = World.FindObjectOfType<EnvironmentSet>();
        if (options is not null && options.autoSkillChangeType == 0)
        {
            gameControl?.ReturnChangedSkillWithEnoughMana();
        }
    }
}
