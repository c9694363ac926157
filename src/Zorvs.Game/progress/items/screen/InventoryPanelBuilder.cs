using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>
/// Builds the hidden inventory panel the inventory screen binds by name: the title, a scrolling list of 72 slots
/// (frame, picture "Img", count "NumTx"), the description, the re-sort button and a close button.
/// </summary>
internal static class InventoryPanelBuilder
{
    private const int SlotCount = 72;
    private static readonly Vector2 panelSize = new(420f, 1000f);
    private static readonly Vector2 slotSize = new(64f, 90f);
    private static readonly Vector2 top = new(0.5f, 1f);

    /// <summary>Builds the panel under <paramref name="parent"/>; <paramref name="close"/> is what the close button does.</summary>
    public static GameObject Build(GameObject parent, Action<InventoryUI> close)
    {
        var world = parent.World;
        var panel = UiParts.Rect(parent, InventoryUI.PanelName, UiParts.Center, new Vector2(0f, 40f), panelSize);
        UiParts.Framed(UiParts.AddImage(panel, UiParts.BoxColor));
        UiParts.Label(panel, "TitleTx", new Vector2(0f, 450f), new Vector2(380f, 70f), "", 34).RichText = true;
        BuildList(panel, world);
        var contents = UiParts.Label(panel, "ContentsTx", new Vector2(0f, -285f), new Vector2(380f, 220f), "", 24, TextAnchor.UpperLeft);
        contents.Wrap = true;
        UiParts.Button(panel, "ResetArrayBt", new Vector2(-100f, -445f), new Vector2(180f, 70f), ScriptLocalization.InventorySort, 30, () => Call(world, ui => ui.ResetSlotArray()))
            .GameObject.SetActive(false);
        UiParts.Button(panel, "CloseBt", new Vector2(100f, -445f), new Vector2(180f, 70f), ScriptLocalization.Exit, 30, () => Call(world, close));
        panel.SetActive(false);
        return panel;
    }

    // The list scrolls inside a masked window; its height is the screen's to set.
    private static void BuildList(GameObject panel, World world)
    {
        var list = UiParts.ScrollList(panel, "TopIcons", new Vector2(0f, 120f), new Vector2(320f, 560f), "Panel", new Vector2(296f, 290f));
        for (int i = 0; i < SlotCount; i++)
        {
            BuildSlot(list, world, i);
        }
    }

    /// <summary>
    /// Adds slot <paramref name="i"/> to the slot list <paramref name="list"/>: a player who holds more kinds than the
    /// panel was built with still sees every one of them.
    /// </summary>
    public static GameObject AddSlot(GameObject list, int i) => BuildSlot(list, list.World, i);

    private static GameObject BuildSlot(GameObject list, World world, int i)
    {
        var slot = UiParts.Rect(list, "Slot" + i.ToString(CultureInfo.InvariantCulture), top, Vector2.Zero, slotSize, active: false);
        slot.GetComponent<RectTransform>()!.Pivot = top;
        UiParts.AddImage(slot, Rgba.White, ItemSprites.SlotFrame);
        slot.AddComponent<Button>().Click += () => Call(world, ui => ui.SelectInventorySlot(i));
        var img = UiParts.Rect(slot, "Img", top, new Vector2(0f, -4f), new Vector2(56f, 56f), active: false);
        img.GetComponent<RectTransform>()!.Pivot = top;
        UiParts.AddImage(img, Rgba.White).RaycastTarget = false;
        var count = UiParts.Label(slot, "NumTx", new Vector2(0f, -30f), new Vector2(64f, 26f), "", 20);
        count.GameObject.SetActive(false);
        return slot;
    }

    private static void Call(World world, Action<InventoryUI> action)
    {
        if (world.Find("GameManager")?.GetComponent<InventoryUI>() is { } ui)
        {
            action(ui);
        }
    }
}
