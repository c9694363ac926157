/*
 * Builds the rich-text summary of a boss reward by appending to one StringBuilder. Text writes the
 * heading and the three currency lines unconditionally, even for zero amounts, then passes each
 * item count to Item, which drops those not above zero. The order of the calls is the order on
 * screen.
 */
using System.Globalization;
using System.Text;

namespace Zorvs;

/// <summary>The result text of one boss pass, the same on the home page and in the battle scenes.</summary>
public static class BossPassResult
{
    /// <summary>
    /// These are item numbers understood by InventoryUI.GetItemName. For arrays the constant is the
    /// first number and the index is added: part 2 is 39 + 2 = 41.
    /// </summary>
    private const int DarkSoulKind = 0;
    private const int MiracleKind = 30;
    private const int StoneKind = 31;
    private const int EggKind = 38;
    private const int PartKind = 39;
    private const int FireOrbKind = 97;
    private const int RedBookKind = 98;
    private const int BlueBookKind = 108;

    /// <summary>Boss <paramref name="bn"/> cleared at difficulty <paramref name="level"/>, then gold, gems, points and every item with a count.</summary>
    public static string Text(BossRewardSet reward, int bn, int level)
    {
        var text = new StringBuilder("<size=48>'").Append(BossRaidManager.GetBossName(bn));
        // Below level 1 the difficulty is left out and the heading shows only the quoted name.
        if (level >= 1)
        {
            text.Append(" (").Append(BossRaidLabels.Full(level)).Append(')');
        }

        text.Append("' ").Append(ScriptLocalization.ClearResult).Append("</size>\n\n<color='#FFB300'>")
            .Append(ScriptLocalization.GetItem.Fill("{item}", reward.amountGolds + " G")).Append("\n</color><color='#D500F9FF'>")
            .Append(ScriptLocalization.GetItem.Fill("{item}", Num(reward.bossZorv) + " Z")).Append("</color>\n<color='#2196F3'>")
            .Append(ScriptLocalization.GetItem.Fill("{item}", Num(reward.getBossPoint) + " BP")).Append("</color>\n");
        for (int b = 0; b < reward.getBossParts.Length; b++)
        {
            Item(text, PartKind + b, reward.getBossParts[b]);
        }

        Item(text, DarkSoulKind, reward.getDarkSoul);
        Item(text, FireOrbKind, reward.getFireOrbs);
        for (int r = 0; r < reward.getZorvStones.Length; r++)
        {
            Item(text, StoneKind + r, reward.getZorvStones[r]);
        }

        Item(text, EggKind, reward.getEgg);
        Item(text, MiracleKind, reward.getMiraclePiece);
        // The red array sets the length for both colours, so the blue one must be at least as long
        // or the indexing throws. Red and blue alternate.
        for (int k = 0; k < reward.getRedSkillBooks.Length; k++)
        {
            Item(text, RedBookKind + k, reward.getRedSkillBooks[k]);
            Item(text, BlueBookKind + k, reward.getBlueSkillBooks[k]);
        }

        return text.ToString();
    }

    private static void Item(StringBuilder text, int kind, int count)
    {
        if (count > 0)
        {
            // The break comes before the item. As the points line already ends with one, a blank
            // line separates the currencies from the first item.
            text.Append('\n').Append(ScriptLocalization.GetItemNum.Fill("{item}", InventoryUI.GetItemName(kind)).Fill("{num}", Num(count)));
        }
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
