using System.Globalization;

namespace Zorvs;

/// <summary>How a raid difficulty and a boss's health read on every raid screen, so the home page, the boss scene and the pass results agree.</summary>
public static class BossRaidLabels
{
    /// <summary>The full label: the three named difficulties, then "Extreme Lv." counting from 2.</summary>
    public static string Full(int level) => level switch
    {
        <= 0 => ScriptLocalization.Normal.OrEmpty(),
        1 => ScriptLocalization.Difficult.OrEmpty(),
        2 => ScriptLocalization.Extreme.OrEmpty(),
        _ => ScriptLocalization.Extreme.OrEmpty() + " Lv." + (level - 1).ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>The short label under a boss's icon: empty for the three named difficulties.</summary>
    public static string Short(int level) => level >= 3 ? "Lv." + (level - 1).ToString(CultureInfo.InvariantCulture) : string.Empty;

    /// <summary>The difficulty icon; every difficulty from 2 up shares one.</summary>
    public static string Icon(int level) => "Images/UIs/Icons/BossLevel" + Math.Clamp(level, 0, 2).ToString(CultureInfo.InvariantCulture);

    /// <summary>The boss's health at its stored difficulty times its health lines.</summary>
    public static string Health(BossRaidManager raid, int bn) =>
        (MonsterInfo.GetGradeLevelInfo(raid.GetBossLevel(bn, -1), 0, 0) * 1.1).ToString() + " x " + BossRaidManager.GetBossHealthLine(bn).ToString(CultureInfo.InvariantCulture);
}
