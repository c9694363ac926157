namespace Zorvs;

/// <summary>The autumn event's record of the soul gem: its kill first hands out the event's object.</summary>
public class HalloweenSoulGemMonsterInfo : SoulGemMonsterInfo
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
