namespace Zorvs;

/// <summary>The shield of the world boss's first mission: it breaks after a number of hits that grows with the boss's level.</summary>
public class LeviathanShieldInfo : MonsterInfo
{
    /// <summary>Hits taken since the shield was raised.</summary>
    public int curNeedsHit;

    /// <summary>Hits that break the shield.</summary>
    public int maxNeedsHit;

    /// <summary>The shield broke in the running mission.</summary>
    public bool broken;

    /// <summary>Raises the shield at the boss's current level.</summary>
    public override void SetMonsterInfo(int g)
    {
        curNeedsHit = 0;
        maxNeedsHit = SpBossRules.ShieldHits(Boss?.GetpatternLv() ?? 0);
        broken = false;
        isDead = false;
    }

    /// <summary>One hit counts one; the last needed one ends the mission.</summary>
    public override void TakenDamage(BigLong d, float px)
    {
        if (isDead)
        {
            return;
        }

        curNeedsHit += 1;
        if (curNeedsHit >= maxNeedsHit)
        {
            isDead = true;
            broken = true;
            Boss?.SkillEnd();
        }
    }

    /// <summary>Ends the shield without a break.</summary>
    public void PowerInactiveScript() => isDead = true;

    /// <inheritdoc />
    public override void HealthBarOn()
    {
    }

    /// <inheritdoc />
    public override void HealMonster(double per)
    {
    }

    /// <inheritdoc />
    protected override bool PushCheck() => false;

    private LeviathanMonsterAction? Boss => World.Find(InSpBossSceneBuilder.BossName)?.GetComponent<LeviathanMonsterAction>();
}
