using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The two reward slots "Item0" and "Item1" of a result popup: each a framed picture "Img" over its count "Tx". One
/// slot sits in the middle; two sit side by side.
/// </summary>
public static class RewardSlots
{
    private const float SideX = 100f;

    /// <summary>Builds both slots centred at <paramref name="y"/> in <paramref name="popup"/>; only the first shows when <paramref name="firstShown"/>.</summary>
    public static void Build(GameObject popup, float y, bool firstShown)
    {
        for (int i = 0; i < 2; i++)
        {
            var slot = UiParts.Rect(popup, "Item" + i, UiParts.Center, new Vector2(0f, y), new Vector2(180f, 150f), active: i == 0 && firstShown);
            UiParts.AddImage(slot, UiParts.BoxColor);
            UiParts.Box(slot, "Img", new Vector2(0f, 15f), new Vector2(90f, 90f), Rgba.White).RaycastTarget = false;
            UiParts.Label(slot, "Tx", new Vector2(0f, -55f), new Vector2(170f, 40f), string.Empty, 28);
        }
    }

    /// <summary>Moves the first slot left and the second right of the middle; their heights stay.</summary>
    public static void PlaceSideBySide(GameObject? first, GameObject? second)
    {
        if (first?.GetComponent<RectTransform>() is { } left)
        {
            left.AnchoredPosition = new Vector2(-SideX, left.AnchoredPosition.Y);
        }

        if (second?.GetComponent<RectTransform>() is { } right)
        {
            right.AnchoredPosition = new Vector2(SideX, right.AnchoredPosition.Y);
        }
    }
}
