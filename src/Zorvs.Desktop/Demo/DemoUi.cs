using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;
using static Zorvs.Desktop.Demo.DemoElements;

namespace Zorvs.Desktop.Demo;

/// <summary>
/// The demo scene's canvas, in reference pixels from the bottom left: a rich-text line, a part-filled bar, an
/// input field, a scroll view whose rows are clipped, a radial fill, a glowing button and a particle burst.
/// </summary>
internal static class DemoUi
{
    /// <summary>The rich-text line.</summary>
    public const string RichLine = "DemoCanvas/Panel/RichLine";

    /// <summary>The bar's fill, filled to <see cref="BarFill"/>.</summary>
    public const string BarFillPath = "DemoCanvas/Panel/Bar/Fill";

    /// <summary>The scroll view's clipping viewport.</summary>
    public const string ViewportPath = "DemoCanvas/Panel/Scroll/Viewport";

    /// <summary>The glowing button.</summary>
    public const string ButtonPath = "DemoCanvas/Panel/Button";

    /// <summary>The radial fill.</summary>
    public const string RadialPath = "DemoCanvas/Panel/Radial";

    /// <summary>The share of the bar that is filled.</summary>
    public const float BarFill = 0.65f;

    /// <summary>The colour of the rich text's coloured word.</summary>
    public static Rgba Gold { get; } = Rgba.FromBytes(255, 215, 90);

    /// <summary>The panel behind everything.</summary>
    public static Rgba PanelColor { get; } = Rgba.FromBytes(44, 50, 66);

    /// <summary>The bar's filled colour.</summary>
    public static Rgba BarColor { get; } = Rgba.FromBytes(70, 200, 90);

    /// <summary>The scroll rows' colour.</summary>
    public static Rgba RowColor { get; } = Rgba.FromBytes(90, 100, 140);

    /// <summary>The radial fill's colour.</summary>
    public static Rgba RadialColor { get; } = Rgba.FromBytes(230, 80, 60);

    /// <summary>Builds the canvas; a click on the button sets a trigger on <paramref name="cueTarget"/>.</summary>
    public static void Build(World world, Animator cueTarget)
    {
        world.Sprites.Register(new Sprite("Images/Demo/Rounded", SpriteShape.RoundedRectangle, Vector2.One, Rgba.White));
        world.Sprites.Register(new Sprite("Images/Demo/Disc", SpriteShape.Circle, Vector2.One, Rgba.White));
        var canvas = new GameObject(world, "DemoCanvas");
        canvas.AddComponent<Canvas>();
        var panel = Element(canvas, "Panel", new(30, 20), new(660, 370));
        Picture(panel, "Images/Demo/Rounded", PanelColor);

        var rich = Label(Element(panel, "RichLine", new(24, 300), new(612, 56)), "<b>Lv.12</b> <color=#FFD75A>파이어볼</color> <size=24>×1,250</size>", 34);
        rich.Alignment = TextAnchor.MiddleLeft;

        var bar = Element(panel, "Bar", new(24, 240), new(300, 40));
        Picture(bar, null, Rgba.FromBytes(20, 24, 32));
        var fill = Picture(Element(bar, "Fill", Vector2.Zero, new(300, 40)), null, BarColor);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = BarFill;

        BuildInputField(Element(panel, "Name", new(340, 240), new(296, 40)));
        BuildScrollView(Element(panel, "Scroll", new(24, 24), new(330, 190)));

        var radial = Picture(Element(panel, "Radial", new(380, 60), new(110, 110)), "Images/Demo/Disc", RadialColor);
        radial.FillMethod = FillMethod.Radial360;
        radial.FillOrigin = 2;
        radial.FillAmount = 0.7f;

        var buttonObject = Element(panel, "Button", new(516, 70), new(120, 90));
        var face = Picture(buttonObject, "Images/Demo/Rounded", Rgba.FromBytes(200, 120, 30));
        face.Material = "Materials/UpPossibleMat";
        buttonObject.AddComponent<Button>().Click += () => cueTarget.SetTrigger("Demo");
        Label(Element(buttonObject, "Label", Vector2.Zero, new(120, 90)), "강화", 36).Alignment = TextAnchor.MiddleCenter;

        var burst = Element(panel, "Burst", new(576, 115), new(10, 10)).AddComponent<ParticleEffect>();
        (burst.Loop, burst.Radius, burst.ParticleCount, burst.StartColor) = (true, 80f, 14, Rgba.FromBytes(255, 240, 150));
    }

    private static void BuildInputField(GameObject box)
    {
        Picture(box, null, Rgba.FromBytes(230, 232, 240));
        var field = box.AddComponent<InputField>();
        var shown = Label(Element(box, "Text", new(10, 0), new(276, 40)), "", 24);
        shown.Color = Rgba.FromBytes(20, 24, 32);
        shown.Alignment = TextAnchor.MiddleLeft;
        var hint = Label(Element(box, "Placeholder", new(10, 0), new(276, 40)), "이름 / 名前 / Name", 24);
        hint.Color = Rgba.FromBytes(120, 124, 140);
        hint.Alignment = TextAnchor.MiddleLeft;
        field.TextComponent = shown;
        field.Placeholder = hint;
    }

    private static void BuildScrollView(GameObject scroll)
    {
        var viewport = Element(scroll, "Viewport", Vector2.Zero, new(330, 190));
        viewport.AddComponent<RectMask>();
        Picture(viewport, null, Rgba.FromBytes(28, 32, 44));
        var content = Element(viewport, "Content", new(0, -60), new(330, 300));
        for (int i = 0; i < 5; i++)
        {
            var row = Element(content, $"Row{i + 1}", new(8, 300 - (i + 1) * 60 + 6), new(314, 48));
            Picture(row, "Images/Demo/Rounded", RowColor);
            Label(Element(row, "Text", new(12, 0), new(290, 48)), $"Row {i + 1} · 행 {i + 1} · 行 {i + 1}", 24).Alignment = TextAnchor.MiddleLeft;
        }
        var view = scroll.AddComponent<ScrollRect>();
        (view.Content, view.Viewport, view.Horizontal) = (content.GetComponent<RectTransform>(), viewport.GetComponent<RectTransform>(), false);
    }
}
