namespace Zorvs;

/// <summary>
/// The world boss's numbers that do not depend on a scene: the team a newcomer joins, the levels at which the
/// missions open, the hits a shield needs, the mana-steal count and the end-of-run score.
/// </summary>
public static class SpBossRules
{
    /// <summary>Red team.</summary>
    public const int Red = 1;

    /// <summary>Blue team.</summary>
    public const int Blue = 2;

    /// <summary>The lead a team's score must pass before newcomers are sent to the other side.</summary>
    public static int Margin(int score) => score switch
    {
        < 30000 => (int)(score * 0.1),
        < 60000 => (int)(score * 0.06),
        _ => (int)(score * 0.03),
    };

    /// <summary>The side a newcomer joins: the trailing one when the leader is well ahead, else <paramref name="coin"/> (1 or 2).</summary>
    public static int ChooseTeam(int red, int blue, int coin)
    {
        if (blue > red && blue > 1000 && blue - red > Margin(blue))
        {
            return Red;
        }

        if (red > blue && red > 1000 && red - blue > Margin(red))
        {
            return Blue;
        }

        return coin;
    }

    /// <summary>The week's end, the next Sunday 00:00 after <paramref name="serverTime"/>.</summary>
    public static DateTime WeekEnd(DateTime serverTime) => FireBaseManager.WeekStart(serverTime).Date.AddDays(7);

    /// <summary>The highest mission open at <paramref name="level"/>, 0 to 4.</summary>
    public static int HighSpellNum(int level) => level >= 9 ? 4 : level == 8 ? 3 : Math.Max(0, level) / 2;

    /// <summary>Whether the mana-steal mission is the pick at <paramref name="level"/> (levels 9, 14, 19 …).</summary>
    public static bool ManaStealLevel(int level) => level >= 9 && (level + 1) % 5 == 0;

    /// <summary>Hits that break the shield raised at <paramref name="level"/>.</summary>
    public static int ShieldHits(int level) => level switch
    {
        <= 0 => 32,
        <= 2 => 38,
        <= 4 => 44,
        <= 6 => 50,
        <= 8 => 56,
        <= 18 => (5 * level) + 16,
        <= 28 => (6 * level) - 2,
        <= 38 => (5 * level) + 26,
        _ => (3 * level) + 102,
    };

    /// <summary>Mana-steal balls to guard at <paramref name="level"/>.</summary>
    public static int ManaStealNum(int level) => level < 9 ? 3 : ((level + 1) / 5) + 1;

    /// <summary>The run's score from the damage, the time counter and the missions met.</summary>
    public static int Score(BigLong damage, int counter, int missions) =>
        (int)(damage.num / 25_000_000) + (4 * damage.lv) + (counter / 30) + missions;
}
