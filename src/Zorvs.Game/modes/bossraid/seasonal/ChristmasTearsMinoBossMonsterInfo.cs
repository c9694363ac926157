namespace Zorvs;

/// <summary>The winter event's record of the minotaur: its kill first hands out a tears crystal.</summary>
public class ChristmasTearsMinoBossMonsterInfo : MinoMonsterInfo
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
