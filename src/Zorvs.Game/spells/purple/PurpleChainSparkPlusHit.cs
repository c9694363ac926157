using System.Collections;
using System.Numerics;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A bonus hit of the over-tier chain spark: strikes its target shortly after the chain, and once more half a
/// second later while the target lives. A target that is dead or gone is never struck.
/// </summary>
public class PurpleChainSparkPlusHit : Component
{
    /// <summary>The player record on "DDGM".</summary>
    public PlayerInfo? pInfo;

    /// <summary>The target's transform.</summary>
    public Transform? targetTf;

    /// <summary>The target's record.</summary>
    public MonsterInfo? targetInfo;

    /// <summary>The object's own sound, played at each strike.</summary>
    public AudioSource? sound;

    /// <summary>The hit switched itself off at the end of its strikes.</summary>
    public bool properEnd;

    /// <summary>Starts the strikes on a living <paramref name="tarInfo"/>; with none or a dead one the hit ends at once.</summary>
    public void SetPlusHit(MonsterInfo? tarInfo)
    {
        if (tarInfo.IsAlive())
        {
            targetInfo = tarInfo;
            targetTf = tarInfo.Transform;
            if (!tarInfo.isDead)
            {
                properEnd = false;
                StartRoutine(nameof(PlusHitRoutine));
                return;
            }
        }

        properEnd = true;
        GameObject.SetActive(false);
    }

    /// <summary>Strike at 0.49 s, again at 0.99 s while the target lives, end 0.9 s later (1.4 s after a target found dead).</summary>
    public virtual IEnumerator PlusHitRoutine()
    {
        yield return new WaitSeconds(0.49f);
        if (!TargetLives())
        {
            yield return new WaitSeconds(1.4f);
            End();
            yield break;
        }

        Strike();
        yield return new WaitSeconds(0.5f);
        if (TargetLives())
        {
            Strike();
        }

        yield return new WaitSeconds(0.9f);
        End();
    }

    /// <summary>The share of the chain spark's damage each strike deals.</summary>
    protected virtual double StrikeFactor => 0.5;

    /// <inheritdoc />
    protected override void Awake()
    {
        FetchPlayer();
        sound = GetComponent<AudioSource>();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!properEnd)
        {
            StopAllRoutines();
        }

        // A held record would keep a monster of an earlier wave reachable.
        targetInfo = null;
        targetTf = null;
    }

    // A destroyed monster counts as dead: the wave may have been cleared meanwhile.
    private bool TargetLives() => targetInfo.IsAlive() && !targetInfo.isDead;

    private void Strike()
    {
        // Only called while the target lives, so its transform is still there.
        Transform.Position = targetInfo!.Transform.Position + new Vector3(0f, 0.75f, 0f);

        FetchPlayer();
        if (pInfo is not null)
        {
            targetInfo.TakenDamage(pInfo.GetSkillAmountDamage(4) * StrikeFactor, 1000f);
        }

        sound?.Play();
    }

    private void End()
    {
        properEnd = true;
        GameObject.SetActive(false);
    }

    private void FetchPlayer()
    {
        if (!pInfo.IsAlive())
        {
            pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        }
    }
}
