using static Zorvs.InventoryUI.invenType;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs;

// The four recipe tables: epic artifacts, useful items, boss parts and runes.
public partial class CreateItemManager
{
    /// <summary>Recipes of each group; declared before the tables built from them.</summary>
    public static readonly int createEPINum = 37, createUINum = 2, createBPINum = 36, createRINum = 29;

    // Epic artifacts whose middle ingredients are one rune of their own type and the same amount of each base rune:
    // artifact, dark souls, own rune, base runes each, gems.
    private static readonly (int Artifact, int Souls, int Rune, int Base, int Gems)[] epicRuneRecipes =
    [
        (14, 700, 10, 990, 240000), (15, 800, 11, 1100, 240000), (16, 1000, 12, 1800, 300000),
        (17, 1200, 13, 1800, 300000), (18, 1300, 14, 1900, 320000), (19, 1300, 15, 1900, 320000),
        (20, 1400, 16, 2000, 330000), (21, 1400, 17, 2000, 340000), (23, 1400, 18, 3000, 400000),
        (24, 1600, 19, 3000, 350000), (25, 1900, 20, 3300, 380000), (26, 2000, 21, 3300, 390000),
        (27, 2100, 22, 3300, 400000), (29, 2300, 23, 3500, 450000), (30, 2300, 24, 3500, 450000),
        (31, 2300, 25, 3600, 480000), (33, 2500, 26, 3800, 500000), (34, 2500, 27, 4000, 500000),
        (35, 2800, 28, 4500, 600000),
    ];

    // Runes 3 to 28: dark souls, each base rune, gems.
    private static readonly (int Souls, int Base, int Gems)[] runeRecipes =
    [
        (20, 65, 1100), (25, 100, 1800), (30, 140, 3000), (40, 190, 5600), (50, 250, 9200), (60, 320, 14000),
        (70, 400, 21000), (80, 460, 25000), (90, 500, 26000), (100, 560, 30000), (110, 580, 30000),
        (120, 610, 32000), (130, 620, 33000), (140, 630, 34000), (150, 640, 35000), (160, 660, 36000),
        (160, 660, 36000), (170, 680, 37000), (170, 680, 37000), (180, 700, 38000), (200, 750, 45000),
        (200, 750, 45000), (210, 800, 45000), (230, 850, 50000), (240, 860, 50000), (250, 900, 55000),
    ];

    /// <summary>Group 0: epic artifact n from level 0 to 1.</summary>
    public static readonly CreateInfo[] createEPI = BuildEpicRecipes();

    /// <summary>Group 1: 0 pet eggs, 1 dark souls.</summary>
    public static readonly CreateInfo[] createUI =
    [
        CreateInfo.Of((darkSoul, 100), (rune0, 20), (rune1, 20), (rune2, 20), (zorv, 6000)),
        CreateInfo.Of((rune0, 9), (rune1, 9), (rune2, 9), (zorv, 900)),
    ];

    /// <summary>Group 2: boss part n, paid with a part of the tier above (tier 0) or below (the others).</summary>
    public static readonly CreateInfo[] createBPI = Enumerable.Range(0, createBPINum).Select(BossPartRecipe).ToArray();

    /// <summary>Group 3: rune n; runes 0 to 2 turn into each other, the others take the three base runes.</summary>
    public static readonly CreateInfo[] createRI = Enumerable.Range(0, createRINum).Select(RuneRecipe).ToArray();

    private static CreateInfo[] BuildEpicRecipes()
    {
        var recipes = new CreateInfo[createEPINum];
        recipes[0] = Epic(50, 1000, (rune0, 99));
        recipes[1] = Epic(50, 1000, (rune2, 99));
        recipes[2] = Epic(50, 1000, (rune1, 99));
        recipes[3] = Epic(600, 55000, (epic0, 1), (epic1, 1), (epic2, 1), (rune0, 500));
        recipes[4] = Epic(200, 10000, (rune3, 10), (rune1, 380));
        recipes[5] = Epic(200, 15000, (rune4, 10), (rune2, 400));
        recipes[6] = Epic(300, 25000, (rune5, 10), (rune1, 280), (rune2, 280));
        recipes[7] = Epic(350, 50000, (rune6, 10), (rune0, 400), (rune1, 400));
        recipes[8] = Epic(400, 82000, (rune7, 10), (rune1, 550), (rune2, 550));
        recipes[9] = Epic(500, 120000, (rune8, 10), (rune0, 700), (rune2, 700));
        recipes[10] = Epic(99, 9900, Parts(0, 99));
        recipes[11] = Epic(555, 120000, [(epic10, 1), .. Parts(9, 333)]);
        recipes[12] = Epic(600, 200000, (rune9, 10), (rune0, 900), (rune1, 900), (rune2, 600));
        recipes[13] = Epic(1000, 300000, [.. Enumerable.Range(3, 7).Select(k => (Rune(k), 3)), (rune0, 1000), (rune1, 1000), (rune2, 1000)]);
        recipes[22] = Epic(2000, 270000, [.. Parts(9, 999), (bossPoint, 70000)]);
        recipes[28] = Epic(50, 3000, [.. Enumerable.Range(0, 8).Select(k => (altarMat0 + k, 15))]);
        recipes[32] = Epic(3500, 650000, [.. Parts(18, 999), (bossPoint, 240000)]);
        recipes[36] = Epic(5000, 700000, [.. Parts(27, 999), (bossPoint, 320000)]);
        foreach (var r in epicRuneRecipes)
        {
            recipes[r.Artifact] = Epic(r.Souls, r.Gems, (Rune(r.Rune), 10), (rune0, r.Base), (rune1, r.Base), (rune2, r.Base));
        }

        return recipes;
    }

    // Dark souls first, gems last, the rest between them in order.
    private static CreateInfo Epic(int souls, int gems, params (Kind, int)[] middle) =>
        CreateInfo.Of([(darkSoul, souls), .. middle, (zorv, gems)]);

    // Nine boss parts in ascending order from the first, the same amount of each.
    private static (Kind, int)[] Parts(int first, int amount) =>
        Enumerable.Range(first, 9).Select(k => (bossPart0 + k, amount)).ToArray();

    private static CreateInfo BossPartRecipe(int n) => (n / 9) switch
    {
        0 => CreateInfo.Of((darkSoul, 1), (bossPart0 + n + 9, 1), (zorv, 100)),
        1 => CreateInfo.Of((darkSoul, 1), (bossPart0 + n - 9, 2), (zorv, 200)),
        _ => CreateInfo.Of((darkSoul, 2), (bossPart0 + n - 9, 3), (zorv, 400)),
    };

    private static CreateInfo RuneRecipe(int n)
    {
        if (n < 3)
        {
            return CreateInfo.Of((Rune((n + 2) % 3), 1), (zorv, 100));
        }

        var (souls, each, gems) = runeRecipes[n - 3];
        return CreateInfo.Of((darkSoul, souls), (rune0, each), (rune1, each), (rune2, each), (zorv, gems));
    }

    private static Kind Rune(int k) => rune0 + k;
}
