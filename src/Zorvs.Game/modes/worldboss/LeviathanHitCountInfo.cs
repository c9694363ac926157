namespace Zorvs;

/// <summary>
/// The breakable objects of the world boss's missions: spells target and hit them like monsters, but they have no
/// health; each hit counts one and the object breaks after a fixed number.
/// </summary>
public abstract class LeviathanHitCountInfo : MonsterInfo
{
    /// <summary>Hits taken since set-up.</summary>
    public int curNeedsHit;

    /// <summary>Hits that break the object.</summary>
    public int maxNeedsHit;

    /// <summary>They show no health bar.</summary>
    public override void HealthBarOn()
    {
    }

    /// <inheritdoc />
    public override void HealMonster(double per)
    {
    }

    /// <summary>The boss's behaviour, to which breaks are reported.</summary>
    protected LeviathanMonsterAction? Boss => World.Find(InSpBossSceneBuilder.BossName)?.GetComponent<LeviathanMonsterAction>();

    /// <summary>Readies the object to break after <paramref name="hits"/> hits.</summary>
    protected void Arm(int hits)
    {
        curNeedsHit = 0;
        maxNeedsHit = hits;
        isDead = false;
    }

    /// <summary>Counts one hit; true for the one that breaks the object, after which no more are counted.</summary>
    protected bool CountHit()
    {
        if (isDead || !GameObject.ActiveSelf)
        {
            return false;
        }

        curNeedsHit += 1;
        isDead = curNeedsHit >= maxNeedsHit;
        return isDead;
    }

    /// <inheritdoc />
    protected override bool PushCheck() => false;
}
