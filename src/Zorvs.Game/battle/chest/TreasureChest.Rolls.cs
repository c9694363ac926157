namespace Zorvs;

// The chest's gold and gems by stage.
public partial class TreasureChest
{
    // From the stage on, the gold is that many normal-monster golds (in ten-thousandths).
    private static readonly (int FromStage, long Factor)[] goldFactors =
    [
        (1_000_000, 800_000),
        (100_000, 760_000),
        (10_000, 730_000),
        (1_000, 700_000),
        (0, 650_000),
    ];

    // Early stages add a fixed 2,000 gold (in ten-thousandths).
    private const long EarlyGoldBonus = 20_000_000;
    private const int EarlyGoldStages = 1_000;

    /// <summary>The gold of a chest at <paramref name="stage"/> times <paramref name="factor"/> (drawn in [0.95, 1]).</summary>
    public static BigLong RollGold(int stage, float factor)
    {
        var gold = MonsterInfo.GetGradeLevelInfo(stage, 1, 0);
        long perMonster = Array.Find(goldFactors, f => stage >= f.FromStage).Factor;
        gold = gold * new BigLong(perMonster);
        if (stage < EarlyGoldStages)
        {
            gold = gold + new BigLong(EarlyGoldBonus);
        }

        return gold * (double)factor;
    }

    /// <summary>The range of the gem draw at <paramref name="stage"/>, both ends included, before the late-stage bonus.</summary>
    public static (int Min, int Max) GemRange(int stage)
    {
        int g = 5;
        if (stage >= 70)
        {
            g++;
        }

        if (stage >= 210)
        {
            g++;
        }

        if (stage >= 351)
        {
            g += stage / 350;
        }

        return g switch
        {
            >= 21 => (7, 10),
            >= 10 => (6, 10),
            9 => (5, 9),
            _ => (4, g),
        };
    }

    /// <summary>The gems added from stage 1,000 on: 1, 2, 3 or 4 by the stage's order of magnitude.</summary>
    public static int GemBonus(int stage) => stage switch
    {
        < 1_000 => 0,
        < 10_000 => 1,
        < 100_000 => 2,
        < 1_000_000 => 3,
        _ => 4,
    };
}
