using Zorvs.Engine.Scene;

namespace Zorvs;

// Health, gold and experience of every monster from the stage level and the grade. The base values of the
// last level asked for are cached, so a wave of thirteen costs one computation; every product truncates
// with the big-number rules, one step after another, and that order is part of the result.
public partial class MonsterInfo
{
    /// <summary>The current stage level, copied from the stage manager by <see cref="SetNowStandardNum"/>.</summary>
    public static long level;

    /// <summary>The level whose base values the cache holds; 0 before the first computation.</summary>
    public static long tempLv;

    /// <summary>Base maximum health of <see cref="tempLv"/>.</summary>
    public static BigLong tempStandHealth;

    /// <summary>Base gold of <see cref="tempLv"/>.</summary>
    public static BigLong tempStandGolds;

    /// <summary>Base experience of <see cref="tempLv"/>.</summary>
    public static BigLong tempStandExp;

    /// <summary>The integer base health before the factors.</summary>
    public static long tempPart2;

    /// <summary>Square of the level's decade number plus one.</summary>
    public static long valueStan;

    /// <summary>Square of the next decade number plus one.</summary>
    public static long nextValueStan;

    /// <summary>Gap between the two decade squares.</summary>
    public static long gapValueStan;

    /// <summary>
    /// Copies the current stage level from the stage manager on "GameManager", fetching it again when none is
    /// held or its scene is gone. Every wave builder calls it before it gives its monsters their records.
    /// </summary>
    public static void SetNowStandardNum()
    {
        if (!sm.IsAlive())
        {
            sm = World.Current.Find("GameManager")?.GetComponent<StageManager>();
        }

        if (sm is not null)
        {
            level = sm.nowLevel;
        }
    }

    /// <summary>
    /// Maximum health (<paramref name="t"/> 0), gold (1) or experience (2) of a monster of grade
    /// <paramref name="g"/> at level <paramref name="lv"/>. Whether the magician factors of a tenth stage apply
    /// is judged on the current stage level <see cref="level"/>, not on lv.
    /// </summary>
    public static BigLong GetGradeLevelInfo(long lv, int t, int g)
    {
        if (lv != tempLv)
        {
            SetStandLevelInfo(lv);
        }

        var cached = CachedValue(t);
        if (g is < 0 or > 3 || t is < 0 or > 2)
        {
            World.Current.Log.Error($"No monster value of kind {t} for grade {g}.");
            return cached;
        }

        return g == 0 ? cached : new BigLong(MonsterStatTables.GradeFactor(g, level % 10 == 0, t)) * cached;
    }

    /// <summary>Empties the shared cache and forgets the stage manager, as at program start.</summary>
    internal static void ResetStatics()
    {
        sm = null;
        em = null;
        dExpress = null;
        mManager = null;
        bmbManager = null;
        dropItemManager = null;
        pInfo = null;
        tData = null;
        overManager = null;
        altarManager = null;
        achievementManager = null;
        mPer = 10;
        criPer = 10;
        criDia = 1.5;
        level = 0;
        tempLv = 0;
        tempStandHealth = BigLong.zero;
        tempStandGolds = BigLong.zero;
        tempStandExp = BigLong.zero;
        tempPart2 = 0;
        valueStan = 0;
        nextValueStan = 0;
        gapValueStan = 0;
    }

    private static BigLong CachedValue(int t) => t switch
    {
        2 => tempStandExp,
        1 => tempStandGolds,
        _ => tempStandHealth,
    };

    private static void SetStandLevelInfo(long lv)
    {
        if (lv == tempLv)
        {
            return;
        }

        var health = BaseHealth(lv);
        var golds = BaseGolds(lv, health);
        var exp = health * 0.083;
        if (lv > 700)
        {
            var (h, g, e) = MonsterStatTables.BandFactors(lv);
            health = health * new BigLong(h);
            golds = golds * new BigLong(g);
            exp = exp * new BigLong(e);
        }

        tempStandHealth = health;
        tempStandGolds = golds;
        tempStandExp = exp;
        tempLv = lv;
    }

    private static BigLong BaseHealth(long lv)
    {
        long d = lv - 1;
        valueStan = (d / 10 + 1) * (d / 10 + 1);
        nextValueStan = (d / 10 + 2) * (d / 10 + 2);
        gapValueStan = nextValueStan - valueStan;
        tempPart2 = (long)((d % 5 * 0.04 + d % 10 / 5 * 0.32) * (gapValueStan * 28)) + valueStan * 28 + 12;

        var health = BigLong.NumLevelSet(new BigLong(tempPart2, 1));
        health = health * (d / 70 * 0.25 + 1);
        health = health * (d / 140 * 0.24 + 1);
        health = health * (lv * 0.0056 + 1);
        health = health * (d / 35_000 * 0.014 + 1);
        foreach (var step in MonsterStatTables.healthSteps)
        {
            if (lv <= step.threshold)
            {
                break;
            }

            health = health * step.Factor(lv);
        }

        return health;
    }

    private static BigLong BaseGolds(long lv, BigLong health)
    {
        var golds = health * ((lv / 5_000 * 0.9 + lv / 700 * 0.33 + lv / 70 * 0.01 + 1) * 0.49);
        golds = GoldTiers(lv, golds);
        return golds * 1.4;
    }

    // Each tier builds on the one before it; a level that misses a tier misses every later one.
    private static BigLong GoldTiers(long lv, BigLong g)
    {
        if (lv < 7_001)
        {
            return g;
        }

        g = g * 1.44;
        if (lv < 10_001)
        {
            return g;
        }

        g = g * 1.54;
        if (lv <= 12_000)
        {
            return g * ((lv - 9_001) * 0.09 / 1_000 + 1);
        }

        g = g * 1.18;
        g = g * ((lv - 12_000) * 0.0219 / 1_000 + 1);
        if (lv < 20_001)
        {
            return g;
        }

        g = g * 1.118;
        g = g * (lv / 20_000 * 0.07 + 1 + (lv - 20_000) / 1_000 * 0.0058);
        if (lv < 40_001)
        {
            return g;
        }

        g = g * (lv > 100_000 ? 1.45 : lv > 80_000 ? 1.3 : lv > 60_000 ? 1.2 : 1.1);
        g = g * ((lv - 40_000) / 500 * 0.00285 + 1);
        if (lv < 100_001)
        {
            return g;
        }

        g = g * ((lv / 100_000 * 0.056 + 1 + (lv - 100_000) / 1_200 * 0.0045) * ((lv - 100_000) / 10_000 * 0.0018 + 1));
        foreach (var step in MonsterStatTables.goldSteps)
        {
            if (lv <= step.threshold)
            {
                break;
            }

            g = g * step.Factor(lv);
        }

        return g;
    }
}
