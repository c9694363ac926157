using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The type and level pickers the home panel and the selector share: the type picture and name with its arrows, the level with its arrows.</summary>
internal static class ArenaPickerParts
{
    private static readonly Vector2 arrowSize = new(90f, 80f);

    /// <summary>Builds the pickers in <paramref name="box"/> from height <paramref name="top"/> down.</summary>
    public static void Build(GameObject box, Action<int> stepType, Action<int> stepLevel, float top)
    {
        UiParts.Box(box, "TypeImg", new Vector2(0f, top + 60f), new Vector2(120f, 120f), Rgba.White).RaycastTarget = false;
        UiParts.Label(box, "TypeTx", new Vector2(0f, top - 30f), new Vector2(300f, 50f), string.Empty, 34);
        UiParts.Button(box, "TypeLeftBt", new Vector2(-220f, top + 20f), arrowSize, "<", 40, () => stepType(-1));
        UiParts.Button(box, "TypeRightBt", new Vector2(220f, top + 20f), arrowSize, ">", 40, () => stepType(1));
        UiParts.Label(box, "LevelTx", new Vector2(0f, top - 100f), new Vector2(200f, 70f), string.Empty, 44);
        Arrow(box, "LevelLeftBt", new Vector2(-160f, top - 100f), "-", () => stepLevel(-1));
        Arrow(box, "LevelRightBt", new Vector2(160f, top - 100f), "+", () => stepLevel(1));
    }

    // The arrow's colour sits on its child "Image", which the pickers tint by whether the level can move.
    private static void Arrow(GameObject box, string name, Vector2 position, string caption, Action click)
    {
        var button = UiParts.Rect(box, name, UiParts.Center, position, arrowSize);
        UiParts.AddImage(UiParts.Fill(button, "Image"), ArenaSelection.possibleColor);
        button.AddComponent<Image>().Color = Rgba.Clear;
        button.AddComponent<Button>().Click += click;
        UiParts.AddText(UiParts.Fill(button, "Text"), caption, 44);
    }
}
