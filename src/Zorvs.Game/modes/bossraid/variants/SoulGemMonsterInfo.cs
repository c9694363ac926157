namespace Zorvs;

/// <summary>Boss 12's record: three hits in ten that reach it while it is not casting are dodged, and a dodged spell heals it.</summary>
public class SoulGemMonsterInfo : BossMonsterInfo
{
    /// <summary>The boss's behaviour, which plays the dodge.</summary>
    public SoulGemMonsterAction? hAct;

    /// <summary>Share of a line a dodged spell heals.</summary>
    protected virtual double DodgeHeal => 0.05f;

    /// <inheritdoc />
    public override void TakenDamage(BigLong d, float px)
    {
        RollBossHit(d);
        if (hAct is { spelling: true })
        {
            ApplyAttackable();
            LandBossHit();
            return;
        }

        if (Random.Range(0, 100) <= 29)
        {
            hAct?.StartRoutine("AvoidPattern");
            if (px < 9999f)
            {
                HealMonster(DodgeHeal);
            }

            curDam = BigLong.zero;
            return;
        }

        LandBossHit();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        hAct = GetComponent<SoulGemMonsterAction>();
    }
}
