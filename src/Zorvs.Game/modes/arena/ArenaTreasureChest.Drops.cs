/*
 * Turns the fight's reward counters into falling items and notices when the chest is taken.
 * GetTreasureChestReward calls it after paying gold and gems, and its own check for a repeated
 * call keeps the drops from showing twice. Nothing is granted here, so a missing drop or fight
 * manager costs only the display.
 */
using Zorvs.Engine.Scene;

namespace Zorvs;

public partial class ArenaTreasureChest
{
    /// <summary>Shows the drops and notices of what the fight's reward rolls granted; the items themselves are already held.</summary>
    private void ShowRollDrops(GameObject? managers)
    {
        var drops = managers?.GetComponent<DropItemManager>();
        var fight = managers?.GetComponent<ArenaStageManager>();
        if (drops is null || fight is null)
        {
            return;
        }

        var at = World.Find("TreasureChest")?.Transform.Position ?? Transform.Position;
        var inform = managers!.GetComponent<GetInformManager>();
        for (int b = 0; b < fight.getBossArtParts.Length; b++)
        {
            // The lambda captures the loop variable, which is right only because Show calls it at
            // once; run after the loop, it would see the final value.
            Show(fight.GetBossArtParts(b), InventoryUI.invenType.bossPart0 + b, () => drops.SetEffectBossArtPartDrop(b, at));
        }

        for (int rank = 0; rank < fight.getZorvstones.Length; rank++)
        {
            Show(fight.getZorvstones[rank], InventoryUI.invenType.zorvStone0 + rank, () => drops.SetEffectZorvStoneDrop(rank, at));
        }

        for (int t = 0; t < fight.getRunes.Length; t++)
        {
            Show(fight.getRunes[t], InventoryUI.invenType.rune0 + t, () => drops.SetEffectRuneDrop(t, at));
        }

        Show(fight.getDarkSouls, InventoryUI.invenType.darkSoul, () => drops.SetEffectDarkSoulDrop(at));
        Show(fight.getEggs, InventoryUI.invenType.petEgg, () => drops.SetEffectEggDrop(at));
        // Boss points get a notice but no falling item.
        if (fight.getBossPoints > 0)
        {
            inform?.SetInform((int)InventoryUI.invenType.bossPoint, fight.getBossPoints);
        }

        void Show(int n, InventoryUI.invenType kind, Action drop)
        {
            if (n <= 0)
            {
                return;
            }

            for (int i = 0; i < n; i++)
            {
                drop();
            }

            // One notice carries the total: 3 runes make three drops and a single notice of 3.
            inform?.SetInform((int)kind, n);
        }
    }
}
