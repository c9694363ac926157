namespace Zorvs;

/// <summary>A boss record whose behaviour's guard turns every hit into token damage and answers spell hits.</summary>
public abstract class GuardBossInfo : BossMonsterInfo
{
    /// <summary>The behaviour whose guard is read on every hit.</summary>
    protected abstract IGuardAction? Guard { get; }

    /// <inheritdoc />
    public override void TakenDamage(BigLong d, float px)
    {
        RollBossHit(d);
        if (Guard is { GuardOn: true } guard)
        {
            if (px < 9999f)
            {
                guard.GuardEffect();
            }

            curDam = BigLong.one;
            criOn = false;
        }
        else
        {
            ApplyAttackable();
        }

        LandBossHit();
    }
}
