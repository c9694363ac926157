/*
 * Gives tests one way to set and read what the player holds, whichever manager keeps it. Hold
 * writes an amount into the manager that owns the kind, HoldRecipe looks up a recipe and calls
 * Hold for its ingredients, and Held reads back through CreateItemManager, so tests see the
 * amounts the crafting code works with.
 */
using Zorvs.Game.Tests.Artifacts;
using Zorvs.Game.Tests.Screens;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs.Game.Tests.Crafting;

/// <summary>Holdings of a home run set and read by ingredient kind, as the crafting rule book sees them.</summary>
internal static class CraftRun
{
    public static CreateItemManager Crafting(this HomeRun home) => home.Run.DataManagers.GetComponent<CreateItemManager>()!;

    public static BossRaidManager Raid(this HomeRun home) => home.Run.DataManagers.GetComponent<BossRaidManager>()!;

    /// <summary>Makes the player hold exactly <paramref name="amount"/> of <paramref name="kind"/> (epic artifacts aside).</summary>
    public static void Hold(this HomeRun home, Kind kind, int amount)
    {
        var items = home.Items();
        switch (kind)
        {
            case Kind.darkSoul: items.haveDarkSouls = amount; break;
            // The distance from the first kind of the range is the index, so rune28 lands in
            // haveRunes[28]; this relies on the enum keeping each range in one unbroken run.
            case >= Kind.rune0 and <= Kind.rune28: items.haveRunes[kind - Kind.rune0] = amount; break;
            case Kind.zorv: home.Player.haveZorvs = amount; break;
            case Kind.bossPoint: home.Raid().bossPoints = amount; break;
            case >= Kind.bossPart0 and <= Kind.bossPart35:
                var parts = home.Run.DataManagers.GetComponent<BossArtifactManager>()!;
                int n = kind - Kind.bossPart0;
                // Parts are changed through the manager's use and get calls, so the present number
                // is used up first and the wanted amount then added to nothing.
                parts.UseBossArtifactPartWithCreate(n, parts.GetBossArtifactPartNum(n));
                parts.GetBossArtifactPart(n, amount);
                break;
            case >= Kind.altarMat0 and <= Kind.altarMat7:
                home.Run.DataManagers.GetComponent<AltarManager>()!.haveAltarMaterial[kind - Kind.altarMat0] = amount;
                break;
            case Kind.fireOrb: items.haveFireOrbs = amount; break;
            // A kind without a case throws, so a test cannot go on believing it holds something it
            // does not.
            default: throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    /// <summary>Holds every ingredient of a recipe <paramref name="times"/> over, plus <paramref name="spare"/> of each.</summary>
    public static void HoldRecipe(this HomeRun home, int group, int n, int times = 1, int spare = 0)
    {
        var recipe = home.Crafting().GetCreateInfo(group, n);
        for (int i = 0; i < recipe.needsNum; i++)
        {
            // Epic ingredients are paid in artifact levels, which a test has to set up itself.
            if (recipe.needsItemType[i] is not (Kind.epic0 or Kind.epic1 or Kind.epic2 or Kind.epic10))
            {
                // The spare is added once, not per craft: a need of 9 with times 10 and spare 1
                // gives 91. Hold sets rather than adds, so earlier holdings of the kind are
                // replaced.
                home.Hold(recipe.needsItemType[i], (recipe.needsItemNum[i] * times) + spare);
            }
        }
    }

    public static long Held(this HomeRun home, Kind kind) => home.Crafting().HeldOf(kind);
}
