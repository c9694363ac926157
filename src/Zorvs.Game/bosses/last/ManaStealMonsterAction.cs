using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A viking boss's steal ball: it first hovers as a target the player can shoot down, then, when its time is up or
/// its boss sends it, becomes untouchable and homes on the player's mana like an ordinary steal ball.
/// </summary>
public class ManaStealMonsterAction : ManaStealBall
{
    /// <summary>The template the viking bosses pool.</summary>
    public const string Template = "Prefabs/MonstersEffect/VikingManaStealBall";

    /// <summary>The record that takes the hits while the ball hovers.</summary>
    public ManaStealMonsterInfo? manaStealMonsterInfo;

    /// <summary>Seconds the ball hovers before it flies.</summary>
    public float attTime;

    /// <summary>Arms the ball: it hovers <paramref name="time"/> s, then flies at <paramref name="speed"/> and takes <paramref name="per"/> of the mana.</summary>
    public void SetBall(float time, float per, float speed)
    {
        mulSpeed = speed;
        attTime = time;
        percent = per;
        stealPossible = true;
        if (goalTf is not null && goalTf.GameObject.IsAlive())
        {
            goalPos = goalTf.Position;
        }

        StartRoutine(CheckTargetPos());
        properEnd = false;
        moveOn = false;
        StartRoutine(nameof(AttackTimer));
    }

    /// <summary>Sends a hovering ball off at once; a flying or spent ball is left alone.</summary>
    public void SetAttackState()
    {
        if (stealPossible && !moveOn)
        {
            StopRoutine(nameof(AttackTimer));
            TakeOff();
        }
    }

    /// <summary>The ball is flying.</summary>
    public bool IsMove() => moveOn;

    /// <summary>Arms the first free ball of <paramref name="pool"/> at <paramref name="at"/>; false when every ball is out.</summary>
    public static bool Arm(IEnumerable<GameObject> pool, Vector3 at, float time, float per, float speed)
    {
        var ball = pool.FirstOrDefault(b => b.IsAlive() && !b.ActiveSelf);
        if (ball is null)
        {
            return false;
        }

        ball.Transform.Position = at;
        ball.SetActive(true);
        ball.GetComponent<ManaStealMonsterInfo>()?.SetMonsterInfo(0);
        ball.GetComponent<ManaStealMonsterAction>()?.SetBall(time, per, speed);
        return true;
    }

    /// <summary>Hovers for the armed time, then flies.</summary>
    protected IEnumerator AttackTimer()
    {
        yield return new WaitSeconds(attTime);
        TakeOff();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        manaStealMonsterInfo = GetComponent<ManaStealMonsterInfo>();
        base.Awake();
    }

    private void TakeOff()
    {
        manaStealMonsterInfo?.StartMove();
        BeginHoming();
    }
}
