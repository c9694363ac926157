using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A pickup ball (0 mana, 1 gold, 2 gem): bursts out where it is launched, homes to the counter of its kind
/// and grants on contact with the "Player" receiver of its z range, then returns to its pool.
/// </summary>
public class BallItem : Component, IContactHandler
{
    /// <summary>Player record on "DDGM", shared by all balls.</summary>
    public static PlayerInfo? pInfo;

    /// <summary>Effect pools on "GameManager", shared by all balls.</summary>
    public static EffectManager? eManager;

    /// <summary>Battle input on "GameManager", shared by all balls.</summary>
    public static GameContoroller? gameControl;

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
    }

    /// <summary>Launches a ball with value <paramref name="p"/>, destroyed after its pickup when <paramref name="aDestroy"/>.</summary>
    public void SetBall(int p, bool aDestroy)
    {
    }

    /// <summary>An overload nothing calls: logs "?" with the kind and launches without reading the target.</summary>
    public void SetBall(long p)
    {
    }

    /// <summary>The launch push and the start of the homing flight.</summary>
    protected void StartMove()
    {
    }

    /// <summary>Homing every 0.07 s while in flight.</summary>
    protected IEnumerator MoveRoutine()
    {
        yield break;
    }

    /// <summary>Re-reads the target every second (gold and gem balls).</summary>
    protected IEnumerator RefreshGoalRoutine()
    {
        yield break;
    }

    /// <summary>The pickup burst, then back to the pool or destroyed.</summary>
    protected IEnumerator EndRoutine()
    {
        yield break;
    }
}
