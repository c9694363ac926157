namespace Zorvs;

/// <summary>The record of a viking boss: while its guard is up every hit does token damage and each spell hit is answered.</summary>
public class VikingGuardMonsterInfo : BossMonsterInfo
{
    /// <summary>The behaviour whose guard answers the hits.</summary>
    public VikingRaidBossMonsterAction? qAct;

    /// <inheritdoc />
    public override void TakenDamage(BigLong d, float px)
    {
        qAct ??= GetComponent<VikingRaidBossMonsterAction>();
        if (qAct is not { guardOn: true })
        {
            base.TakenDamage(d, px);
            return;
        }

        if (px < 9999f)
        {
            qAct.GuardEffect();
        }

        // The guard lands like a hit on an unattackable boss: the smallest damage, never critical.
        bool was = attackable;
        attackable = false;
        base.TakenDamage(d, px);
        attackable = was;
    }
}
