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
/// What breaking Japanese between phrases costs: reading the phrase model as the game does on the first Japanese
/// text, finding the phrases of a spell's text, and laying that text out (shrunk to its box) when a number in it
/// changes, with the window's font metrics.
/// </summary>
[MemoryDiagnoser]
public class PhraseBenchmarks
{
    private const string SpellText = "火球を放ち、最初に当たった敵の周りを爆発させる。\nマナ 13・ダメージ ";

    private byte[] model = null!;
    private Text spell = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        using (var stream = typeof(PhraseSegmenter).Assembly.GetManifestResourceStream("budoux-ja.json")!)
        using (var copy = new MemoryStream())
        {
            stream.CopyTo(copy);
            model = copy.ToArray();
        }
        var world = new EngineHost(new SeededRandom(1)).World;
        var ui = world.AddSystem(new UiSystem(world));
        ui.TextMeasurer = (ITextMeasurer?)FontMeasure.Installed() ?? HeadlessTextMeasurer.Instance;
        var canvas = new GameObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        var obj = new GameObject(world, "Spell");
        obj.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        obj.AddComponent<RectTransform>().SizeDelta = new System.Numerics.Vector2(300f, 60f);
        spell = obj.AddComponent<Text>();
        spell.FontSize = 26;
    }

    [Benchmark]
    public PhraseSegmenter LoadModel() => PhraseSegmenter.FromJson(new MemoryStream(model));

    [Benchmark]
    public int SegmentSpellText() => PhraseSegmenter.Japanese.Boundaries(SpellText).Count;

    [Benchmark]
    public int LayoutSpellText()
    {
        spell.Value = SpellText + (frame++ % 1000).ToString(CultureInfo.InvariantCulture) + "%";
        return spell.Layout.Lines.Count;
    }
}
