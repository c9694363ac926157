using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using UiText = Zorvs.Engine.UI.Text;

namespace Zorvs.Desktop.Demo;

/// <summary>The demo scenes' UI building blocks, in reference pixels from the bottom left of the parent.</summary>
internal static class DemoElements
{
    /// <summary>A child placed by its lower-left corner and size inside its parent.</summary>
    public static GameObject Element(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var obj = new GameObject(parent.World, name);
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var rect = obj.AddComponent<RectTransform>();
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return obj;
    }

    /// <summary>An image filling its object's rect; a null sprite draws a plain rectangle.</summary>
    public static Image Picture(GameObject obj, string? sprite, Rgba color)
    {
        var image = obj.AddComponent<Image>();
        image.SpritePath = sprite;
        image.Color = color;
        return image;
    }

    /// <summary>A one-line text in its object's rect.</summary>
    public static UiText Label(GameObject obj, string value, int size)
    {
        var text = obj.AddComponent<UiText>();
        (text.Value, text.FontSize, text.Wrap) = (value, size, false);
        return text;
    }
}
