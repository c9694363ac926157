using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The boss raid, on the persistent object; here what the run results read of it.</summary>
public class BossRaidManager : Component
{
    /// <summary>Boss points held.</summary>
    public int bossPoints;

    /// <summary>The display name of raid boss <paramref name="bossNum"/> in the current language; none are named yet.</summary>
    public static string GetBossName(int bossNum) => string.Empty;
}
