/*
 * Holds the fixed data from which TitleManager builds its titles: NewTitle copies effect, value
 * and thresholds, and TakeTexts translates the three terms. A row's position is the title's
 * identity, used by GetAdvancedTx, by GuardTitle and SkillUpTitle, and by callers of
 * ChangeCheckTitle, so rows must not be reordered on their own. The row count has to stay at
 * LastTitle + 1, because the manager's loops run to that number. Levels are recounted from the
 * counters, so editing a threshold also changes what existing players have reached.
 */
namespace Zorvs;

/// <summary>The 29 titles as data: terms, effect, value per level, thresholds and the counter each one watches.</summary>
internal static class TitleTable
{
    /// <summary>Where a title's counter lives.</summary>
    public enum Source
    {
        /// <summary>
        /// Layered, Base and LayeredPlusOne are used with a Key that names the stored counter, such
        /// as "GetGoldCnt" or "PlayCount". A row with one of these sources has to pass it.
        /// </summary>
        Layered,
        Base,
        /// <summary>
        /// The rows using Power, MaxMana, HiddenTiers or PetLevels leave Key at its default; the
        /// source alone says what to count.
        /// </summary>
        Power,
        MaxMana,
        HiddenTiers,
        PetLevels,

        /// <summary>The layered key plus 1 when it exists, else 0.</summary>
        LayeredPlusOne,
    }

    /// <summary>One title's fixed data.</summary>
    public sealed record Row(string Name, string Hint, TitleManager.Effect Effect, int Value, long[] Thresholds, Source From, string Key = "")
    {
        /// <summary>The description term.</summary>
        public string Ment => Name + "Ment";

        /// <summary>The highest level.</summary>
        public int MaxLevel => Thresholds.Length;
    }

    /// <summary>The boss families in raid order; their kill keys are "Killed" + family + "Boss".</summary>
    public static readonly string[] bossFamilies =
        ["Goblin", "DarkMagician", "Zombie", "Ghost", "Devil", "AnimalHuman", "DemonWorld", "GoldCity", "PlaceOfGod", "Knight", "Dragon", "Viking"];

    /// <summary>
    /// Kill points for levels 1 to 15, shared by the boss titles, each taking as many from the
    /// front as it has levels. This field and bossFamilies must stay above rows: static
    /// initialisers run in textual order, and Boss reads both while rows is being built, so moving
    /// either below would make it null at that point. Keep the numbers ascending, because
    /// FirstCheckTitle stops at the first threshold not reached.
    /// </summary>
    private static readonly long[] bossKills = [10, 35, 90, 220, 450, 700, 1000, 1400, 1900, 2500, 2900, 3500, 4200, 5000, 6000];

    /// <summary>The titles by index.</summary>
    public static readonly Row[] rows =
    [
        new("TitleSage", "MagicPower", TitleManager.Effect.PowerDia, 2, [10000, 100000, 500000, 3000000, 10000000, 30000000, 80000000, 210000000, 480000000, 1000000000], Source.Power),
        Stored("TitleVagabond", TitleManager.Effect.ManaDia, 4, [300, 1000, 3000, 5000, 7000], "OneTermMove"),
        Stored("TitleChallenger", TitleManager.Effect.CriDia, 15, [4, 20, 60, 120, 250, 400], "BossFailCnt"),
        Stored("TitleSanjeon", TitleManager.Effect.ProtectMagic, 2, [100, 400, 1200, 4600, 10000, 20000, 45000, 80000, 120000, 160000, 200000, 250000], "DamagedMagicCnt"),
        new("TitleTime", "PlayTime", TitleManager.Effect.CriPer, 10, [10000, 100000, 800000, 6000000, 24000000], Source.Base, "PlayCount"),
        Stored("TitleGold", TitleManager.Effect.GoldDia, 10, [5000, 30000, 200000, 1000000, 2000000, 4000000, 7000000, 11000000, 15000000, 20000000, 26000000, 34000000, 42000000, 50000000, 60000000], "GetGoldCnt"),
        Stored("TitleMeong", TitleManager.Effect.ExpDia, 40, [180, 480, 1800, 3600, 7200], "HighSpendTime"),
        Stored("TitleYesterday", TitleManager.Effect.ManaDia, 10, [2, 7, 14, 21, 30, 40, 50, 60, 70, 80, 90, 100, 120, 150, 180], "YesterdayAndTodayCnt"),
        new("TitleMagicStudy", "TitleMagicStudyNeads", TitleManager.Effect.ManaDia, 8, [.. Enumerable.Range(1, 20).Select(n => 2L * n)], Source.HiddenTiers),
        Stored("TitleTreasure", TitleManager.Effect.GoldDia, 15, [50, 300, 2000, 10000, 45000, 100000, 160000, 220000, 290000, 380000], "GetTreasureChestCnt"),
        Stored("TitleMaster", TitleManager.Effect.PowerDia, 2, [5, 15, 60, 210, 840, 1800, 3000, 4500, 6000, 8000, 10000, 12000, 14000, 17000, 20000], "DumpZorvStoneCnt"),
        new("TitleMana", "Mana", TitleManager.Effect.ManaDia, 2, [100000, 1000000, 8000000, 50000000, 200000000, 700000000, 1800000000, 4000000000, 8000000000, 15000000000], Source.MaxMana),
        new("TitleHunter", "TitleHunterNeads", TitleManager.Effect.PowerDia, 5, [2100, 4200, 8400, 16100, 30100, 49000, 70000, 112000, 161000, 210000, 245000, 280000, 315000, 350000, 390000, 430000, 475000, 520000, 570000, 620000, 700000, 800000, 900000, 1000000, 1100000, 1200000, 1400000, 1600000, 1800000, 2000000], Source.Base, "HighLevel"),
        new("TitleUseMagic", "UseMagic", TitleManager.Effect.SkillDamMul, 1, [10000, 50000, 120000, 300000, 700000, 1200000, 2000000, 2800000, 3600000, 4800000, 6000000, 7200000, 8500000, 10000000, 12000000], Source.Layered, "AmountSkillCnt"),
        new("TitleSoulmate", "TitleSoulmateNeads", TitleManager.Effect.PetSkilDamMul, 5, [50, 100, 200, 400, 700, 1000, 1400, 1800, 2300, 2800, 3400, 4000, 4600, 5200, 5800, 6400, 7000, 7600, 8200, 8800], Source.PetLevels),
        Boss("TitleGoblin", TitleManager.Effect.PowerDia, 5, 5, 0),
        Boss("TitleDarkWizard", TitleManager.Effect.ManaDia, 5, 5, 1),
        Boss("TitleUndead", TitleManager.Effect.CriPer, 10, 5, 2),
        Boss("TitleGhost", TitleManager.Effect.PowerDia, 8, 10, 3),
        Boss("TitleDevil", TitleManager.Effect.ManaDia, 8, 10, 4),
        Boss("TitleAnimal", TitleManager.Effect.CriBoth, 7, 10, 5),
        Boss("TitleDemon", TitleManager.Effect.SkillDamMul, 2, 15, 6),
        Boss("TitleGolder", TitleManager.Effect.GoldDia, 15, 15, 7),
        Boss("TitleSky", TitleManager.Effect.CriDia, 15, 15, 8),
        Boss("TitleKnight", TitleManager.Effect.PowerDia, 12, 15, 9),
        Boss("TitleDragon", TitleManager.Effect.ManaDia, 12, 15, 10),
        Boss("TitleViking", TitleManager.Effect.SkillDamMul, 3, 15, 11),
        Stored("TitleGuard", TitleManager.Effect.GuardDelay, 1, [100, 300, 800, 1500, 3000, 5000, 8000, 12000, 20000, 30000], "PerfectGuardCnt"),
        new("TitleJormungand", "TitleJormungandNeads", TitleManager.Effect.SkillUp, 1, [20, 40], Source.LayeredPlusOne, "SpBossHighLevel"),
    ];

    /// <summary>The layered key of boss family <paramref name="family"/>'s raid kill points.</summary>
    public static string KillKey(int family) => "Killed" + bossFamilies[family] + "Boss";

    /// <summary>
    /// For titles whose hint term is their name plus "Neads" and whose counter is a layered key.
    /// "TitleGold" gets the hint "TitleGoldNeads" and, through Ment, the description
    /// "TitleGoldMent". Rows with another hint term or source call the constructor directly.
    /// </summary>
    private static Row Stored(string name, TitleManager.Effect effect, int value, long[] thresholds, string key) =>
        new(name, name + "Neads", effect, value, thresholds, Source.Layered, key);

    /// <summary>
    /// The length of the slice becomes MaxLevel: max 5 gives the thresholds 10, 35, 90, 220 and
    /// 450, hence five levels. max has to lie between 1 and 15; a larger one throws while the table
    /// initialises, and 0 leaves NewTitle no last threshold to repeat. family indexes bossFamilies,
    /// so family 0 counts "KilledGoblinBoss".
    /// </summary>
    private static Row Boss(string name, TitleManager.Effect effect, int value, int max, int family) =>
        Stored(name, effect, value, bossKills[..max], KillKey(family));
}
