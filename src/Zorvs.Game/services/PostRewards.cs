/*
 * Turns a mailbox post's kind number and amount into an icon, an amount text and a payment. KindOf
 * maps the number to an inventory kind through one table, which Image, DetailText and the closing
 * message of Grant share. Grant switches on the post kind itself, calls the manager that owns the
 * item, and returns the toast for the caller to show. An unknown kind maps to end and is paid
 * nothing.
 */
using System.Globalization;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>What each post kind shows and pays, through the managers' own grants.</summary>
internal static class PostRewards
{
    /// <summary>
    /// The post kind is the index, so the order matters: 1 gives zorv and 17 fireOrb, while entry 0
    /// only fills the place below the first kind. A kind added after fireOrb needs an entry here
    /// and a higher bound in KindOf.
    /// </summary>
    private static readonly int[] kinds =
    [
        (int)InventoryUI.invenType.end, (int)InventoryUI.invenType.zorv, (int)InventoryUI.invenType.bossPoint,
        (int)InventoryUI.invenType.darkSoul, (int)InventoryUI.invenType.bossPasss, (int)InventoryUI.invenType.petEgg,
        (int)InventoryUI.invenType.rune0, (int)InventoryUI.invenType.rune1, (int)InventoryUI.invenType.rune2,
        (int)InventoryUI.invenType.zorvStone0, (int)InventoryUI.invenType.zorvStone1, (int)InventoryUI.invenType.zorvStone2,
        (int)InventoryUI.invenType.zorvStone3, (int)InventoryUI.invenType.zorvStone4, (int)InventoryUI.invenType.zorvStone5,
        (int)InventoryUI.invenType.zorvStone6, (int)InventoryUI.invenType.miraclePiece, (int)InventoryUI.invenType.fireOrb,
    ];

    /// <summary>The item kind a post kind stands for; <c>end</c> for kinds this version does not know.</summary>
    public static int KindOf(int type) => type is >= 1 and <= (int)PostUI.ItemType.fireOrb ? kinds[type] : (int)InventoryUI.invenType.end;

    /// <summary>The icon of a post kind.</summary>
    public static string Image(int type) => InventoryUI.GetItemImage(KindOf(type));

    /// <summary>The detail's amount text.</summary>
    public static string DetailText(int type, int num) => (PostUI.ItemType)type switch
    {
        PostUI.ItemType.zorv => N0(num) + " Z",
        PostUI.ItemType.bossPoint => N0(num) + " BP",
        _ when KindOf(type) == (int)InventoryUI.invenType.end => InventoryUI.GetItemName(KindOf(type)),
        _ => InventoryUI.GetItemName(KindOf(type)) + " x" + N0(num),
    };

    /// <summary>Pays <paramref name="num"/> of post kind <paramref name="type"/>; the toast to show.</summary>
    public static string Grant(World world, int type, int num)
    {
        var ddgm = world.Find(LoadingSceneBuilder.DataManagersName);
        var items = ddgm?.GetComponent<ItemManager>();
        switch ((PostUI.ItemType)type)
        {
            // Gems and boss points return their own toast because the unit follows the amount:
            // 1500 reads "1,500Z". The other known kinds break out to the shared item-and-count
            // message below.
            case PostUI.ItemType.zorv:
                ddgm?.GetComponent<PlayerInfo>()?.GetZorvs(num);
                return ScriptLocalization.PostRewardZorvMent.Fill("{item}", N0(num) + "Z");
            case PostUI.ItemType.bossPoint:
                ddgm?.GetComponent<BossRaidManager>()?.PlusBossPoint(num);
                world.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<BossRaidUI>()?.ResetBossPoints();
                return ScriptLocalization.PostRewardZorvMent.Fill("{item}", N0(num) + "BP");
            case PostUI.ItemType.darkSoul: items?.GetDarkSoul(num); break;
            case PostUI.ItemType.bossPass: items?.GetBossPass(num); break;
            case PostUI.ItemType.petEgg:
                // The egg count on screen is refreshed only when the manager reports the eggs as
                // taken; a missing manager gives null, which also skips it.
                if (ddgm?.GetComponent<PetManager>()?.GetPetEgg(num) == true)
                {
                    world.Find("GameManager")?.GetComponent<PetUI>()?.ResetRandomEggNum();
                }

                break;
            // The offset from rune0 is the rune's index, 0 to 2, so the rune kinds must stay
            // consecutive; the stones below rely on the same for 0 to 6.
            case >= PostUI.ItemType.rune0 and <= PostUI.ItemType.rune2: items?.GetRune(type - (int)PostUI.ItemType.rune0, num); break;
            case >= PostUI.ItemType.zorvStone0 and <= PostUI.ItemType.zorvStone6:
                // This grant takes a stone index but no amount, so it runs once per unit.
                Repeat(num, () => ddgm?.GetComponent<ZorvStoneManager>()?.GetUnidentifiedZorvStone(type - (int)PostUI.ItemType.zorvStone0));
                break;
            case PostUI.ItemType.miraclePiece: Repeat(num, () => items?.GetMiraclePiece()); break;
            case PostUI.ItemType.fireOrb: items?.GetFireOrb(num); break;
            // PostRecords lets through kinds newer than this table; they end here with an error
            // text and no grant.
            default: return ScriptLocalization.PostTypeErrorMent ?? "";
        }

        return ScriptLocalization.PostRewardMent.Fill("{item}", InventoryUI.GetItemName(KindOf(type))).Fill("{num}", num.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Zero or a negative count grants nothing.
    /// </summary>
    private static void Repeat(int times, Action grant)
    {
        for (int i = 0; i < times; i++)
        {
            grant();
        }
    }

    private static string N0(int num) => num.ToString("N0", CultureInfo.InvariantCulture);
}
