namespace Zorvs;

// The cleared difficulties and the recommendation of each place, all read from the stored clears.
public partial class BossRaidManager
{
    private const string ClearNormalKey = "ClearNormalLevelOfBoss";
    private const string VeryHardKey = "SelectVeryHardLevelOfBoss";
    private const string SetVersionKey = "BossSetVer";
    private const int PageZeroCap = 7;

    /// <summary>The stage level of each boss's highest cleared difficulty; 0 when nothing is cleared.</summary>
    public int[] nowBossRealLevels = new int[BossTotalNum];

    /// <summary>The highest cleared difficulty of each boss; 0 when nothing is cleared.</summary>
    public int[] nowBossHighSetLevels = new int[BossTotalNum];

    /// <summary>The recommended page of each place.</summary>
    public int[] bossNextSets = new int[BossNum];

    /// <summary>The recommended difficulty of each place.</summary>
    public int[] bossNextLevels = new int[BossNum];

    /// <summary>The health of the recommended boss of each place.</summary>
    public BigLong[] bossNextHealths = new BigLong[BossNum];

    /// <summary>Reads everything again after a cloud load has rewritten the keys.</summary>
    public void GetSetPPDatas() => Load();

    /// <summary>Folds an older save's difficulty keys into the current two and holds the selection to the clears.</summary>
    public void ChangeBossLevelInfoSetter()
    {
        var store = World.Stores.Base;
        for (int bn = 0; bn < 27; bn++)
        {
            int c = store.GetInt(ClearLevelKey + Num(bn), 0);
            int n = store.GetInt(ClearNormalKey + Num(bn), 0);
            int l = store.GetInt(LevelKey + Num(bn), 0);
            int v = store.GetInt(VeryHardKey + Num(bn), 0);
            if (l < v)
            {
                store.SetInt(LevelKey + Num(bn), v);
                store.SetInt(VeryHardKey + Num(bn), 0);
                l = v;
            }

            if (c < n)
            {
                store.SetInt(ClearLevelKey + Num(bn), n);
                store.SetInt(ClearNormalKey + Num(bn), 0);
                c = n;
            }

            if (l > c)
            {
                store.SetInt(LevelKey + Num(bn), c);
            }
        }

        if (store.GetInt(SetVersionKey, 0) > 300)
        {
            return;
        }

        for (int bn = 0; bn < BossNum; bn++)
        {
            CapAt(LevelKey + Num(bn));
            CapAt(ClearLevelKey + Num(bn));
        }

        store.SetInt(SetVersionKey, 301);
    }

    /// <summary>Recomputes the cleared difficulty and its stage level of the four bosses of place <paramref name="bn"/>.</summary>
    public void SetNowHighLevels(int bn)
    {
        var store = World.Stores.Base;
        for (int b = bn; b < BossTotalNum; b += BossNum)
        {
            int high = store.GetInt(ClearLevelKey + Num(b), 0) - 1;
            if (high < 0)
            {
                nowBossHighSetLevels[b] = 0;
                nowBossRealLevels[b] = 0;
            }
            else
            {
                nowBossHighSetLevels[b] = Math.Min(high, BossLevelTables.LimitHardLevel(b));
                nowBossRealLevels[b] = GetBossLevel(b, nowBossHighSetLevels[b]);
            }
        }
    }

    /// <summary>
    /// Recommends for place <paramref name="bn"/> the easiest difficulty, over the four pages, whose stage level is
    /// above the highest one cleared there; a page's last difficulty is never recommended.
    /// </summary>
    public void SetNextBoss(int bn)
    {
        int bar = 0;
        for (int b = bn; b < BossTotalNum; b += BossNum)
        {
            bar = Math.Max(bar, nowBossRealLevels[b]);
        }

        int bestPage = -1, bestLevel = 0, bestValue = 0;
        for (int page = 0; page < BossTypeSetNum; page++)
        {
            int b = bn + (BossNum * page);
            for (int c = nowBossHighSetLevels[b]; c < BossLevelTables.LimitHardLevel(b); c++)
            {
                int value = BossLevelTables.Level(page, bn, c);
                if (value > bar)
                {
                    if (bestPage < 0 || value < bestValue)
                    {
                        (bestPage, bestLevel, bestValue) = (page, c, value);
                    }

                    break;
                }
            }
        }

        if (bestPage < 0)
        {
            bossNextLevels[bn] = 0;
            bossNextHealths[bn] = new BigLong(99999999, 999);
            return;
        }

        bossNextSets[bn] = bestPage;
        bossNextLevels[bn] = bestLevel;
        bossNextHealths[bn] = MonsterInfo.GetGradeLevelInfo(bestValue, 0, 0) * 1.1;
    }

    /// <summary>For place <paramref name="bn"/>, the boss whose cleared stage level is the highest (the first page wins a tie); −1 when none is cleared.</summary>
    public int GetNowHighLevelBossSet(int bn)
    {
        int best = -1;
        for (int b = bn; b < BossTotalNum; b += BossNum)
        {
            if (nowBossRealLevels[b] > 0 && (best < 0 || nowBossRealLevels[b] > nowBossRealLevels[best]))
            {
                best = b;
            }
        }

        return best;
    }

    /// <summary>The recommended page of place <paramref name="bn"/>; 0 past the last place.</summary>
    public int GetNextBossSet(int bn) => InPlace(bn) ? bossNextSets[bn] : 0;

    /// <summary>The recommended difficulty of place <paramref name="bn"/>; 0 past the last place.</summary>
    public int GetNextBossLevel(int bn) => InPlace(bn) ? bossNextLevels[bn] : 0;

    /// <summary>The recommended boss's health at place <paramref name="bn"/>; zero past the last place.</summary>
    public BigLong GetNextBossHealth(int bn) => InPlace(bn) ? bossNextHealths[bn] : BigLong.zero;

    /// <inheritdoc />
    protected override void Start() => Load();

    private void Load()
    {
        var layered = World.Stores.Layered;
        bossPoints = Math.Max(0, layered.GetInt(BossPointsKey, 0));
        acBossPoints = Math.Max(0, layered.GetInt(AcBossPointsKey, 0));
        ChangeBossLevelInfoSetter();
        for (int place = 0; place < BossNum; place++)
        {
            SetNowHighLevels(place);
        }

        for (int place = 0; place < BossNum; place++)
        {
            SetNextBoss(place);
        }
    }

    private void CapAt(string key)
    {
        if (World.Stores.Base.GetInt(key, 0) > PageZeroCap)
        {
            World.Stores.Base.SetInt(key, PageZeroCap);
        }
    }

    private bool InPlace(int bn)
    {
        if (bn is >= 0 and < BossNum)
        {
            return true;
        }

        Log.Info($"? (boss {bn} does not exist)");
        return false;
    }
}
