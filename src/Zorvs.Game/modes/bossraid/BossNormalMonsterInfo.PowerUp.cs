namespace Zorvs;

// Bosses strengthen their juniors up to a cap of three power-ups.
public partial class BossNormalMonsterInfo
{
    private static readonly (double Factor, int Ups)[] powerUps = [(10, 3), (1.5, 1), (3, 2), (5, 3), (2.5, 1), (4, 2)];

    /// <summary>One power-up of kind <paramref name="lv"/>: more health, refilled; at the cap only a refill and false.</summary>
    public bool DoubleHealth(int lv)
    {
        if (ViewHealthBarType == 0)
        {
            HealthBarOn();
        }

        if (nowUpCnt > 2)
        {
            curHealth = maxHealth;
            return false;
        }

        var (factor, ups) = lv is >= 1 and <= 5 ? powerUps[lv] : powerUps[0];
        maxHealth = maxHealth * factor;
        curHealth = maxHealth;
        nowUpCnt += ups;
        return true;
    }
}
