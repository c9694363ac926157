using System.Globalization;

namespace Zorvs;

/// <summary>The boss-pass holding limit as every grant of passes tests it before anything is taken or claimed.</summary>
internal static class BossPassLimit
{
    /// <summary>Whether <paramref name="pack"/> more passes keep <paramref name="held"/> within the limit.</summary>
    public static bool Allows(int held, int pack) => (long)held + pack <= ItemManager.MaxHaveBossPass;

    /// <summary>The refusal for a player holding <paramref name="held"/> passes.</summary>
    public static string Refusal(int held) => ScriptLocalization.BossPassHaveNumErrorMent
        .Fill("{bosspass}", InventoryUI.GetItemName((int)InventoryUI.invenType.bossPasss))
        .Fill("{num1}", ItemManager.MaxHaveBossPass.ToString(CultureInfo.InvariantCulture))
        .Fill("{num2}", held.ToString(CultureInfo.InvariantCulture));
}
