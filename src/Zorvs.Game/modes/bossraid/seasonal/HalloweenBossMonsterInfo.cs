namespace Zorvs;

/// <summary>The autumn event's record of a raid boss: its kill first hands out the event's object.</summary>
public class HalloweenBossMonsterInfo : BossMonsterInfo
{
    /// <inheritdoc />
    public override void DeathBoss()
    {
        if (!isDead)
        {
            SeasonalGift.halloweenObj.Give(this);
        }

        base.DeathBoss();
    }
}
