using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The boss raid, on the persistent object; here what the run results read of it.</summary>
public partial class BossRaidManager : Component
{
    /// <summary>Boss points held.</summary>
    public int bossPoints;

    /// <summary>The display name of raid boss <paramref name="bossNum"/> (0 to 35) in the current language; empty for any other number.</summary>
    public static string GetBossName(int bossNum) => bossNum is >= 0 and <= 35
        ? LocalizationService.GetTranslation("BossName" + bossNum.ToString(System.Globalization.CultureInfo.InvariantCulture)).OrEmpty()
        : string.Empty;
}
