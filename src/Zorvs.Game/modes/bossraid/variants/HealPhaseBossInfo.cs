namespace Zorvs;

/// <summary>A boss record whose behaviour can turn the player's spell hits into heals; pet hits then do nothing.</summary>
public abstract class HealPhaseBossInfo : BossMonsterInfo
{
    /// <summary>The behaviour whose phase is read on every hit.</summary>
    protected abstract IHealPhaseAction? Phase { get; }

    /// <summary>Share of a line one spell hit heals during the phase.</summary>
    protected abstract double PhaseHeal { get; }

    /// <inheritdoc />
    public override void TakenDamage(BigLong d, float px)
    {
        RollBossHit(d);
        if (Phase is { HealOn: true } phase)
        {
            if (px < 9999f)
            {
                phase.HealEffect();
                HealMonster(PhaseHeal);
            }

            curDam = BigLong.zero;
            return;
        }

        ApplyAttackable();
        LandBossHit();
    }
}
