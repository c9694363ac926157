using System.Numerics;
using Zorvs.Engine.Device;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;
using static Zorvs.Desktop.Demo.DemoElements;

namespace Zorvs.Desktop.Demo;

/// <summary>
/// A scene that shows a dozen of the game's texts in Korean, English and Japanese, one block per language:
/// spell names, messages with their placeholders filled and big numbers in each of their text forms.
/// </summary>
internal static class TermsDemoScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "TermsDemoScene";

    /// <summary>The canvas holding the blocks.</summary>
    public const string CanvasPath = "TermsCanvas";

    /// <summary>Size of the sample texts in reference pixels.</summary>
    public const int TextSize = 22;

    private const float BlockHeight = 416f, BlockGap = 8f, Margin = 10f, HeaderHeight = 40f, RowHeight = 30f, NameWidth = 190f;

    /// <summary>The texts shown, top to bottom in each block.</summary>
    public static IReadOnlyList<TermSample> Samples { get; } =
    [
        Term("FireBall"),
        Term("Meteor"),
        Term("ChainSpark"),
        Term("FireTornado"),
        Term("FlameSword"),
        Term("HellFire"),
        Filled("TitleUpMent", "{level}", "12"),
        Filled("ChainSparkMythicChar1Per", "{per}", "5"),
        Term("NoticeImpossibleErrorMent"),
        Number("ToString", new BigLong(12_345_678, 3), n => n.ToString()),
        Number("ToDotThreeString", new BigLong(56_789_012, 25), n => n.ToDotThreeString()),
        Number("ToDotThreeStringSize", new BigLong(98_765_432, 50), n => n.ToDotThreeStringSize()),
    ];

    /// <summary>The blocks, top to bottom: the language option's value, the name its button shows, and the block's colour.</summary>
    public static IReadOnlyList<(int LanguageSetNum, string Title, Rgba Fill)> Blocks { get; } =
    [
        (0, "한국어", Rgba.FromBytes(72, 36, 44)),
        (1, "English", Rgba.FromBytes(30, 62, 46)),
        (2, "日本語", Rgba.FromBytes(30, 46, 82)),
    ];

    /// <summary>The colour of the texts.</summary>
    public static Rgba TextColor { get; } = Rgba.White;

    /// <summary>The path of a block's language title.</summary>
    public static string TitlePath(int block) => $"{BlockPath(block)}/Title";

    /// <summary>The path of a sample's text in a block.</summary>
    public static string TextPath(int block, int sample) => $"{BlockPath(block)}/{Samples[sample].Name}/Text";

    /// <summary>The path of a block.</summary>
    public static string BlockPath(int block) => $"{CanvasPath}/{LanguageOf(block)}";

    /// <summary>Registers the scene with the world.</summary>
    public static void Register(World world) => world.Scenes.Register(Name, Build);

    private static void Build(World world)
    {
        new GameObject(world, "Main Camera").AddComponent<Camera>();
        // Number texts read the language from the game's option store; this one never loads or saves options.
        var options = new GameObject(world, "Options").AddComponent<EnvironmentSet>();
        options.Enabled = false;
        var canvas = new GameObject(world, CanvasPath);
        canvas.AddComponent<Canvas>();
        var texts = canvas.AddComponent<TermsDemoTexts>();
        float top = ScreenInfo.ReferenceResolution.Y - Margin;
        for (int b = 0; b < Blocks.Count; b++)
            BuildBlock(canvas, b, top - (b + 1) * BlockHeight - b * BlockGap, texts);
    }

    private static void BuildBlock(GameObject canvas, int index, float y, TermsDemoTexts texts)
    {
        var block = Blocks[index];
        float width = ScreenInfo.ReferenceResolution.X - 2 * Margin;
        var panel = Element(canvas, LanguageOf(index), new(Margin, y), new(width, BlockHeight));
        Picture(panel, null, block.Fill);
        var title = Label(Element(panel, "Title", new(16, BlockHeight - 6 - HeaderHeight), new(width - 32, HeaderHeight)), $"<b>{block.Title}</b>", 30);
        (title.Color, title.Alignment) = (TextColor, TextAnchor.MiddleLeft);
        for (int i = 0; i < Samples.Count; i++)
        {
            var row = Element(panel, Samples[i].Name, new(16, BlockHeight - 6 - HeaderHeight - (i + 1) * RowHeight), new(width - 32, RowHeight));
            var name = Label(Element(row, "Name", Vector2.Zero, new(NameWidth, RowHeight)), Samples[i].Name, 16);
            (name.Color, name.Alignment) = (Rgba.FromBytes(170, 176, 190), TextAnchor.MiddleLeft);
            var text = Label(Element(row, "Text", new(NameWidth, 0), new(width - 32 - NameWidth, RowHeight)), "", TextSize);
            (text.Color, text.Alignment) = (TextColor, TextAnchor.MiddleLeft);
            texts.Add(block.LanguageSetNum, Samples[i], text);
        }
    }

    private static string LanguageOf(int block) => LocalizationService.LanguageNameOf(Blocks[block].LanguageSetNum);

    private static TermSample Term(string key) =>
        new(key, language => LocalizationService.GetTranslation(key, overrideLanguage: language).OrEmpty());

    private static TermSample Filled(string key, string placeholder, string value) =>
        new(key, language => LocalizationService.GetTranslation(key, overrideLanguage: language).Fill(placeholder, value));

    private static TermSample Number(string form, BigLong value, Func<BigLong, string> text) => new(form, _ => text(value));
}
