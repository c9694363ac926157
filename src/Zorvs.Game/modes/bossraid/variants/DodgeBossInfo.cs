namespace Zorvs;

/// <summary>A boss record that dodges hits while its behaviour is not casting; a dodged spell heals it.</summary>
public abstract class DodgeBossInfo : BossMonsterInfo
{
    /// <summary>The behaviour that plays the dodge.</summary>
    protected abstract OtherNormalMonsterAction? Dodger { get; }

    /// <summary>The highest draw of 0 to 99 that dodges.</summary>
    protected abstract int DodgeUpTo { get; }

    /// <summary>Share of a line a dodged spell heals.</summary>
    protected abstract double DodgeHeal { get; }

    /// <inheritdoc />
    public override void TakenDamage(BigLong d, float px)
    {
        RollBossHit(d);
        if (Dodger is { spelling: true })
        {
            ApplyAttackable();
            LandBossHit();
            return;
        }

        if (Random.Range(0, 100) <= DodgeUpTo)
        {
            Dodger?.StartRoutine("AvoidPattern");
            if (px < 9999f)
            {
                HealMonster(DodgeHeal);
            }

            curDam = BigLong.zero;
            return;
        }

        LandBossHit();
    }
}
