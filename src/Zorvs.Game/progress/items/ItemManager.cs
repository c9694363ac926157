using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The plain items the player holds (dark souls, miracle pieces, boss passes, fire orbs, the 29 rune types, the
/// seasonal items and lucky bags), on the persistent object. Every change is stored at once; in a battle the
/// battle inventory and upgrade panel are told of each grant.
/// </summary>
public partial class ItemManager : Component
{
    /// <summary>The most boss passes that may be held.</summary>
    public const int MaxHaveBossPass = 5000;

    /// <summary>The number of rune types.</summary>
    public static readonly int runeTypes = 29;

    private const int BasicRuneLimit = 9_999_999;
    private const int LowRuneLimit = 13;
    private const int HighRuneLimit = 10;
    private const int FirstHighLimitRune = 10;

    /// <summary>Per rune type, the stage that must be passed before the type can drop.</summary>
    public static readonly int[] getRuneLevel =
    [
        0, 0, 0, 7_000, 35_000, 84_000, 154_000, 245_000, 385_000, 555_000, 755_000, 1_005_000, 1_285_000, 1_595_000,
        1_935_000, 2_280_000, 2_630_000, 2_980_000, 3_330_000, 3_680_000, 4_030_000, 4_380_000, 4_730_000, 5_080_000,
        5_430_000, 5_780_000, 6_130_000, 6_480_000, 6_830_000,
    ];

    /// <summary>Dark souls held.</summary>
    public int haveDarkSouls;

    /// <summary>Miracle pieces held.</summary>
    public int haveMiraclePieces;

    /// <summary>Boss passes held, never above <see cref="MaxHaveBossPass"/>.</summary>
    public int haveBossPasss;

    /// <summary>Fire orbs held.</summary>
    public int haveFireOrbs;

    /// <summary>Runes held, by rune type.</summary>
    public int[] haveRunes = new int[runeTypes];

    /// <summary>The most runes of each type that may be held.</summary>
    public int[] limitRunes = NewLimits();

    /// <summary>The seasonal items held.</summary>
    public int haveHalloweenObj;

    /// <inheritdoc cref="haveHalloweenObj"/>
    public int haveTearsCrystal;

    /// <inheritdoc cref="haveHalloweenObj"/>
    public int haveCandyCane;

    /// <summary>The lucky bags held; never loaded, so only those granted in this run of the program.</summary>
    public int haveLuckyBag1;

    /// <inheritdoc cref="haveLuckyBag1"/>
    public int haveLuckyBag2;

    /// <summary>The battle's upgrade panel, looked up again once its scene is gone.</summary>
    public PlayAndUpInGameUI? playAndUpInGameUI;

    private IKeyValueStore Layered => World.Stores.Layered;

    private IKeyValueStore Base => World.Stores.Base;

    /// <inheritdoc />
    protected override void Start() => Load();

    /// <summary>Re-reads every count, after a cloud restore rewrote the keys.</summary>
    public void GetSetPPDatas() => Load();

    /// <summary>Dark souls held.</summary>
    public int GetHaveDarkSouls() => haveDarkSouls;

    /// <summary>Miracle pieces held.</summary>
    public int GetHaveMiraclePieces() => haveMiraclePieces;

    /// <summary>Fire orbs held.</summary>
    public int GetHaveFireOrbs() => haveFireOrbs;

    /// <summary>Boss passes held.</summary>
    public int GetHaveBossPasss() => haveBossPasss;

    /// <summary>Halloween items held.</summary>
    public int GetHaveHalloweenObj() => haveHalloweenObj;

    /// <summary>Tears crystals held.</summary>
    public int GetHaveTearsCrystal() => haveTearsCrystal;

    /// <summary>Candy canes held.</summary>
    public int GetHaveCandyCane() => haveCandyCane;

    /// <summary>First lucky bags held.</summary>
    public int GetHaveLuckyBag1() => haveLuckyBag1;

    /// <summary>Second lucky bags held.</summary>
    public int GetHaveLuckyBag2() => haveLuckyBag2;

    /// <summary>Runes of <paramref name="type"/> held; 0 for a type outside 0 to 28.</summary>
    public int GetHaveRunes(int type) => IsRune(type) ? haveRunes[type] : 0;

    /// <summary>Heal runes (type 0) held.</summary>
    public int GetHaveHealRunes() => haveRunes[0];

    /// <summary>Miracle runes (type 1) held.</summary>
    public int GetHaveMiracleRunes() => haveRunes[1];

    /// <summary>Steal runes (type 2) held.</summary>
    public int GetHaveStealRunes() => haveRunes[2];

    /// <summary>How many more runes of <paramref name="type"/> may be held; negative above the limit, 0 outside 0 to 28.</summary>
    public int GetLimitRunes(int type) => IsRune(type) ? limitRunes[type] - haveRunes[type] : 0;

    /// <summary>The rune counts as the cloud save keeps them, one record per type.</summary>
    public FireBaseManager.RuneData[] GetRuneDatas() => haveRunes.Select(n => new FireBaseManager.RuneData { num = n }).ToArray();

    private static bool IsRune(int type) => type >= 0 && type < runeTypes;

    private static int[] NewLimits() => Enumerable.Range(0, runeTypes)
        .Select(t => t < 3 ? BasicRuneLimit : t < FirstHighLimitRune ? LowRuneLimit : HighRuneLimit).ToArray();

    // A negative stored count reads as none; boss passes above the cap are cut in memory only.
    private void Load()
    {
        haveDarkSouls = ReadCount(ItemKeys.HaveDarkSouls);
        haveFireOrbs = ReadCount(ItemKeys.HaveFireOrbs);
        haveMiraclePieces = ReadCount(ItemKeys.HaveMiraclePieces);
        haveBossPasss = ReadCount(ItemKeys.HaveBossPasss);
        if (haveBossPasss > MaxHaveBossPass)
        {
            Log.Error($"??? ({haveBossPasss} boss passes held, past the most of {MaxHaveBossPass})");
            haveBossPasss = MaxHaveBossPass;
        }

        haveHalloweenObj = ReadCount(ItemKeys.HaveHalloweenObj);
        haveTearsCrystal = ReadCount(ItemKeys.HaveTearsCrystal);
        haveCandyCane = ReadCount(ItemKeys.HaveCandyCane);
        limitRunes = NewLimits();
        haveRunes = Enumerable.Range(0, runeTypes).Select(t => ReadCount(ItemKeys.HaveRunes(t))).ToArray();
    }

    private int ReadCount(string key) => Math.Max(0, Layered.GetInt(key, 0));
}
