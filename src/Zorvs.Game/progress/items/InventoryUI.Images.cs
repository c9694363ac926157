namespace Zorvs;

// Item icons; until the item catalogue comes, every kind shows the question mark.
public partial class InventoryUI
{
    /// <summary>The icon's sprite path of item kind <paramref name="kind"/>.</summary>
    public static string GetItemImage(int kind) => ItemSprites.QuestionMark;
}
