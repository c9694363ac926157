using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The viking bosses' guard: a dispel, then a window in which hits do token damage and each spell hit sends up one
/// more viking ball that hovers high above the field as a target before it flies; a counter-attack sends every
/// hovering ball off at once.
/// </summary>
public abstract class VikingRaidBossMonsterAction : LastRaidBossMonsterAction, IGuardAction
{
    /// <summary>Seconds a viking ball hovers before it flies.</summary>
    public const float HoverTime = 9f;

    /// <summary>The viking ball's speed.</summary>
    public const float VikingSpeed = 1.8f;

    /// <summary>Hits do token damage and answer with viking balls while set.</summary>
    public bool guardOn;

    /// <summary>Which guard-hit effect shows next.</summary>
    public int cnt;

    /// <summary>The two guard-hit effects shown in turn.</summary>
    public GameObject?[] magicRecovery = new GameObject?[2];

    /// <summary>The guard's shield.</summary>
    public GameObject? magicShield;

    /// <summary>The viking-ball pool.</summary>
    public List<GameObject> vikingManaStealBalls = [];

    /// <summary>The viking-ball pool's size.</summary>
    protected abstract int VikingBalls { get; }

    /// <inheritdoc />
    public bool GuardOn => guardOn;

    /// <summary>The guard's answer to one spell hit: the next guard-hit effect and one more viking ball.</summary>
    public void GuardEffect()
    {
        Replay(magicRecovery[cnt]);
        cnt = (cnt + 1) % 2;
        LaunchVikingBalls(1);
    }

    /// <summary>Sends up the first free viking ball at <paramref name="pos"/>; nothing when all are out.</summary>
    public void SetVikingManaStealBall(Vector3 pos, float per, float speed) =>
        ManaStealMonsterAction.Arm(vikingManaStealBalls, pos, HoverTime, per, speed);

    /// <summary>Sends every hovering viking ball at the player at once.</summary>
    public void ForceChangeVikingManaStealBall()
    {
        foreach (var ball in vikingManaStealBalls.Where(b => b.IsAlive() && b.ActiveSelf))
        {
            var flight = ball.GetComponent<ManaStealMonsterAction>();
            if (flight is not null && !flight.IsMove() && flight.GetStealPossible())
            {
                flight.SetAttackState();
            }
        }
    }

    /// <summary>Viking balls out now.</summary>
    public int ActiveVikingBalls() => vikingManaStealBalls.Count(b => b.IsAlive() && b.ActiveSelf);

    /// <summary>Sends up <paramref name="count"/> viking balls at random points high above the juniors' rectangle.</summary>
    protected void LaunchVikingBalls(int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = Random.Range(createMinPos.X, createMaxPos.X);
            float y = Random.Range(createMinPos.Y + 10.5f, createMaxPos.Y + 7.7f);
            SetVikingManaStealBall(new Vector3(x, y, 0f), manaStealStand * 1.1f, VikingSpeed);
        }
    }

    /// <summary>The counter-attack: <paramref name="least"/> balls plus one per ball out while at most 2 are, then all sent off.</summary>
    protected IEnumerator CounterAttack(int least)
    {
        int a = ActiveVikingBalls();
        LaunchVikingBalls(a <= 2 ? a + least : least);
        yield return null;
        ForceChangeVikingManaStealBall();
    }

    /// <summary>
    /// The dispel, the shield up and a guard window of <paramref name="first"/> s, <paramref name="mid"/>, then
    /// <paramref name="rest"/> s more; the window closes on every way out, a stopped fight included.
    /// </summary>
    protected IEnumerator Guard(float first, Action? mid = null, float rest = 0f)
    {
        DeleteAllSkills();
        magicShield?.SetActive(true);
        guardOn = true;
        try
        {
            yield return new WaitSeconds(first);
            mid?.Invoke();
            if (rest > 0f)
            {
                yield return new WaitSeconds(rest);
            }
        }
        finally
        {
            guardOn = false;
        }
    }

    /// <inheritdoc />
    protected override void MakeLaterPools()
    {
        if (vikingManaStealBalls.Count == 0)
        {
            vikingManaStealBalls = Made(ManaStealMonsterAction.Template, VikingBalls, hide: false);
        }
    }
}
