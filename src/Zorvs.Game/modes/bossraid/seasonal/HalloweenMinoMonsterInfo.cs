namespace Zorvs;

/// <summary>The autumn event's record of the minotaur: its kill first hands out the event's object.</summary>
public class HalloweenMinoMonsterInfo : MinoMonsterInfo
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
