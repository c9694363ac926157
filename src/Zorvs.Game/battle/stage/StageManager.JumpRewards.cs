namespace Zorvs;

// What a magician skipped by a stage jump would have paid: its gems, gold and experience, its gem stones and
// its rarer drops, drawn at the skipped block's magician stage, and its kills.
public partial class StageManager
{
    private const int SkippedKills = 6;

    /// <summary>Grants the rewards of one magician of <paramref name="grade"/> (2 or 3) skipped by a stage jump.</summary>
    public void GetJumpingRewards(int grade)
    {
        if (grade is not (2 or 3))
        {
            return;
        }

        int level = (int)Math.Min((long)nowLevel + 4, int.MaxValue);
        var drops = new MagicianDrops(World, Random);
        PayBasics(grade, level);
        if (grade == 2)
        {
            SkippedMagicianDrops(drops, level);
        }
        else
        {
            SkippedDarkMagicianDrops(drops, level);
        }

        achievementManager?.CountArchivement(AchievementManager.ArchiveType.KilledMonster, SkippedKills);
    }

    private void PayBasics(int grade, int level)
    {
        pInfo?.GetZorvs(grade == 2 ? 5 : 7);
        pInfo?.GetGolds(MonsterInfo.GetGradeLevelInfo(level, 1, grade) * (grade == 2 ? 6 : 7));
        pInfo?.GetExp(MonsterInfo.GetGradeLevelInfo(level, 2, grade));
    }

    private void SkippedMagicianDrops(MagicianDrops drops, int level)
    {
        drops.Stone(MagicianDropChances.MagicianStoneRank(level, Random.Range(0, 1_000)));
        drops.EggRoll(10_000, 9_104);
        drops.DarkSoulRoll(MagicianDropChances.MagicianDarkSoul(level));
        if (Random.Range(0, 10_000) < MagicianDropChances.SkippedMagicianRune(level))
        {
            drops.OneRune(Random.Range(0, 3));
        }
    }

    private void SkippedDarkMagicianDrops(MagicianDrops drops, int level)
    {
        drops.DarkStones(MagicianDropChances.SkippedDarkStoneRank, level);

        drops.EggRoll(2_300, 2_020);
        drops.DarkSoulRoll(MagicianDropChances.SkippedDarkDarkSoul(level));
        int kind = Random.Range(0, 3);
        drops.Runes(kind, Random.Range(0, 4) == 2 ? 2 : 1);
        if (Random.Range(0, 10) == 6 && drops.RareRuneKind(level) is var rare and >= 0
            && Random.Range(0, MagicianDropChances.RareRuneRange(rare)) <= 6)
        {
            drops.OneRune(rare, rare: true);
        }

        if (drops.Items is not null)
        {
            int c = Random.Range(0, 2_200);
            if (c == 1_584)
            {
                drops.MiraclePiece();
            }
            else if (c <= 9)
            {
                drops.FireOrb();
            }
        }
    }
}
