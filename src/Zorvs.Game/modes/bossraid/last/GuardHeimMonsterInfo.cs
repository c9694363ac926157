namespace Zorvs;

/// <summary>The record of boss 27: while its shield is up, spell hits heal it by a quarter line and pets' hits do nothing.</summary>
public class GuardHeimMonsterInfo : BossMonsterInfo
{
    /// <summary>Share of a line one healing hit restores.</summary>
    public const double HitHeal = 0.25;

    /// <summary>The behaviour whose shield turns hits into heals.</summary>
    public GuardHeimMonsterAction? qAct;

    /// <inheritdoc />
    public override void TakenDamage(BigLong d, float px)
    {
        qAct ??= GetComponent<GuardHeimMonsterAction>();
        if (qAct is not { healOn: true })
        {
            base.TakenDamage(d, px);
            return;
        }

        criOn = Random.Range(0, 1000) < criPer;
        if (px < 9999f)
        {
            qAct.HealEffect();
            HealMonster(HitHeal);
        }
    }
}
