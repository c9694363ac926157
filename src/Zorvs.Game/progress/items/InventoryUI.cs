using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The inventory screen; until the item kinds' names and icons come with it, every kind shows the question mark.</summary>
public class InventoryUI : Component
{
    /// <summary>The icon's sprite path of item kind <paramref name="t"/>.</summary>
    public string GetItemImage(int t) => ItemSprites.QuestionMark;

    /// <summary>The name of item kind <paramref name="t"/>.</summary>
    public string GetItemName(int t) => "";
}
