namespace Zorvs;

/// <summary>The winter event's record of a raid boss: its kill first hands out a tears crystal.</summary>
public class ChristmasTearsBossMonsterInfo : BossMonsterInfo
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
