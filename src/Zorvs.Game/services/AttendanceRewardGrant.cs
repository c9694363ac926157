using System.Globalization;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Pays one attendance day's item through its manager and words the home toast for it.</summary>
internal static class AttendanceRewardGrant
{
    /// <summary>Grants <paramref name="item"/> of grid row <paramref name="row"/>; the message to show.</summary>
    public static string Grant(World world, AttendanceUI.RewardItem item, int row)
    {
        var ddgm = world.Find(LoadingSceneBuilder.DataManagersName);
        string level = (row + 1).ToString(CultureInfo.InvariantCulture);
        if (item.item == AttendanceRewards.Zorv)
        {
            ddgm?.GetComponent<PlayerInfo>()?.GetZorvs(item.num);
            return ScriptLocalization.AttendRewardZorvMent.Fill("{num1}", level).Fill("{zorv}", item.num.ToString("N0", CultureInfo.InvariantCulture));
        }

        var items = ddgm?.GetComponent<ItemManager>();
        var stones = ddgm?.GetComponent<ZorvStoneManager>();
        for (int i = 0; i < PiecesOf(item); i++)
        {
            switch (item.item)
            {
                case AttendanceRewards.MiraclePiece: items?.GetMiraclePiece(); break;
                case AttendanceRewards.ZorvStone4: stones?.GetUnidentifiedZorvStone(4); break;
                case AttendanceRewards.ZorvStone5: stones?.GetUnidentifiedZorvStone(5); break;
            }
        }

        if (item.item == AttendanceRewards.DarkSoul)
        {
            items?.GetDarkSoul(item.num);
        }
        else if (item.item == AttendanceRewards.BossPasss)
        {
            items?.GetBossPass(item.num);
        }

        return ScriptLocalization.AttendRewardMent.Fill("{num1}", level).Fill("{item}", InventoryUI.GetItemName(item.item))
            .Fill("{num2}", item.num.ToString(CultureInfo.InvariantCulture));
    }

    // Pieces and stones are granted one at a time; the other kinds in one call.
    private static int PiecesOf(AttendanceUI.RewardItem item) =>
        item.item is AttendanceRewards.MiraclePiece or AttendanceRewards.ZorvStone4 or AttendanceRewards.ZorvStone5 ? item.num : 0;
}
