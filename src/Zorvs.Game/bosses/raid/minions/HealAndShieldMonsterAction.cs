using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>The shield man: while it lives it guards the boss, and it heals the boss and itself every few seconds.</summary>
public class HealAndShieldMonsterAction : HealGhostMagicianMonsterAction
{
    private const double Share = 0.2;

    /// <summary>Its own record, healed with the boss.</summary>
    public MonsterInfo? thisMonsterInfo;

    /// <inheritdoc />
    protected override void Arrive() => (bossInfo as BossMonsterInfo)?.SetShiledMan(true);

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        thisMonsterInfo = GetComponent<MonsterInfo>();
    }

    /// <summary>The heal: the first 1.93 s after arriving, then one every 3.38 s.</summary>
    protected override IEnumerator HealBossPattern()
    {
        spelling = true;
        Attack1();
        yield return new WaitSeconds(0.73f);
        yield return HealOnce(Share);
        thisMonsterInfo?.HealMonster(Share);
        yield return new WaitSeconds(1.1f);
        HideEffects();
        yield return new WaitSeconds(0.35f);
        spelling = false;
        StartRoutine(nameof(SetPattern));
    }
}
