using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>
/// The viking bosses' mana-steal ball: it first hovers as a target the player can shoot down, then, after its
/// waiting time or when the boss sends it, homes on the mana point like any mana-steal ball.
/// </summary>
public class ManaStealMonsterAction : ManaStealBall
{
    /// <summary>The ball's record on the same object.</summary>
    public ManaStealMonsterInfo? manaStealMonsterInfo;

    /// <summary>Seconds the ball hovers before it flies.</summary>
    public float attTime;

    /// <summary>
    /// Arms a placed, active ball: it hovers for <paramref name="time"/> seconds, then flies with speed factor
    /// <paramref name="speed"/> and takes the share <paramref name="per"/> of the player's mana.
    /// </summary>
    public void SetBall(float time, float per, float speed)
    {
        mulSpeed = speed;
        attTime = time;
        percent = per;
        stealPossible = true;
        goalPos = goalTf?.Position ?? goalPos;
        StartRoutine(CheckTargetPos());
        properEnd = false;
        moveOn = false;
        StartRoutine(nameof(AttackTimer));
    }

    /// <summary>The boss's call: a ball still hovering flies at once.</summary>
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

    /// <summary>Takes off without a toss: the ball rises from where it hovered.</summary>
    protected override void StartMove(int direc) => TakeOff();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        manaStealMonsterInfo = GetComponent<ManaStealMonsterInfo>();
    }

    private void TakeOff()
    {
        (manaStealMonsterInfo ??= GetComponent<ManaStealMonsterInfo>())?.StartMove();
        BeginHoming();
    }

    private IEnumerator AttackTimer()
    {
        yield return new WaitSeconds(attTime);
        TakeOff();
    }
}
