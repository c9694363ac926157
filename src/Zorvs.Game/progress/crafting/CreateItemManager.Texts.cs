using System.Text;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs;

// The names and the where-to-find texts of the recipes.
public partial class CreateItemManager
{
    /// <summary>The name of what recipe <paramref name="n"/> of group <paramref name="t"/> crafts.</summary>
    public string GetMainTx(int t, int n) => t switch
    {
        0 => epicArtifactManager?.ArtifactTitle(n) ?? "???",
        1 => n switch
        {
            0 => InventoryUI.GetItemName((int)Kind.petEgg),
            1 => InventoryUI.GetItemName((int)Kind.darkSoul),
            _ => "?",
        },
        2 => n >= 0 && n < createBPINum ? InventoryUI.GetItemName((int)Kind.bossPart0 + n) : "??? " + ScriptLocalization.Part,
        3 => n >= 0 && n < createRINum ? InventoryUI.GetItemName((int)Kind.rune0 + n) : "???",
        _ => "?",
    };

    /// <summary>Where each ingredient of the recipe comes from: its name and description, a blank line between entries (none after gems).</summary>
    public string SetHowToGetItemTx(int type, int num)
    {
        var recipe = GetCreateInfo(type, num);
        var text = new StringBuilder();
        for (int i = 0; i < recipe.needsNum; i++)
        {
            int kind = (int)recipe.needsItemType[i];
            text.Append(InventoryUI.GetItemName(kind)).Append(" : ").Append(InventoryUI.GetItemContents(kind));
            if (i < recipe.needsNum - 1 && recipe.needsItemType[i] != Kind.zorv)
            {
                text.Append("\n\n");
            }
        }

        return text.ToString();
    }
}
