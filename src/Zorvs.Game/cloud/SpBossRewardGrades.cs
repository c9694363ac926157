namespace Zorvs;

/// <summary>The world boss's weekly reward: the grade of a week's result, its letter and its gems.</summary>
public static class SpBossRewardGrades
{
    /// <summary>The letters by grade, E to SSS.</summary>
    public static IReadOnlyList<string> Letters { get; } = ["E", "D", "C", "B", "A", "S", "SS", "SSS"];

    /// <summary>The gems by grade.</summary>
    public static IReadOnlyList<int> Gems { get; } = [1_000, 3_000, 12_000, 30_000, 70_000, 120_000, 180_000, 300_000];

    // Runs and week score: the first row both reach gives its bonus.
    private static readonly (int Plays, int Score, int Bonus)[] effort = [(12, 1500, 4), (9, 1000, 3), (6, 500, 2), (3, 200, 1)];

    /// <summary>The bonus of the place among the best hundred: 3 for 1 to 10, 2 for 11 to 50, 1 for 51 to 100.</summary>
    public static int PlaceBonus(bool inRanking, int place) =>
        !inRanking ? 0 : place switch { >= 1 and <= 10 => 3, >= 11 and <= 50 => 2, >= 51 and <= 100 => 1, _ => 0 };

    /// <summary>Whether the player's team had the higher week score; equal scores win nothing.</summary>
    public static bool TeamWon(int team, FireBaseManager.SpTeamInfo teams) =>
        (team == 2 && teams.blueTeamScore > teams.redTeamScore) || (team == 1 && teams.redTeamScore > teams.blueTeamScore);

    /// <summary>The grade 0 to 7 of a week's entry.</summary>
    public static int Grade(bool inRanking, int place, FireBaseManager.SpUserInfo entry, FireBaseManager.SpTeamInfo teams)
    {
        int runs = effort.FirstOrDefault(row => entry.playNum >= row.Plays && entry.score >= row.Score).Bonus;
        return Math.Min(Letters.Count - 1, PlaceBonus(inRanking, place) + (TeamWon(entry.team, teams) ? 1 : 0) + runs);
    }
}
