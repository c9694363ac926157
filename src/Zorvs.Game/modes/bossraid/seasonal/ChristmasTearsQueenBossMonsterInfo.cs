namespace Zorvs;

/// <summary>The winter event's record of the queen: its kill first hands out a tears crystal.</summary>
public class ChristmasTearsQueenBossMonsterInfo : QueenMonsterInfo
{
    /// <inheritdoc />
    public override void DeathBoss()
    {
        if (!isDead)
        {
            SeasonalGift.tearsCrystal.Give(this);
        }

        base.DeathBoss();
    }
}
