namespace Zorvs;

/// <summary>The winter event's record of the soul gem: its kill first hands out a candy cane.</summary>
public class ChristmasCandySoulGemBossMonsterInfo : SoulGemMonsterInfo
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
