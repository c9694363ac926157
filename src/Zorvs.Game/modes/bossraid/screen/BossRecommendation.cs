using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// Which places a player's expected hit already beats at their recommended next boss, shared by the home page
/// and the boss scene; they differ only in the spells counted and the factor of the option's top step.
/// </summary>
public static class BossRecommendation
{
    /// <summary>The option value that turns the boss scene's marks off.</summary>
    public const int Off = 4;

    private static readonly double[] factors = [0.35, 0.7, 1.4, 2.7];

    /// <summary>The option's factor; the boss scene weighs the top step at 2.8, and the home page takes "off" as 1.</summary>
    public static double Factor(int option, bool bossScene) => option switch
    {
        3 when bossScene => 2.8,
        >= 0 and < 4 => factors[option],
        _ => 1.0,
    };

    /// <summary>The best of <paramref name="spells"/>'s boss damage, weighed by critical chance and size and the boss damage bonus.</summary>
    public static BigLong ExpectedHit(PlayerInfo player, IEnumerable<int> spells, double factor)
    {
        var best = BigLong.zero;
        foreach (int s in spells)
        {
            var damage = player.GetBossSkillAmountDamage(s);
            if (damage > best)
            {
                best = damage;
            }
        }

        double c = Math.Min(player.GetAmountCriticalPer() * 0.001, 1.0);
        var hit = (best * (1.0 - c)) + (best * (c * (player.GetAmountCriticalDiameter() * 0.01)));
        return hit * player.GetBossDamagePer() * factor;
    }

    /// <summary>
    /// Marks each place whose next boss falls below <paramref name="hit"/>; with <paramref name="autoRaise"/>, that
    /// boss's selected difficulty jumps to its first unbeaten one.
    /// </summary>
    public static void Fill(bool[] ok, BigLong hit, BossRaidManager raid, IKeyValueStore stored, bool autoRaise)
    {
        for (int q = 0; q < BossRaidManager.BossNum; q++)
        {
            ok[q] = hit > raid.GetNextBossHealth(q);
            if (!ok[q] || !autoRaise)
            {
                continue;
            }

            string bn = BossRaidGate.Num(q + (BossRaidManager.BossNum * raid.GetNextBossSet(q)));
            int clear = stored.GetInt(BossRaidManager.ClearLevelKey + bn, 0);
            if (stored.GetInt(BossRaidManager.LevelKey + bn, 0) < clear)
            {
                stored.SetInt(BossRaidManager.LevelKey + bn, clear);
            }
        }
    }

    /// <summary>The page of place <paramref name="q"/>'s recommended boss when it is marked, reached and has an entry left; −1 otherwise.</summary>
    public static int RecommendedPage(int q, bool[] ok, BossRaidManager raid, BossRaidGate gate)
    {
        int r = raid.GetNextBossSet(q);
        return ok[q] && gate.Open(q + (BossRaidManager.BossNum * r)) ? r : -1;
    }
}
