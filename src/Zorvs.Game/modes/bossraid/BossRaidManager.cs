using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The boss raid, on the persistent object; here what the run results read of it.</summary>
public class BossRaidManager : Component
{
    /// <summary>Boss points held.</summary>
    public int bossPoints;

    /// <summary>Spends <paramref name="n"/> boss points; false, taking nothing, for a non-positive or unaffordable amount.</summary>
    public bool UseBossPointsInt(int n)
    {
        if (n <= 0 || bossPoints < n)
        {
            return false;
        }

        bossPoints -= n;
        return true;
    }

    /// <summary>The display name of raid boss <paramref name="bossNum"/> (0 to 35) in the current language; empty for any other number.</summary>
    public static string GetBossName(int bossNum) => bossNum is >= 0 and <= 35
        ? LocalizationService.GetTranslation("BossName" + bossNum.ToString(System.Globalization.CultureInfo.InvariantCulture)).OrEmpty()
        : string.Empty;
}
