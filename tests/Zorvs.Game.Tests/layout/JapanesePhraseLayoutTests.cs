using System.Numerics;
using System.Text.RegularExpressions;
using Zorvs.Engine.Device;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Layout;

/// <summary>
/// Japanese texts break between phrases only: every Japanese term, laid out in every kind of text box the home and
/// battle screens give their texts (by its size in characters, and in a narrow one), wraps at a space, where a phrase starts
/// or before an opening bracket (which keeps its group whole), and breaks inside a phrase only when even the text's
/// smallest size cannot hold the phrase on a line.
/// </summary>
[Collection(LanguageCollection.Name)]
public sealed partial class JapanesePhraseLayoutTests
{
    private const int Japanese = 2;
    private const int CommonSize = 20;

    // The narrowest box a caption sits in, five characters wide at the common size.
    private static readonly Box narrow = new(new Vector2(100f, 400f), CommonSize, 0.4f, true);

    [Fact]
    public void The_port_splits_every_japanese_line_of_the_terms_as_budoux_does()
    {
        using var stream = typeof(JapanesePhraseLayoutTests).Assembly.GetManifestResourceStream("budoux-ja-phrases.txt")!;
        var expected = new StreamReader(stream).ReadToEnd().Split('\n').Where(l => l.Length > 0).ToList();

        var wrong = expected.Where(l => string.Join('|', PhraseSegmenter.Japanese.Parse(l.Replace("|", ""))) != l).ToList();

        Assert.True(expected.Count > 1000, $"only {expected.Count} lines in the reference");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Take(20)));
    }

    [Fact]
    public void Every_japanese_term_breaks_only_between_phrases_in_every_box_the_game_gives_a_text()
    {
        var table = TermResources.Load();
        var terms = table.Keys.Order(StringComparer.Ordinal)
            .Select(k => Placeholder().Replace(table.Find(k, Japanese) ?? "", "1234"))
            .Where(t => JapaneseLetter().IsMatch(t))
            .Distinct()
            .ToList();
        using var home = new HomeRun(run => Prepare(run));
        home.Ui.Ui.TextMeasurer = ScreenWalk.Fonts;
        var boxes = BoxesOf(home.World).Union(BattleBoxes()).Append(narrow).ToList();
        var probe = Probe(home.World);

        var problems = new List<string>();
        foreach (var box in boxes)
        {
            box.Apply(probe);
            foreach (string term in terms)
            {
                probe.Value = term;
                if (BreakInsidePhrase(probe, box) is { } problem)
                    problems.Add($"{box}: {problem}");
            }
        }

        Assert.True(boxes.Count > 20, $"only {boxes.Count} kinds of boxes found");
        Assert.True(problems.Count == 0, $"{problems.Count} breaks inside a phrase, among them:\n" + string.Join("\n", problems.Take(30)));
    }

    // Where a wrapped line of the text starts neither after a space nor at a phrase, unless the text is as small
    // as it may get and a phrase still does not fit a line.
    private static string? BreakInsidePhrase(Text text, Box box)
    {
        var layout = text.Layout;
        string plain = text.PlainText;
        float largest = text.Runs.Max(r => r.Size ?? box.FontSize);
        bool smallest = layout.Runs.All(r => r.FontSize <= largest * box.MinScale + 0.01f);
        int position = 0;
        foreach (var line in layout.Lines)
        {
            string shown = line.Text;
            if (string.CompareOrdinal(plain, position, shown, 0, shown.Length) != 0)
                position = SkipSpaces(plain, position);
            if (string.CompareOrdinal(plain, position, shown, 0, shown.Length) != 0)
                return $"the lines do not follow \"{plain}\"";
            position += shown.Length;
            if (position >= plain.Length)
                break;
            if (plain[position] == '\n')
            {
                position++;
                continue;
            }
            int next = SkipSpaces(plain, position);
            if (next > position || (position > 0 && char.IsWhiteSpace(plain[position - 1])))
            {
                position = next;
                continue;
            }
            int start = plain.LastIndexOf('\n', position - 1) + 1;
            int end = plain.IndexOf('\n', position) is var e and >= 0 ? e : plain.Length;
            string paragraph = plain[start..end];
            bool atPhrase = !JapaneseLetter().IsMatch(paragraph) || PhraseSegmenter.Japanese.Boundaries(paragraph).Contains(position - start)
                || TextRules.Opening.Contains(plain[position]);
            if (!atPhrase && !(layout.SplitsWord && smallest))
                return $"\"{plain[start..position]}/{plain[position..end]}\"";
        }
        return null;
    }

    private static int SkipSpaces(string text, int position)
    {
        while (position < text.Length && text[position] != '\n' && char.IsWhiteSpace(text[position]))
            position++;
        return position;
    }

    // Every wrapping text box of the screen, shown or not, by its size in characters of its font (its width to half
    // a character, its height to one) and how far it may shrink.
    private static IEnumerable<Box> BoxesOf(World world) =>
        world.Roots.SelectMany(r => r.GetComponentsInChildren<Text>(includeInactive: true))
            .Where(t => t.Wrap && t.FontSize > 0)
            .Select(t => (Size: t.GetComponent<RectTransform>()?.Size ?? Vector2.Zero, t.FontSize, MinScale: t.BestFit ? t.MinFontScale : 1f, t.BestFit))
            .Where(b => b.Size.X >= 1f && b.Size.Y >= 1f)
            .Select(b => new Box(InCharacters(b.Size / b.FontSize) * CommonSize, CommonSize, b.MinScale, b.BestFit))
            .Distinct();

    private static Vector2 InCharacters(Vector2 size) => new(MathF.Round(size.X * 2f) / 2f, MathF.Round(size.Y));

    private static List<Box> BattleBoxes()
    {
        using var battle = new BattleRun();
        Prepare(battle.Run);
        battle.Enter();
        return BoxesOf(battle.World).ToList();
    }

    private static Text Probe(World world)
    {
        var canvas = new GameObject(world, "PhraseProbe");
        canvas.AddComponent<Canvas>();
        var obj = new GameObject(world, "Text");
        obj.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        obj.AddComponent<RectTransform>();
        return obj.AddComponent<Text>();
    }

    private static void Prepare(GameRun run)
    {
        run.Device.SystemLanguage = SystemLanguage.Japanese;
        run.World.Screen.Width = 450;
        run.World.Screen.Height = 800;
    }

    private sealed record Box(Vector2 Size, int FontSize, float MinScale, bool BestFit)
    {
        public void Apply(Text text)
        {
            text.GetComponent<RectTransform>()!.SizeDelta = Size;
            text.FontSize = FontSize;
            text.MinFontScale = MinScale;
            text.BestFit = BestFit;
            text.Wrap = true;
        }

        public override string ToString() => $"{Size.X}x{Size.Y} at {FontSize}";
    }

    [GeneratedRegex(@"\{[A-Za-z0-9_]+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]")]
    private static partial Regex JapaneseLetter();
}
