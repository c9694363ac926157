/*
 * Builds the headless scene for UI tests: a seeded engine host, a test kit for pointer input and
 * short builders for controls. Canvas gives the root to pass as the first parent; the control
 * builders all end in Rect, which creates the object, parents it and sets its layout. The default
 * window matches the 720 × 1280 reference, so one canvas unit is one pixel unless a test asks for
 * another size.
 */
using System.Numerics;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;

namespace Zorvs.Engine.Tests.UI;

/// <summary>A headless host with a UI kit and builders that place boxes in reference pixels from the top left.</summary>
internal sealed class UiScene
{
    public UiScene(int width = 720, int height = 1280)
    {
        World.Screen.Width = width;
        World.Screen.Height = height;
        Kit = new UiTestKit(Host);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so World can already be used there.
    /// The fixed seed keeps runs repeatable.
    /// </summary>
    public EngineHost Host { get; } = new(new SeededRandom(1));

    public World World => Host.World;

    public UiTestKit Kit { get; }

    public Canvas Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var canvas = new GameObject(World, name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    public RectTransform Rect(string name, Component parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta)
    {
        var obj = new GameObject(World, name);
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var rect = obj.AddComponent<RectTransform>();
        rect.SetAnchors(anchorMin, anchorMax);
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        // This is added to the span between the anchors: with equal anchors it is the size itself,
        // with stretched ones the difference from the parent.
        rect.SizeDelta = sizeDelta;
        return rect;
    }

    /// <summary>A box at (x, y) from the parent's top left, y down, of a fixed size.</summary>
    public RectTransform Box(string name, Component parent, float x, float y, float width, float height) =>
        Rect(name, parent, new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(x, -y), new Vector2(width, height));

    public Button Button(string name, Component parent, float x, float y, float width = 100, float height = 50)
    {
        var box = Box(name, parent, x, y, width, height);
        // Gives the button a graphic for the pointer to hit.
        box.GameObject.AddComponent<Image>();
        return box.GameObject.AddComponent<Button>();
    }

    public Image Blocker(string name, Component parent)
    {
        var rect = Rect(name, parent, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        return rect.GameObject.AddComponent<Image>();
    }

    public Text Label(string name, Component parent, float width, float height, string value, int fontSize = 20)
    {
        var text = Box(name, parent, 0, 0, width, height).GameObject.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Value = value;
        return text;
    }
}
