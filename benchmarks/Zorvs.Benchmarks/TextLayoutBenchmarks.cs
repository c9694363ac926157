using System.Globalization;
using BenchmarkDotNet.Attributes;
using Zorvs.Desktop.Text;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs.Benchmarks;

/// <summary>
/// Laying out a caption whose value changes every frame (a counter), with the window's font metrics: one that
/// fits its box, and one too long for it, which is shrunk until it fits.
/// </summary>
[MemoryDiagnoser]
public class TextLayoutBenchmarks
{
    private Text fitting = null!;
    private Text shrunk = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        var world = new EngineHost(new SeededRandom(1)).World;
        var ui = world.AddSystem(new UiSystem(world));
        ui.TextMeasurer = (ITextMeasurer?)FontMeasure.Installed() ?? HeadlessTextMeasurer.Instance;
        var canvas = new GameObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        fitting = Caption(canvas, 400f);
        shrunk = Caption(canvas, 90f);
    }

    [Benchmark(Baseline = true)]
    public int FittingCaption() => Layout(fitting);

    [Benchmark]
    public int ShrunkCaption() => Layout(shrunk);

    private int Layout(Text text)
    {
        text.Value = "Gold " + (frame++).ToString("N0", CultureInfo.InvariantCulture) + " G";
        return text.Layout.Lines.Count;
    }

    private static Text Caption(GameObject canvas, float width)
    {
        var obj = new GameObject(canvas.World, "Caption");
        obj.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        obj.AddComponent<RectTransform>().SizeDelta = new System.Numerics.Vector2(width, 40f);
        var text = obj.AddComponent<Text>();
        text.FontSize = 30;
        return text;
    }
}
