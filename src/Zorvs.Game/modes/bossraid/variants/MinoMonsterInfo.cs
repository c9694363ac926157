namespace Zorvs;

/// <summary>Boss 16's record: while its defence is up every hit does half damage, even while it cannot be attacked.</summary>
public class MinoMonsterInfo : BossMonsterInfo
{
    /// <summary>The boss's behaviour, whose defence halves hits.</summary>
    public MinoMonsterAction? mAct;

    /// <inheritdoc />
    public override void TakenDamage(BigLong d, float px)
    {
        RollBossHit(d);
        if ((mAct ??= GetComponent<MinoMonsterAction>()) is { defenceOn: true })
        {
            curDam = curDam * 0.5;
        }
        else
        {
            ApplyAttackable();
        }

        LandBossHit();
    }

    /// <summary>The kill, then the half-damage effect hidden when the defence was up.</summary>
    public override void DeathBoss()
    {
        base.DeathBoss();
        if ((mAct ??= GetComponent<MinoMonsterAction>()) is { defenceOn: true } mino)
        {
            mino.DisableDefenceEffect();
        }
    }
}
