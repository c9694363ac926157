namespace Zorvs;

/// <summary>Boss 17's record: while its shield turns damage to health, a spell hit heals it and a pet hit does nothing.</summary>
public class QueenMonsterInfo : BossMonsterInfo
{
    /// <summary>The boss's behaviour, whose shield turns hits into heals.</summary>
    public QueenMonsterAction? qAct;

    /// <summary>Share of a line one spell hit heals during the shield.</summary>
    protected virtual double ShieldHeal => 0.2f;

    /// <inheritdoc />
    public override void TakenDamage(BigLong d, float px)
    {
        RollBossHit(d);
        if (qAct is { healOn: true })
        {
            if (px < 9999f)
            {
                qAct.HealEffect();
                HealMonster(ShieldHeal);
            }

            curDam = BigLong.zero;
            return;
        }

        ApplyAttackable();
        LandBossHit();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        qAct = GetComponent<QueenMonsterAction>();
    }
}
