namespace Zorvs;

/// <summary>The winter event's record of a raid boss: its kill first hands out a candy cane.</summary>
public class ChristmasCandyBossMonsterInfo : BossMonsterInfo
{
    /// <inheritdoc />
    public override void DeathBoss()
    {
        if (!isDead)
        {
            SeasonalGift.candyCane.Give(this);
        }

        base.DeathBoss();
    }
}
