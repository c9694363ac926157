using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>The stepped self-heal bosses share.</summary>
internal static class BossHeals
{
    /// <summary>
    /// Heals <paramref name="count"/> times by <paramref name="share"/> of a line, <paramref name="gap"/> s apart,
    /// then closes the boss's own heals until it falls below the line it started on.
    /// </summary>
    public static IEnumerator Steps(BossMonsterInfo? record, int count, double share, float gap)
    {
        int line = record?.GetHpLine() ?? 0;
        for (int i = 0; i < count; i++)
        {
            if (i > 0)
            {
                yield return new WaitSeconds(gap);
            }

            record?.HealMonster(share);
        }

        yield return new WaitSeconds(gap);
        record?.SetHealLimitLine(line);
    }
}
