namespace Zorvs;

/// <summary>The shield of the world boss's first mission: it breaks after a number of hits that grows with the boss's level.</summary>
public class LeviathanShieldInfo : LeviathanHitCountInfo
{
    /// <summary>The shield broke in the running mission.</summary>
    public bool broken;

    /// <summary>Raises the shield at the boss's current level.</summary>
    public override void SetMonsterInfo(int g)
    {
        Arm(SpBossRules.ShieldHits(Boss?.GetpatternLv() ?? 0));
        broken = false;
    }

    /// <summary>One hit counts one; the last needed one ends the mission.</summary>
    public override void TakenDamage(BigLong d, float px)
    {
        if (CountHit())
        {
            broken = true;
            Boss?.SkillEnd();
        }
    }

    /// <summary>Ends the shield without a break.</summary>
    public void PowerInactiveScript() => isDead = true;
}
