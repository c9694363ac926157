using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The raid's persistent record on "DDGM": each boss's stage level by difficulty, the player's cleared
/// difficulties and the recommended next boss of each place, and the boss-point wallet.
/// </summary>
public partial class BossRaidManager : Component, IBossRaidServices
{
    /// <summary>Places on a page.</summary>
    public const int BossNum = BossLevelTables.BossNum;

    /// <summary>World bosses.</summary>
    public const int SpBossNum = 1;

    /// <summary>Pages of bosses.</summary>
    public const int BossTypeSetNum = BossLevelTables.BossTypeSetNum;

    /// <summary>Raid bosses in all.</summary>
    public const int BossTotalNum = BossLevelTables.BossTotalNum;

    /// <summary>The world boss's number.</summary>
    public const int WorldBossNum = 100;

    /// <summary>The stored selected difficulty of a boss, followed by its number.</summary>
    public const string LevelKey = "LevelOfBoss";

    /// <summary>The stored count of cleared difficulties of a boss, followed by its number.</summary>
    public const string ClearLevelKey = "ClearLevelOfBoss";

    /// <summary>Boss points held.</summary>
    public int bossPoints;

    /// <summary>Boss points gained over the player's life.</summary>
    public int acBossPoints;

    /// <summary>The display name of raid boss <paramref name="n"/> (0 to 35) in the current language; empty for any other number.</summary>
    public static string GetBossName(int n) => n is >= 0 and < BossTotalNum
        ? LocalizationService.GetTranslation("BossName" + Num(n)).OrEmpty()
        : string.Empty;

    /// <summary>
    /// The stage level of boss <paramref name="bn"/> at difficulty <paramref name="selectLevel"/> (−1: the stored one).
    /// A difficulty outside the boss's range, as an old save or a cloud record may hold, is held to it.
    /// </summary>
    public int GetBossLevel(int bn, int selectLevel)
    {
        if (bn > 35)
        {
            return BossLevelTables.NoLevel;
        }

        if (bn < 0)
        {
            Log.Info($"??? (boss {bn} does not exist; it has no level)");
            return BossLevelTables.NoLevel;
        }

        int level = selectLevel == -1 ? StoredLevel(bn) : selectLevel;
        return BossLevelTables.Level(bn / BossNum, bn % BossNum, Math.Clamp(level, 0, BossLevelTables.LimitHardLevel(bn)));
    }

    /// <summary>The health lines of boss <paramref name="bn"/>; 4444 outside the raid.</summary>
    public static int GetBossHealthLine(int bn) => BossLevelTables.HealthLine(bn);

    /// <summary>The player level boss <paramref name="bn"/> needs: 300 for the world boss, 0 past it.</summary>
    public static int GetBosLevelInt(int bn) => bn switch
    {
        >= 0 and < BossTotalNum => BossLevelTables.PossibleLevel(bn),
        WorldBossNum => 300,
        _ => 0,
    };

    /// <inheritdoc />
    int IBossRaidServices.GetBosLevelInt(int bn) => GetBosLevelInt(bn);

    /// <summary>The stored selected difficulty of boss <paramref name="bn"/>, held to its range.</summary>
    public int StoredLevel(int bn) => Math.Clamp(World.Stores.Base.GetInt(LevelKey + Num(bn), 0), 0, BossLevelTables.LimitHardLevel(bn));

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
