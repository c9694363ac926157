using System.Text;
using Zorvs.Engine.Rendering;

namespace Zorvs.Engine.UI.Typography;

/// <summary>
/// Parses the rich-text tags texts use: &lt;color=…&gt; (hex "#RRGGBB" or "#RRGGBBAA", or a colour name, bare or in
/// quotes), &lt;size=N&gt; (bare or quoted), &lt;b&gt;, each closed by its end tag and nested. A tag takes effect only
/// when it is well formed and properly closed; anything else, unknown tags included, stays in the text as written.
/// </summary>
public static class RichText
{
    /// <summary>Splits a text into styled runs and its plain form.</summary>
    public static RichTextResult Parse(string source)
    {
        var tags = FindTags(source);
        var active = MatchPairs(tags);
        return BuildRuns(source, tags, active);
    }

    /// <summary>A text as one unstyled run, for texts that show their tags.</summary>
    public static RichTextResult Literal(string source) =>
        new(source.Length == 0 ? Array.Empty<TextRun>() : new[] { new TextRun(source, null, null, false) }, source);

    private static List<RichTextTag> FindTags(string source)
    {
        var tags = new List<RichTextTag>();
        int i = 0;
        while ((i = source.IndexOf('<', i)) >= 0)
        {
            int close = source.IndexOf('>', i + 1);
            if (close < 0)
                break;
            var tag = RichTextTag.TryRead(source[(i + 1)..close], i, close - i + 1);
            if (tag is null)
            {
                i++;
                continue;
            }
            tags.Add(tag);
            i = close + 1;
        }
        return tags;
    }

    /// <summary>Which tags take effect: an opening tag closed by the end tag of its kind while it is innermost.</summary>
    private static bool[] MatchPairs(List<RichTextTag> tags)
    {
        var active = new bool[tags.Count];
        var open = new Stack<int>();
        for (int i = 0; i < tags.Count; i++)
        {
            if (!tags[i].IsClosing)
                open.Push(i);
            else if (open.Count > 0 && tags[open.Peek()].Kind == tags[i].Kind)
                active[open.Pop()] = active[i] = true;
        }
        return active;
    }

    private static RichTextResult BuildRuns(string source, List<RichTextTag> tags, bool[] active)
    {
        var runs = new List<TextRun>();
        var plain = new StringBuilder(source.Length);
        var pending = new StringBuilder();
        var colors = new Stack<Rgba>();
        var sizes = new Stack<int>();
        int bold = 0;
        int position = 0;

        void Flush()
        {
            if (pending.Length == 0)
                return;
            var run = new TextRun(pending.ToString(), colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null, bold > 0);
            if (runs.Count > 0 && runs[^1] with { Text = run.Text } == run)
                runs[^1] = run with { Text = runs[^1].Text + run.Text };
            else
                runs.Add(run);
            plain.Append(pending);
            pending.Clear();
        }

        for (int t = 0; t < tags.Count; t++)
        {
            if (!active[t])
                continue;
            var tag = tags[t];
            pending.Append(source, position, tag.Start - position);
            position = tag.Start + tag.Length;
            Flush();
            Apply(tag, colors, sizes, ref bold);
        }
        pending.Append(source, position, source.Length - position);
        Flush();
        return new RichTextResult(runs, plain.ToString());
    }

    private static void Apply(RichTextTag tag, Stack<Rgba> colors, Stack<int> sizes, ref int bold)
    {
        switch (tag.Kind)
        {
            case RichTextTagKind.Bold:
                bold += tag.IsClosing ? -1 : 1;
                break;
            case RichTextTagKind.Color when tag.IsClosing:
                colors.Pop();
                break;
            case RichTextTagKind.Color:
                colors.Push(tag.Color);
                break;
            case RichTextTagKind.Size when tag.IsClosing:
                sizes.Pop();
                break;
            default:
                sizes.Push(tag.Size);
                break;
        }
    }
}
