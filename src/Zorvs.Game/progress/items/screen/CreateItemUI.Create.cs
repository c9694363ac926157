/*
 * Runs a craft from the create button to its result. CreateItem lets the manager check and perform
 * the craft, then either switches to the artifact panel for group 0 or reports the old and new
 * amounts for the other groups. Both ways end by closing the detail.
 */
using Zorvs.Engine.Scene;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs;

// The detail's create button and what a craft shows afterwards.
public partial class CreateItemUI
{
    /// <summary>Crafts the selected recipe with the multiplier; a refused craft leaves the detail open.</summary>
    public void CreateItem()
    {
        if (createItemManager is null || selectedCreateItemType < 0)
        {
            return;
        }

        // One copy of the selection serves the checks, the craft and the messages, so they all
        // concern the same recipe.
        int g = selectedCreateItemType, n = selectedCreateItemNum;
        if (!createItemManager.PossibleCreateItem(g, n, nowMulNum))
        {
            homeUI?.SetCountPopup(ScriptLocalization.CreateItemMatErrorMent);
            return;
        }

        // Comes after the material check, so a recipe that fails both shows the material message.
        if (createItemManager.GetCreateInfo(g, n).needsNum == 0)
        {
            homeUI?.SetCountPopup(ScriptLocalization.CreateItemValueErrorMent);
            return;
        }

        if (!createItemManager.CreateItem(g, n, nowMulNum))
        {
            return;
        }

        if (g == 0)
        {
            ShowCraftedArtifact(n);
        }
        else
        {
            // Read after the craft, so the old amount is worked back from the multiplier: 12 held
            // after a craft of 10 shows 2 -> 12.
            long held = CraftedHeld(g, n);
            homeUI?.SetCountPopup(Replace(ScriptLocalization.CreateItemSucMent, "{item}", createItemManager.GetMainTx(g, n))
                + "\n( " + N0(held - nowMulNum) + " -> " + N0(held) + " )");
            if (g == 1 && n == 0)
            {
                GetComponent<PetUI>()?.ResetRandomEggNum();
            }
        }

        ClickCreateItemDetailBt(false);
    }

    // The crafting panel gives way to the epic artifact panel, with the new artifact selected and lit.
    private void ShowCraftedArtifact(int n)
    {
        homeUI?.SetCountPopup(Replace(ScriptLocalization.CreateArtifactSucMent, "{artifact}", epicArtifactManager?.ArtifactTitle(n)));
        ClickCreateItemBt(false);
        if (GetComponent<EpicArtifactUI>() is { } epic)
        {
            // The panel is opened first, then the artifact is selected and lit in it.
            epic.ClickArtifactWithSelectArtifactPanel(true);
            epic.SelectArtifact(n);
            epic.ArtifactIconColorOn(n);
            epic.isArtifactUpgrade = true;
        }

        GetComponent<UpgradePossibleInHomeUI>()?.EpicArtifactAllReset();
    }

    /// <summary>
    /// Serves groups 1 to 3; group 0 is handled before the call and would fall into the rune case.
    /// A missing manager counts as 0.
    /// </summary>
    private long CraftedHeld(int g, int n) => g switch
    {
        1 when n == 0 => petManager?.haveEggNum ?? 0,
        1 => createItemManager?.HeldOf(Kind.darkSoul) ?? 0,
        2 => createItemManager?.HeldOf(Kind.bossPart0 + n) ?? 0,
        _ => createItemManager?.HeldOf(Kind.rune0 + n) ?? 0,
    };
}
