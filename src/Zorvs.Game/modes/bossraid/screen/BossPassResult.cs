/*
 * Turns one boss pass's rewards into a single rich-text string. Text opens with a large heading,
 * adds three coloured currency lines, then walks the item counts in a fixed order, and Item drops
 * the ones that are zero or less. It only reads the reward set, so calling it grants nothing.
 */
using System.Globalization;
using System.Text;

namespace Zorvs;

/// <summary>The result text of one boss pass, the same on the home page and in the battle scenes.</summary>
public static class BossPassResult
{
    /// <summary>Boss <paramref name="bn"/> cleared at difficulty <paramref name="level"/>, then gold, gems, points and every item with a count.</summary>
    public static string Text(BossRewardSet reward, int bn, int level)
    {
        var text = new StringBuilder("<size=48>'").Append(BossRaidManager.GetBossName(bn));
        // Level 0 or below leaves the difficulty out; from 1 up its label follows the name in
        // brackets.
        if (level >= 1)
        {
            text.Append(" (").Append(BossRaidLabels.Full(level)).Append(')');
        }

        // Closes the quote and size tag opened in the heading. The currency lines appear even at
        // zero, unlike the items.
        text.Append("' ").Append(ScriptLocalization.ClearResult).Append("</size>\n\n<color='#FFB300'>")
            .Append(ScriptLocalization.GetItem.Fill("{item}", reward.amountGolds + " G")).Append("\n</color><color='#D500F9FF'>")
            .Append(ScriptLocalization.GetItem.Fill("{item}", Num(reward.bossZorv) + " Z")).Append("</color>\n<color='#2196F3'>")
            .Append(ScriptLocalization.GetItem.Fill("{item}", Num(reward.getBossPoint) + " BP")).Append("</color>\n");
        for (int b = 0; b < reward.getBossParts.Length; b++)
        {
            // The kind is the block's first kind plus the index, so the array order must match the
            // order of item kinds.
            Item(text, BossRewardSet.PartKind + b, reward.getBossParts[b]);
        }

        Item(text, BossRewardSet.DarkSoulKind, reward.getDarkSoul);
        Item(text, BossRewardSet.FireOrbKind, reward.getFireOrbs);
        for (int r = 0; r < reward.getZorvStones.Length; r++)
        {
            Item(text, BossRewardSet.StoneKind + r, reward.getZorvStones[r]);
        }

        Item(text, BossRewardSet.EggKind, reward.getEgg);
        Item(text, BossRewardSet.MiracleKind, reward.getMiraclePiece);
        // The red array's length bounds both colours, so the blue array must be at least as long
        // or the index throws.
        for (int k = 0; k < reward.getRedSkillBooks.Length; k++)
        {
            Item(text, BossRewardSet.RedBookKind + k, reward.getRedSkillBooks[k]);
            Item(text, BossRewardSet.BlueBookKind + k, reward.getBlueSkillBooks[k]);
        }

        return text.ToString();
    }

    private static void Item(StringBuilder text, int kind, int count)
    {
        if (count > 0)
        {
            text.Append('\n').Append(ScriptLocalization.GetItemNum.Fill("{item}", InventoryUI.GetItemName(kind)).Fill("{num}", Num(count)));
        }
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
