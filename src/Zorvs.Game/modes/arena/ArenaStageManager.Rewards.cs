/*
 * Draws one arena reward, hands it to the manager that keeps it and returns the icon and text for
 * its popup slot. RollReward picks the kind from a draw of 0 to 999, then a Grant method draws the
 * amount, rank or boss by the stage level. Rewards other than gold and gems are also added to the
 * fight's counters, which the chest reads when it is taken, and to tData if present. Gold and gems
 * copy the chest's own amounts, so InfoSetter must have filled the chest before a roll.
 */
using System.Globalization;

namespace Zorvs;

public partial class ArenaStageManager
{
    private const int RaidBosses = 36;

    // Bosses whose parts every fight may give.
    private static readonly int[] alwaysPossibleBosses = [0, 1, 3, 4];

    /// <summary>One reward roll: grants what it draws through its owner and counts it; returns the slot's icon and text.</summary>
    private (string? Icon, string? Text) RollReward(ArenaTreasureChest? chest)
    {
        int s = nowLevel;
        switch (ArenaRewardRules.Kind(Random.Range(0, 1000), nowArenaType == ArenaRules.Challenge))
        {
            case ArenaReward.Gold:
                // Hands over the chest's whole gold on top of what the chest itself pays later,
                // hence "+100%". No fight counter records it, so the chest shows no separate drop;
                // gems work alike.
                pInfo?.GetSecretGolds(chest?.GetHaveGolds() ?? BigLong.zero);
                return (Icon(InventoryUI.invenType.gold), "+100%");
            case ArenaReward.Gems:
                pInfo?.GetArenaZorvs(chest?.GetHaveZorvs() ?? 0);
                return (Icon(InventoryUI.invenType.zorv), "+100%");
            case ArenaReward.Runes:
                return GrantRunes(s);
            case ArenaReward.ZorvStone:
                return GrantZorvStone(s);
            case ArenaReward.BossParts:
                return GrantBossParts(s);
            // GetPetEgg runs inside the guard, so it is called only when an egg was drawn. If it
            // does not answer true, the switch falls through to dark souls and the roll still
            // gives something.
            case ArenaReward.PetEgg when DDGM?.GetComponent<PetManager>()?.GetPetEgg() == true:
                if (tData is not null)
                {
                    tData.getEgg++;
                }

                getEggs++;
                return (Icon(InventoryUI.invenType.petEgg), null);
            case ArenaReward.BossPoints:
                return GrantBossPoints(s);
            default:
                return GrantDarkSouls(s);
        }
    }

    private (string?, string?) GrantDarkSouls(int s)
    {
        int n = ArenaRewardRules.DarkSouls(s, Random);
        // The counters rise only when the item manager answers true, while the slot shows the
        // drawn amount either way.
        if (itemManager?.GetDarkSoul(n) == true)
        {
            if (tData is not null)
            {
                tData.getDarkSoul += n;
            }

            getDarkSouls += n;
        }

        return (Icon(InventoryUI.invenType.darkSoul), Times(n));
    }

    private (string?, string?) GrantRunes(int s)
    {
        // The upper bound is exclusive, so t is 0 to 2 and fits getRunes; the icon relies on the
        // rune kinds following rune0 in order.
        int t = Random.Range(0, getRunes.Length);
        int n = ArenaRewardRules.Runes(s, Random);
        itemManager?.GetRune(t, n);
        if (tData is not null)
        {
            tData.getRunes[t] += n;
        }

        getRunes[t] += n;
        return (Icon(InventoryUI.invenType.rune0 + t), Times(n));
    }

    private (string?, string?) GrantZorvStone(int s)
    {
        int rank = ArenaRewardRules.ZorvStoneRank(s, Random);
        zorvStoneManager?.GetUnidentifiedZorvStone(rank);
        tData?.CountZorvStone(rank);
        // The rank indexes an array of six, so ZorvStoneRank has to stay within 0 to 5.
        getZorvstones[rank]++;
        return (Icon(InventoryUI.invenType.zorvStone0 + rank), null);
    }

    private (string?, string?) GrantBossParts(int s)
    {
        var raid = DDGM?.GetComponent<BossRaidManager>();
        // Without the raid record no boss can be drawn. The two nulls make WriteSlot leave the
        // slot as it is.
        if (raid is null)
        {
            Log.Error("??? (no boss raid record to give the arena's boss parts to)");
            return (null, null);
        }

        int n = ArenaRewardRules.BossParts(s, Random);
        int b = DrawBoss(raid, s);
        DDGM?.GetComponent<BossArtifactManager>()?.GetBossArtifactPart(b, n);
        if (tData is not null)
        {
            tData.getBossParts[b] += n;
        }

        getBossArtParts[b] += n;
        return (Icon(InventoryUI.invenType.bossPart0 + b), Times(n));
    }

    // Bosses 0, 1, 3 and 4 are always possible, so every range holds at least one from the first rows on.
    private int DrawBoss(BossRaidManager raid, int s)
    {
        foreach (int b in alwaysPossibleBosses)
        {
            bossPossible[b] = true;
        }

        for (int b = 0; b < RaidBosses; b++)
        {
            // Strictly below: at stage level 50 a boss of level 49 is marked and one of level 50
            // is not. Marks are not cleared here, so a second roll starts with those of the first.
            if (raid.GetBossLevel(b, 0) < s)
            {
                bossPossible[b] = true;
            }
        }

        var (from, to) = ArenaRewardRules.BossRange(s, b => raid.GetBossLevel(b, 0));
        // Both ends count: 3 to 5 gives 3, 4 and 5, and if only 3 and 4 are marked, one of those
        // two is drawn. With none marked the range's first boss is taken.
        var possible = Enumerable.Range(from, to - from + 1).Where(b => bossPossible[b]).ToArray();
        return possible.Length == 0 ? from : possible[Random.Range(0, possible.Length)];
    }

    private (string?, string?) GrantBossPoints(int s)
    {
        int n = ArenaRewardRules.BossPoints(s, Random);
        DDGM?.GetComponent<BossRaidManager>()?.PlusBossPoint(n);
        if (tData is not null)
        {
            tData.getBossPoint += n;
        }

        getBossPoints += n;
        return (Icon(InventoryUI.invenType.bossPoint), "+" + n.ToString(CultureInfo.InvariantCulture));
    }

    private static string Icon(InventoryUI.invenType kind) => InventoryUI.GetItemImage((int)kind);

    /// <summary>
    /// A single item gets null, which leaves the slot's text untouched; 5 gives "x5".
    /// </summary>
    private static string? Times(int n) => n >= 2 ? "x" + n.ToString(CultureInfo.InvariantCulture) : null;
}
