using System.Collections;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A lingering fire of the over-tier hell fire: burns in place for three ticks, each touching every monster inside.
/// </summary>
public class PurpleHellFireDot : Component, IContactHandler
{
    /// <summary>The player record on "DDGM".</summary>
    public static PlayerInfo? pInfo;

    public CircleCollider2D? myCollider;

    /// <summary>The dot switched itself off after its third tick.</summary>
    public bool properEnd;

    // The waits after the first, second and third tick.
    private static readonly float[] tickGaps = [0.9f, 0.9f, 0.5f];

    /// <summary>Burns where its pool placed it; the caller has switched it on.</summary>
    public void SetHellFireDot()
    {
        properEnd = false;
        StartRoutine(nameof(BurnRoutine));
    }

    /// <summary>The burn: first tick at 0.7 s, then ticks 0.9 s apart, off 0.5 s after the third.</summary>
    public IEnumerator BurnRoutine()
    {
        yield return new WaitSeconds(0.7f);
        foreach (float gap in tickGaps)
        {
            SetColliderOn(true);
            yield return WaitFixedStep.Instance;
            yield return WaitFixedStep.Instance;
            SetColliderOn(false);
            yield return new WaitSeconds(gap);
        }

        properEnd = true;
        GameObject.SetActive(false);
    }

    /// <summary>Burns each monster inside at a tick; no hit effect.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster"))
        {
            return;
        }

        var monster = other.GetComponentInParent<MonsterInfo>();
        FetchPlayer();
        if (monster is not null && pInfo is not null)
        {
            monster.TakenDamage(pInfo.GetSkillAmountDamage(9) * TickFactor, 1000f);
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

    /// <summary>The share of the hell fire's damage each tick deals.</summary>
    protected virtual double TickFactor => 0.64;

    /// <inheritdoc />
    protected override void Awake()
    {
        FetchPlayer();
        myCollider = GetComponent<CircleCollider2D>();

        // Burns only in its ticks.
        SetColliderOn(false);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!properEnd)
        {
            StopAllRoutines();
        }

        SetColliderOn(false);
    }

    /// <summary>Fetches the player record when missing; it outlives a scene, so a record of an earlier battle is fetched again.</summary>
    protected void FetchPlayer()
    {
        if (!pInfo.IsAlive())
        {
            pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        }
    }

    private void SetColliderOn(bool on)
    {
        if (myCollider is not null)
        {
            myCollider.Enabled = on;
        }
    }
}
