using System.Collections;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The base of the fire-breath waves of the over and mythic tiers: half a second after it is placed the wave
/// strikes for 0.1 s, then it fades and switches off. Its subclasses damage what the strike touches.
/// </summary>
public class FireWaveBase : Component
{
    /// <summary>The player record on "DDGM".</summary>
    public static PlayerInfo? pInfo;

    public BoxCollider2D? myCollider;

    /// <summary>The wave switched itself off after its burst.</summary>
    public bool properEnd;

    /// <summary>Runs the wave's burst where its pool placed it; the caller has switched it on.</summary>
    public void SetSkill()
    {
        properEnd = false;
        StartRoutine(nameof(AttackToTarget));
    }

    /// <summary>The burst: strike from 0.5 s to 0.6 s, off 1.3 s later.</summary>
    public virtual IEnumerator AttackToTarget()
    {
        SetColliderOn(false);
        yield return new WaitSeconds(0.5f);
        Camera.Main(World)?.Shake(2);
        SetColliderOn(true);
        yield return new WaitSeconds(0.1f);
        SetColliderOn(false);
        yield return new WaitSeconds(1.3f);
        properEnd = true;
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!pInfo.IsAlive())
        {
            pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        }

        myCollider = GetComponent<BoxCollider2D>();
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!properEnd)
        {
            StopAllRoutines();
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
