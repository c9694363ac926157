using Zorvs.Engine.Random;

namespace Zorvs;

/// <summary>How many magicians an arena wave holds and their spell level, by the arena type and level.</summary>
public static class ArenaMagicians
{
    private const int TopTierLevel = 10;

    // Spell level 10 rises with the stage level: above each bound, the level it reaches.
    private static readonly (int Above, int Level)[] stageRaises =
    [
        (6_000_000, 17), (4_800_000, 16), (3_600_000, 15), (2_400_000, 14), (1_200_000, 13), (600_000, 12), (200_000, 11),
    ];

    // Challenge magicians added from each arena level on.
    private static readonly int[] challengeSteps = [44, 104, 224, 384];

    /// <summary>The magician count and spell level of a wave at arena <paramref name="level"/> and stage level <paramref name="s"/>; null for no arena type.</summary>
    public static (int Count, int Level)? For(int type, int level, int s, IRandomSource random)
    {
        (int count, int lv) = type switch
        {
            0 => (2 + random.Range(0, 2) + (level >= 48 ? 2 : level >= 28 ? 1 : 0), level < 28 ? (level / 4) + 1 : 7),
            1 => (3 + random.Range(0, 2), level < 32 ? (level / 4) + 2 : 9),
            2 => (5 + random.Range(0, 2), level < 32 ? (level / 4) + 3 : 10),
            3 => (6 + random.Range(0, 2) + challengeSteps.Count(from => level >= from), level < 24 ? (level / 4) + 5 : 10),
            _ => (-1, -1),
        };
        if (count < 0)
        {
            return null;
        }

        if (lv == TopTierLevel)
        {
            lv = stageRaises.Where(r => s > r.Above).Select(r => r.Level).DefaultIfEmpty(TopTierLevel).First();
        }

        return (count, lv);
    }
}
