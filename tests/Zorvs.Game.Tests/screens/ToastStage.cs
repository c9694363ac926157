/*
 * Runs a small UI scene on an engine host so that tests can read where toasts end up. The
 * constructor builds the canvas, measures each toast where the layout alone puts it, hides it, and
 * only then adds the PopupTurns that may move it. Showing, hiding, resizing and adding a button
 * each change the world and then step one frame, so a rectangle read afterwards reflects the
 * change. A test that alters a button directly has to call Frame itself before it measures.
 */
using System.Numerics;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Screens;

/// <summary>
/// A canvas with the toasts "A", "B" and "C" (listed in that order) built 100 units high at one place near the
/// top, and the scene's turns; places are in layout units from the top left, y down.
/// </summary>
internal sealed class ToastStage
{
    private readonly EngineHost host = new(new SeededRandom(1));
    private readonly GameObject canvas;
    /// <summary>
    /// Measured once, at the window size given to the constructor; Resize does not refresh these,
    /// so compare against them only at that size.
    /// </summary>
    private readonly Dictionary<string, ScreenRect> homes = [];

    public ToastStage(int width, int height, float toastTop = 120f)
    {
        // The size comes first because the homes measured below depend on it.
        World.Screen.Width = width;
        World.Screen.Height = height;
        canvas = new GameObject(World, "Canvas");
        canvas.AddComponent<Canvas>();
        foreach (string name in new[] { "A", "B", "C" })
        {
            var toast = Box(name, 40f, toastTop, 640f, 100f);
            toast.AddComponent<Image>();
            homes[name] = UiLayout.ScreenRectOf(toast);
            toast.SetActive(false);
        }

        var turns = new GameObject(World, "GameManager").AddComponent<PopupTurns>();
        turns.toastPaths = ["Canvas/A", "Canvas/B", "Canvas/C"];
        Frame();
    }

    private World World => host.World;

    public ScreenRect HomeOf(string toast) => homes[toast];

    public ScreenRect RectOf(string toast) => RectOf(World.Find("Canvas/" + toast)!);

    public ScreenRect RectOf(GameObject obj) => UiLayout.ScreenRectOf(obj);

    public Button Button(string name, float x, float y, float width, float height)
    {
        var obj = Box(name, x, y, width, height);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        Frame();
        return button;
    }

    // An answer to a press shows at once, whatever else is up.
    public void Show(string toast)
    {
        PopupTurns.ShowAnswer(World, () => World.Find("Canvas/" + toast)!.SetActive(true));
        Frame();
    }

    public void Hide(string toast)
    {
        World.Find("Canvas/" + toast)!.SetActive(false);
        Frame();
    }

    public void Resize(int width, int height)
    {
        World.Screen.Width = width;
        World.Screen.Height = height;
        Frame();
    }

    public void Frame() => host.StepFrame();

    private GameObject Box(string name, float x, float y, float width, float height)
    {
        var obj = new GameObject(World, name);
        obj.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        var rect = obj.AddComponent<RectTransform>();
        rect.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
        rect.Pivot = new Vector2(0f, 1f);
        // Layout y runs down while the anchored y runs up from the top left anchor, hence the
        // sign: a y of 120 becomes -120.
        rect.AnchoredPosition = new Vector2(x, -y);
        rect.SizeDelta = new Vector2(width, height);
        return obj;
    }
}
