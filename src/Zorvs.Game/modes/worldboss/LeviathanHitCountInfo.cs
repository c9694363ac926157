using System.Numerics;

namespace Zorvs;

/// <summary>
/// The breakable objects of the world boss's missions: spells target and hit them like monsters, but they have no
/// health; each hit counts one, whatever its damage, and the object breaks after a fixed number. The number still shows.
/// </summary>
public abstract class LeviathanHitCountInfo : MonsterInfo
{
    /// <summary>Hits taken since set-up.</summary>
    public int curNeedsHit;

    /// <summary>Hits that break the object.</summary>
    public int maxNeedsHit;

    /// <summary>Height factor of the damage number over the object.</summary>
    protected abstract float NumberHeight { get; }

    /// <summary>The bar for 1.8 s after a hit when that is the viewing option; the fill shows the hits still needed.</summary>
    public override void HealthBarOn()
    {
        if (ViewHealthBarType == 0)
        {
            StopRoutine(nameof(HealthBarViewer));
            StartRoutine(HealthBarViewer());
        }

        SetCurHitBar();
    }

    /// <summary>The fill scaled to the share of hits still needed.</summary>
    public void SetCurHitBar()
    {
        if (curHealthBarTf is not null && maxNeedsHit > 0)
        {
            curHealthBarTf.LocalScale = new Vector3((maxNeedsHit - curNeedsHit) / (float)maxNeedsHit, 1f, 1f);
        }
    }

    /// <inheritdoc />
    public override void HealMonster(double per)
    {
    }

    /// <summary>The boss's behaviour, to which breaks are reported.</summary>
    protected LeviathanMonsterAction? Boss => World.Find(InSpBossSceneBuilder.BossName)?.GetComponent<LeviathanMonsterAction>();

    /// <summary>Readies the object to break after <paramref name="hits"/> hits, with a full bar shown only when always shown.</summary>
    protected void Arm(int hits)
    {
        StopAllRoutines();
        isDead = false;
        curNeedsHit = 0;
        maxNeedsHit = hits;
        ReadyHealthBar();
    }

    /// <summary>The hit's critical roll and its number.</summary>
    protected void RollAndShow(BigLong d)
    {
        RollDamage(d);
        ShowDamageNumber();
    }

    /// <summary>Counts one hit; true for the one that breaks the object, after which no more are counted.</summary>
    protected bool CountHit()
    {
        if (isDead || !GameObject.ActiveSelf)
        {
            return false;
        }

        curNeedsHit += 1;
        if (curNeedsHit < maxNeedsHit)
        {
            if (ViewHealthBarType != 2)
            {
                HealthBarOn();
            }

            return false;
        }

        StopAllRoutines();
        HideBar();
        isDead = true;
        return true;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        thisScaleY = NumberHeight;
    }

    /// <inheritdoc />
    protected override bool PushCheck() => false;
}
