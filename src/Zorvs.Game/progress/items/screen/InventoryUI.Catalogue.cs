namespace Zorvs;

// The catalogue every screen takes an item's picture, name and description from.
public partial class InventoryUI
{
    /// <summary>The picture path of item kind <paramref name="type"/>; the question mark for a kind without one.</summary>
    public static string GetItemImage(int type) => ItemCatalogue.Image(type);

    /// <summary>The display name of item kind <paramref name="type"/> in the current language; "???" for a kind without one.</summary>
    public static string GetItemName(int type) => ItemCatalogue.Name(type);

    /// <summary>The description of item kind <paramref name="type"/> in the current language; "?" for a kind without one.</summary>
    public static string GetItemContents(int type) => ItemCatalogue.Contents(type);
}
