using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>Code-built templates of the message services: the item notice slot.</summary>
internal static class NoticeTemplates
{
    private static readonly Vector2 slotSize = new(300f, 40f);

    /// <summary>Registers the templates.</summary>
    public static void Register(TemplateRegistry templates) => templates.Register(GetInformManager.SlotTemplate, NoticeSlot);

    // A dark strip anchored at its panel's top right: the icon on the left, the line beside it.
    private static GameObject NoticeSlot(World world)
    {
        var slot = new GameObject(world, "GetInformSet");
        var rect = slot.AddComponent<RectTransform>();
        rect.SetAnchors(Vector2.One, Vector2.One);
        rect.Pivot = Vector2.One;
        rect.SizeDelta = slotSize;
        UiParts.AddImage(slot, new Rgba(0f, 0f, 0f, 0.55f)).RaycastTarget = false;
        slot.AddComponent<Animator>();
        var icon = UiParts.Rect(slot, "Img", new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(36f, 36f));
        UiParts.AddImage(icon, Rgba.White).RaycastTarget = false;
        UiParts.AddText(UiParts.Rect(slot, "Tx", new Vector2(0f, 0.5f), new Vector2(170f, 0f), new Vector2(250f, 40f)), "", 24, TextAnchor.MiddleLeft);
        return slot;
    }
}
