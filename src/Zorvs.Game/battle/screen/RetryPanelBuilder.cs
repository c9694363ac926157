/*
 * Builds the object tree of the retry panel in code and keeps no state of its own. Build makes a
 * 720 by 1280 root and hands it to three builders, which put the level picker, the option list and
 * the range editor into separate popups made by Popup. The root and the popups start switched off,
 * so showing a popup takes switching on both. Taps and finished edits act later, as actions on
 * InGameUI passed through InGameCanvasBuilder.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The retry panel: level picker, automatic options with their countdown, and the range editor.</summary>
internal static class RetryPanelBuilder
{
    /// <summary>
    /// Stages per arrow step. It equals the block size in RetryStages, so a step keeps the last
    /// digit: 41 leads to 31 or 51, which still end in 1.
    /// </summary>
    private const int PickerStep = 10;

    /// <summary>Adds "RetryPanel" under the overlay canvas, switched off.</summary>
    public static void Build(World world, GameObject overlay)
    {
        var panel = InGameCanvasBuilder.Element(world, overlay, "RetryPanel", Vector2.Zero, new Vector2(720f, 1280f));
        panel.AddComponent<Image>().Color = new Rgba(0f, 0f, 0f, 0f);
        BuildPicker(world, panel);
        BuildOptions(world, panel);
        BuildRangeEditor(world, panel);
        panel.SetActive(false);
    }

    /// <summary>
    /// Anchors and pivot all sit at the middle, so the zero position centres the popup on the panel
    /// and its size stays fixed. It is returned switched off, and callers add the children
    /// afterwards.
    /// </summary>
    private static GameObject Popup(World world, GameObject panel, string name, Vector2 size)
    {
        var popup = InGameCanvasBuilder.Element(world, panel, name, Vector2.Zero, size);
        var rect = popup.GetComponent<RectTransform>()!;
        rect.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        rect.Pivot = new Vector2(0.5f, 0.5f);
        UiParts.Framed(popup.AddComponent<Image>());
        popup.SetActive(false);
        return popup;
    }

    private static void BuildPicker(World world, GameObject panel)
    {
        var popup = Popup(world, panel, "Popup", new Vector2(600f, 300f));
        InGameCanvasBuilder.Text(world, popup, "LevelTx", "1", new Vector2(200f, 100f), 44, new Vector2(200f, 160f));
        Arrow(world, popup, "LeftBt", 60f, -PickerStep);
        Arrow(world, popup, "RightBt", 440f, PickerStep);
        // Both buttons end in TouchRetryBt; the flag alone tells retrying (true) from going home
        // (false).
        InGameCanvasBuilder.Button(world, popup, "RetryBt", new Vector2(60f, 30f), new Vector2(220f, 90f), ScriptLocalization.Retry_Enter.OrEmpty(), ui => ui.TouchRetryBt(true));
        InGameCanvasBuilder.Button(world, popup, "HomeBt", new Vector2(320f, 30f), new Vector2(220f, 90f), ScriptLocalization.GoHome.OrEmpty(), ui => ui.TouchRetryBt(false));
    }

    // The arrow steps while held: pressed starts the repeat, released stops it.
    private static void Arrow(World world, GameObject popup, string name, float x, int step)
    {
        var arrow = InGameCanvasBuilder.Element(world, popup, name, new Vector2(x, 160f), new Vector2(100f, 100f));
        // The touch area is this nearly transparent image on the arrow itself; the visible picture
        // is a child.
        arrow.AddComponent<Image>().Color = new Rgba(0f, 0f, 0f, 0.01f);
        var button = arrow.AddComponent<Button>();
        button.Pressed += () => InGameCanvasBuilder.Call(world, ui => ui.NextStageBtInDunUpgrade(step));
        button.Released += () => InGameCanvasBuilder.Call(world, ui => ui.StageBtOff());
        var img = InGameCanvasBuilder.Element(world, arrow, "Img", Vector2.Zero, new Vector2(100f, 100f)).AddComponent<Image>();
        // The picture covers the whole arrow, so it must let touches through to the button
        // beneath.
        img.RaycastTarget = false;
        // The sign of the step picks the picture: -10 points left, 10 points right.
        img.SpritePath = step < 0 ? SymbolSprites.ArrowLeft : SymbolSprites.ArrowRight;
    }

    private static void BuildOptions(World world, GameObject panel)
    {
        var popup = Popup(world, panel, "Popup2", new Vector2(600f, 520f));
        // Rows run downwards 80 apart: option 0 sits at y 440, option 4 at 120.
        for (int op = 0; op < 5; op++)
        {
            // A for loop has one variable shared by its lambdas, so without this copy a tap on any
            // row would pass 5, the value after the loop.
            int option = op;
            var obj = InGameCanvasBuilder.Element(world, popup, "Option" + op.ToString(CultureInfo.InvariantCulture), new Vector2(20f, 440f - (op * 80f)), new Vector2(460f, 70f));
            obj.AddComponent<Image>();
            obj.AddComponent<Button>().Click += () => InGameCanvasBuilder.Call(world, ui => ui.SetAutoRetryOption(option));
            InGameCanvasBuilder.Text(world, obj, "Tx", string.Empty, new Vector2(460f, 70f), 24);
        }

        // Same y as the row of option 4, and x 490 clears that row's right edge at 20 + 460 = 480.
        InGameCanvasBuilder.Button(world, popup, "Option4EditBt", new Vector2(490f, 120f), new Vector2(90f, 70f), "...", ui => ui.RetryLevelSetOption4());
        InGameCanvasBuilder.Text(world, popup, "CountTx", string.Empty, new Vector2(560f, 50f), 26, new Vector2(20f, 10f));
    }

    private static void BuildRangeEditor(World world, GameObject panel)
    {
        var popup = Popup(world, panel, "Popup3", new Vector2(600f, 300f));
        RangeHalf(world, popup, "HighStartBt", "StartInput", 170f, ui => ui.TouchRetryHighStartBt(), ui => ui.TouchRetryStartInput());
        RangeHalf(world, popup, "FailEndBt", "EndInput", 40f, ui => ui.TouchRetryFailEndBt(), ui => ui.TouchRetryEndInput());
    }

    /// <summary>
    /// One row of the editor: a button on the left and a number field on the right, with separate
    /// handlers so that start and end share this layout.
    /// </summary>
    private static void RangeHalf(World world, GameObject popup, string buttonName, string inputName, float y, Action<InGameUI> button, Action<InGameUI> confirm)
    {
        InGameCanvasBuilder.Button(world, popup, buttonName, new Vector2(20f, y), new Vector2(260f, 90f), string.Empty, button);
        var inputObj = InGameCanvasBuilder.Element(world, popup, inputName, new Vector2(320f, y), new Vector2(260f, 90f));
        inputObj.AddComponent<Image>();
        var placeholder = InGameCanvasBuilder.Text(world, inputObj, "Placeholder", string.Empty, new Vector2(260f, 90f), 26);
        var text = InGameCanvasBuilder.Text(world, inputObj, "Text", string.Empty, new Vector2(260f, 90f), 26);
        InGameCanvasBuilder.Text(world, inputObj, "StaticText", string.Empty, new Vector2(260f, 90f), 20);
        var input = inputObj.AddComponent<InputField>();
        input.TextComponent = text;
        input.Placeholder = placeholder;
        input.ContentType = InputContentType.IntegerNumber;
        // The typed text is dropped here: confirm receives just the InGameUI, so whoever handles
        // it has to read the field itself.
        input.EndEdit += _ => InGameCanvasBuilder.Call(world, confirm);
    }
}
