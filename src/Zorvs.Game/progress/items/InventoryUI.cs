using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The item inventory screen; here the item names other screens show.</summary>
public partial class InventoryUI : Component
{
    /// <summary>Item kind of gold.</summary>
    public const int GoldKind = 81;

    /// <summary>Item kind of gems.</summary>
    public const int ZorvKind = 82;

    /// <summary>The display name of item kind <paramref name="kind"/> in the current language; "???" for a kind without one.</summary>
    public static string GetItemName(int kind) => ItemNames.Of(kind);

    /// <summary>Shows the new count <paramref name="num"/> of item kind <paramref name="type"/> in the battle inventory as a new item.</summary>
    public void SetInventoryWithNewItem(int type, int num)
    {
    }

    /// <summary>Toggles the in-battle inventory panel; the panel comes with the inventory screen.</summary>
    public void TouchInventory()
    {
    }
}
