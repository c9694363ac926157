using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>Small building blocks of the code-built screens: placed rects, boxes, labels, buttons and popups.</summary>
internal static class UiParts
{
    /// <summary>The panels' box colour.</summary>
    public static Rgba BoxColor { get; } = Rgba.FromBytes(46, 36, 58);

    /// <summary>The dim layer behind a popup.</summary>
    public static Rgba DimColor { get; } = new(0f, 0f, 0f, 0.6f);

    /// <summary>The colour of a usable button.</summary>
    public static Rgba ButtonColor { get; } = Rgba.FromBytes(150, 96, 40);

    /// <summary>A child placed at <paramref name="position"/> with <paramref name="size"/>, anchored at <paramref name="anchor"/> of its parent.</summary>
    public static GameObject Rect(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, bool active = true)
    {
        var obj = new GameObject(parent.World, name);
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var rect = obj.AddComponent<RectTransform>();
        rect.SetAnchors(anchor, anchor);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        obj.SetActive(active);
        return obj;
    }

    /// <summary>A child covering its parent.</summary>
    public static GameObject Fill(GameObject parent, string name, bool active = true)
    {
        var obj = Rect(parent, name, Vector2.Zero, Vector2.Zero, Vector2.Zero, active);
        obj.GetComponent<RectTransform>()!.FillParent();
        return obj;
    }

    /// <summary>A centred child with an image of <paramref name="color"/> (and <paramref name="spritePath"/> when given).</summary>
    public static Image Box(GameObject parent, string name, Vector2 position, Vector2 size, Rgba color, string? spritePath = null) =>
        AddImage(Rect(parent, name, Center, position, size), color, spritePath);

    /// <summary>An image on <paramref name="obj"/>.</summary>
    public static Image AddImage(GameObject obj, Rgba color, string? spritePath = null)
    {
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.SpritePath = spritePath;
        return image;
    }

    /// <summary>A text over the whole of <paramref name="obj"/>'s rect, centred.</summary>
    public static Text AddText(GameObject obj, string? value, int fontSize, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = obj.AddComponent<Text>();
        text.Value = value ?? "";
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// Gives <paramref name="text"/>, a caption over a picture or the scenery, a shadow (or another effect) so it reads on
    /// any colour; a shadow costs one copy of the glyphs, so it is the default.
    /// </summary>
    public static Text OverPicture(Text text, TextEffect effect = TextEffect.Shadow)
    {
        text.Effect = effect;
        return text;
    }

    /// <summary>Gives <paramref name="box"/> the panel's face: a gradient lit from the top inside a rim.</summary>
    public static Image Framed(Image box)
    {
        box.Color = Rgba.White;
        box.SpritePath = PanelSprites.Frame;
        return box;
    }

    /// <summary>A panel's title: a centred label over the title bar, a little wider and taller than the label.</summary>
    public static Text Title(GameObject parent, string name, Vector2 position, Vector2 size, string? value, int fontSize)
    {
        var bar = Box(parent, name + "Bar", position, size + new Vector2(40f, 8f), Rgba.White, PanelSprites.TitleBar);
        bar.RaycastTarget = false;
        return Label(parent, name, position, size, value, fontSize);
    }

    /// <summary>A centred label.</summary>
    public static Text Label(GameObject parent, string name, Vector2 position, Vector2 size, string? value, int fontSize, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        AddText(Rect(parent, name, Center, position, size), value, fontSize, alignment);

    /// <summary>A centred button with its caption in the child "Text".</summary>
    public static Button Button(GameObject parent, string name, Vector2 position, Vector2 size, string? caption, int fontSize = 34, Action? click = null)
    {
        var image = Box(parent, name, position, size, ButtonColor);
        var button = image.GameObject.AddComponent<Button>();
        if (click is not null)
        {
            button.Click += click;
        }

        AddText(Fill(image.GameObject, "Text"), caption, fontSize);
        return button;
    }

    /// <summary>
    /// The upgrade marker "Edge" of <paramref name="button"/>: behind the caption, it looks like the button until it
    /// carries the highlight material.
    /// </summary>
    public static Image Edge(Button button)
    {
        var edge = Fill(button.GameObject, "Edge");
        var image = AddImage(edge, ButtonColor);
        image.RaycastTarget = false;
        edge.Transform.SetAsFirstSibling();
        return image;
    }

    /// <summary>
    /// The home panel's "StatusPanelPos", the layer of the status buttons and their upgrade badges; the first builder
    /// to ask makes it, behind every panel.
    /// </summary>
    public static GameObject StatusPanel(GameObject panels)
    {
        if (panels.Transform.Find("StatusPanelPos")?.GameObject is { } status)
        {
            return status;
        }

        status = Fill(panels, "StatusPanelPos");
        status.Transform.SetAsFirstSibling();
        return status;
    }

    /// <summary>An upgrade badge <paramref name="name"/> under "StatusPanelPos", hidden until the home markers show it.</summary>
    public static Image StatusBadge(GameObject panels, string name, Vector2 position, Rgba color)
    {
        // An upward chevron in the badge's colour: a bare square of colour said nothing.
        var badge = Box(StatusPanel(panels), name, position, new Vector2(30f, 30f), color, SymbolSprites.Upgrade);
        badge.RaycastTarget = false;
        badge.GameObject.SetActive(false);
        return badge;
    }

    /// <summary>A bar <paramref name="name"/> of colour <paramref name="back"/> whose handle "Handle" of <paramref name="fill"/> shows the scrollbar's size, empty at first.</summary>
    public static Scrollbar Gauge(GameObject parent, string name, Vector2 position, Vector2 size, Rgba back, Rgba fill)
    {
        var bar = Box(parent, name, position, size, back);
        bar.RaycastTarget = false;
        var handle = Box(bar.GameObject, "Handle", Vector2.Zero, size, fill);
        handle.RaycastTarget = false;
        handle.GameObject.GetComponent<RectTransform>()!.SizeDelta = Vector2.Zero;
        var scrollbar = bar.GameObject.AddComponent<Scrollbar>();
        scrollbar.HandleRect = handle.GameObject.GetComponent<RectTransform>();
        scrollbar.Size = 0f;
        return scrollbar;
    }

    /// <summary>
    /// A hidden full-screen popup: a dim layer catching touches and, centred, the box "Popup" of <paramref name="size"/>.
    /// Returns the popup's root; the box is its child "Popup".
    /// </summary>
    public static GameObject Popup(GameObject canvas, string name, Vector2 size)
    {
        var root = Fill(canvas, name);
        AddImage(root, DimColor);
        Framed(Box(root, "Popup", Vector2.Zero, size, BoxColor));
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// A vertically scrolling list: a masked, dimmed window <paramref name="name"/> and in it the list
    /// <paramref name="listName"/> of <paramref name="listSize"/>, pinned at its top. Returns the list.
    /// </summary>
    public static GameObject ScrollList(GameObject parent, string name, Vector2 position, Vector2 size, string listName, Vector2 listSize)
    {
        var window = Rect(parent, name, Center, position, size);
        AddImage(window, new Rgba(0f, 0f, 0f, 0.25f));
        window.AddComponent<RectMask>();
        var list = Rect(window, listName, Top, Vector2.Zero, listSize);
        var listRect = list.GetComponent<RectTransform>()!;
        listRect.Pivot = Top;
        var scroll = window.AddComponent<ScrollRect>();
        scroll.Content = listRect;
        scroll.Viewport = window.GetComponent<RectTransform>();
        scroll.Horizontal = false;
        return list;
    }

    /// <summary>The middle of a parent.</summary>
    public static Vector2 Center => new(0.5f, 0.5f);

    /// <summary>The top edge's middle.</summary>
    public static Vector2 Top => new(0.5f, 1f);

    /// <summary>The bottom edge's middle.</summary>
    public static Vector2 Bottom => new(0.5f, 0f);
}
