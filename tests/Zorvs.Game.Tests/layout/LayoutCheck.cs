using Zorvs.Engine.Device;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs.Game.Tests.Layout;

/// <summary>
/// Looks over what a canvas shows as a player reads it: every text fits its box, nothing shown lies past the
/// surface's edges, no two buttons overlap, no button lies over a text or bar that is not its own, and no picture
/// is a labelled stand-in. <see cref="Reading"/> adds what a late-game profile's longer texts bring out: no two
/// texts meet or run together on one line, no words are written straight on a picture, no line breaks inside a short
/// bracketed group or joins two sizes with no space, no text leaves its panel's frame, and none is drawn smaller than
/// a player can read.
/// </summary>
internal static class LayoutCheck
{
    // Half a reference pixel: rounding, never a real overlap.
    private const float Tolerance = 0.5f;

    /// <summary>
    /// The smallest letters a player can read: 12 pixels in the 450x800 window, which draws the 720-wide reference
    /// at 0.625, so 19.2 reference pixels (a shrunk text is measured at the size it is drawn).
    /// </summary>
    public const float MinReadableSize = 12f / 0.625f;

    /// <summary>The problems found under <paramref name="root"/>, one line each.</summary>
    public static List<string> Problems(GameObject root)
    {
        var problems = new List<string>();
        var screen = root.World.Screen;
        float unit = CanvasScaling.Factor(screen);
        var area = CanvasScaling.Area(screen);
        var texts = Visible<Text>(root).Where(t => t.PlainText.Trim().Length > 0).ToList();
        var buttons = Visible<Selectable>(root).Where(s => s.GetComponent<Graphic>() is { RaycastTarget: true }).ToList();
        var bars = Bars(root);

        foreach (var text in texts)
        {
            var box = text.ScreenRect;
            if (!text.Layout.Fits(box.Width / unit, box.Height / unit))
                problems.Add($"'{Path(text.GameObject)}' does not fit its box: \"{text.PlainText}\"");
            // A caption sits on its button (a label under an icon does not) and must stay on it.
            if (text.GetComponentInParent<Selectable>() is { } owner && owner.GetComponent<Graphic>() is { } face
                && face.ScreenRect.Contains(box.Center) && !Inside(Ink(text), face.ScreenRect, unit))
                problems.Add($"the caption '{Path(text.GameObject)}' is wider than its button: \"{text.PlainText}\"");
        }
        foreach (var graphic in Visible<Graphic>(root))
        {
            var shown = Shown(graphic);
            if (!shown.IsEmpty && !Inside(shown, area, unit))
                problems.Add($"'{Path(graphic.GameObject)}' is cut at the surface's edge: {shown}");
        }
        problems.AddRange(StandIns.InCanvas(root));
        for (int i = 0; i < buttons.Count; i++)
            for (int j = i + 1; j < buttons.Count; j++)
                if (Covers(buttons[i], buttons[j].GameObject, Shown(buttons[j].GetComponent<Graphic>()!), unit))
                    problems.Add($"buttons '{Path(buttons[i].GameObject)}' and '{Path(buttons[j].GameObject)}' overlap");
        foreach (var button in buttons)
        {
            foreach (var text in texts)
                if (Covers(button, text.GameObject, Shown(text), unit))
                    problems.Add($"button '{Path(button.GameObject)}' lies over the text '{Path(text.GameObject)}'");
            foreach (var (bar, shown) in bars)
                if (Covers(button, bar, shown, unit))
                    problems.Add($"button '{Path(button.GameObject)}' lies over the bar '{Path(bar)}'");
        }
        return problems;
    }

    // The bars a player reads: filled images as far as they are filled, and the tracks of bars sized by a handle.
    private static List<(GameObject Bar, Engine.UI.ScreenRect Shown)> Bars(GameObject root) =>
        Visible<Image>(root).Where(i => i.FillMethod != FillMethod.None).Select(i => (i.GameObject, Clip(i, i.FilledScreenRect)))
            .Concat(Visible<Scrollbar>(root).Select(s => s.GetComponent<Image>()).OfType<Image>().Select(i => (i.GameObject, Shown(i))))
            .ToList();

    /// <summary>
    /// The texts, bars and buttons of <paramref name="canvas"/> that a control shown over it on its own (a button that
    /// lights only while its offer waits) lies over; a panel of controls that opens over the screen, or a cover over all
    /// of it, hides it on purpose.
    /// </summary>
    public static List<string> Crowds(GameObject panel, GameObject canvas)
    {
        float unit = CanvasScaling.Factor(panel.World.Screen);
        if (panel.GetComponent<Selectable>() is null || CoversSurface(panel))
            return [];
        var mine = Visible<Selectable>(panel).Where(b => b.GetComponent<Graphic>() is { RaycastTarget: true }).ToList();
        bool Outside(GameObject obj) => obj != panel && !obj.Transform.IsChildOf(panel.Transform);
        var others = Visible<Text>(canvas).Where(t => t.PlainText.Trim().Length > 0).Select(t => (t.GameObject, Shown(t), Kind: "text"))
            .Concat(Bars(canvas).Select(b => (b.Bar, b.Shown, Kind: "bar")))
            .Concat(Visible<Selectable>(canvas).Where(b => b.GetComponent<Graphic>() is { RaycastTarget: true }).Select(b => (b.GameObject, Shown(b.GetComponent<Graphic>()!), Kind: "button")))
            .Where(o => Outside(o.Item1))
            .ToList();
        return [.. from button in mine
                   from other in others
                   where Covers(button, other.Item1, other.Item2, unit)
                   select $"button '{Path(button.GameObject)}' lies over the {other.Kind} '{Path(other.Item1)}'"];
    }

    /// <summary>
    /// Where a shown overlay without buttons of its own (a tooltip) lies over <paramref name="field"/>, the part of the
    /// screen where the monsters stand and the player taps to cast.
    /// </summary>
    public static List<string> OverField(GameObject panel, Engine.UI.ScreenRect field)
    {
        float unit = CanvasScaling.Factor(panel.World.Screen);
        if (field.IsEmpty || Visible<Selectable>(panel).Count > 0)
            return [];
        return [.. Visible<Graphic>(panel).Select(g => (Graphic: g, Overlap: Shown(g).Intersect(field)))
            .Where(g => g.Overlap.Width > Tolerance * unit && g.Overlap.Height > Tolerance * unit)
            .Take(1)
            .Select(g => $"'{Path(g.Graphic.GameObject)}' lies over the field where the monsters stand: {g.Overlap}")];
    }

    /// <summary>
    /// The reading problems under <paramref name="panel"/>: two texts whose letters meet or run together on one line,
    /// words on a picture, a line of a text that breaks a short bracketed group or joins two sizes (see
    /// <see cref="TextRules"/>), a text whose letters leave the frame of the panel (its box "Popup"), and a text drawn
    /// smaller than <see cref="MinReadableSize"/>.
    /// </summary>
    public static List<string> Reading(GameObject panel)
    {
        var problems = new List<string>();
        float unit = CanvasScaling.Factor(panel.World.Screen);
        var texts = Visible<Text>(panel).Where(t => t.PlainText.Trim().Length > 0).Select(t => (Text: t, Ink: Shown(t))).Where(t => !t.Ink.IsEmpty).ToList();
        foreach (var (text, _) in texts)
        {
            float smallest = Smallest(text) / unit;
            if (smallest < MinReadableSize - Tolerance)
                problems.Add($"'{Path(text.GameObject)}' is drawn at {smallest * 0.625f:0.#} px in the 450x800 window: \"{text.PlainText}\"");
        }
        for (int i = 0; i < texts.Count; i++)
            for (int j = i + 1; j < texts.Count; j++)
            {
                var overlap = texts[i].Ink.Intersect(texts[j].Ink);
                if (overlap.Width > Tolerance * unit && overlap.Height > Tolerance * unit)
                    problems.Add($"the texts '{Path(texts[i].Text.GameObject)}' and '{Path(texts[j].Text.GameObject)}' meet: \"{texts[i].Text.PlainText}\" / \"{texts[j].Text.PlainText}\"");
            }
        foreach (var (text, _) in texts)
            problems.AddRange(TextRules.Problems(text, unit));
        problems.AddRange(OnPictures(panel, texts, unit));
        problems.AddRange(RunTogether(texts, unit));
        if (Frame(panel) is { } frame)
        {
            var edge = frame.ScreenRect;
            foreach (var (text, ink) in texts.Where(t => t.Text.GameObject.Transform.IsChildOf(frame.GameObject.Transform)))
                if (!Inside(ink, edge, unit))
                    problems.Add($"'{Path(text.GameObject)}' leaves the frame of '{Path(frame.GameObject)}': \"{text.PlainText}\"");
        }
        return problems;
    }

    /// <summary>
    /// Words whose letters lie on a picture of the icon set with no plate drawn between them: a caption written over
    /// its own picture, a name running onto the icon beside it. A count or a sign on an icon's corner is a badge.
    /// </summary>
    private static IEnumerable<string> OnPictures(GameObject panel, List<(Text Text, Engine.UI.ScreenRect Ink)> texts, float unit)
    {
        var order = panel.GetComponentsInChildren<Graphic>().Select((g, i) => (g, i)).ToDictionary(p => p.g, p => p.i);
        var images = Visible<Image>(panel).ToList();
        var pictures = images.Where(i => i.Sprite?.Art is not null).Select(i => (Image: i, Shown: Shown(i))).ToList();
        var plates = images.Where(i => i.Sprite?.Art is null && i.DrawColor.A >= 0.5f).Select(i => (Image: i, Shown: Shown(i))).ToList();
        foreach (var (text, ink) in texts.Where(t => Words(t.Text.PlainText)))
            foreach (var (picture, shown) in pictures)
            {
                var overlap = ink.Intersect(shown);
                if (overlap.Width > Tolerance * unit && overlap.Height > Tolerance * unit
                    && !plates.Any(p => order[picture] < order[p.Image] && order[p.Image] < order[text] && Inside(overlap, p.Shown, unit)))
                    yield return $"'{Path(text.GameObject)}' is written on the picture '{Path(picture.GameObject)}': \"{text.PlainText}\"";
            }
    }

    // Two letters in a row make a word; a count ("X5", "+3") or a sign is a badge.
    private static bool Words(string text) => Enumerable.Range(1, Math.Max(0, text.Length - 1)).Any(i => char.IsLetter(text[i - 1]) && char.IsLetter(text[i]));

    // Lines of two texts side by side with less than a letter between them read as one line, not two columns.
    private static IEnumerable<string> RunTogether(List<(Text Text, Engine.UI.ScreenRect Ink)> texts, float unit)
    {
        var lines = texts.Select(t => LineInks(t.Text).ToList()).ToList();
        for (int i = 0; i < texts.Count; i++)
            for (int j = i + 1; j < texts.Count; j++)
            {
                float letter = Math.Min(Smallest(texts[i].Text), Smallest(texts[j].Text));
                bool together = lines[i].Any(a => lines[j].Any(b =>
                {
                    float shared = Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Y, b.Y);
                    float gap = Math.Max(a.X, b.X) - Math.Min(a.Right, b.Right);
                    return shared > Math.Min(a.Height, b.Height) / 2f && gap >= -Tolerance * unit && gap < letter;
                }));
                if (together)
                    yield return $"the texts '{Path(texts[i].Text.GameObject)}' and '{Path(texts[j].Text.GameObject)}' run together on one line: \"{texts[i].Text.PlainText}\" / \"{texts[j].Text.PlainText}\"";
            }
    }

    // The smallest letters of a text as drawn, in screen pixels.
    private static float Smallest(Text text) =>
        text.ScreenRuns.Where(r => r.Text.Trim().Length > 0).Select(r => r.FontSize).DefaultIfEmpty(float.MaxValue).Min();

    // A panel's frame: its box "Popup" (or the panel itself when it is one), when that box shows a face.
    private static Image? Frame(GameObject panel)
    {
        var box = panel.Name == "Popup" ? panel : panel.Transform.Find("Popup")?.GameObject;
        return box?.GetComponent<Image>() is { } image && image.IsActiveAndEnabled && !CoversSurface(box) && image.DrawColor.A > 0.5f ? image : null;
    }

    /// <summary>
    /// The buttons of <paramref name="canvas"/> that a shown overlay without buttons of its own (a tooltip, a
    /// notice) lies over, hiding them while it is up.
    /// </summary>
    public static List<string> Covered(GameObject panel, GameObject canvas)
    {
        float unit = CanvasScaling.Factor(panel.World.Screen);
        if (Visible<Selectable>(panel).Count > 0)
            return [];
        var shown = Visible<Graphic>(panel).Select(Shown).Where(r => !r.IsEmpty).ToList();
        return Visible<Selectable>(canvas)
            .Where(b => !b.GameObject.Transform.IsChildOf(panel.Transform) && b.GetComponent<Graphic>() is { RaycastTarget: true })
            .Where(b => shown.Any(r => Covers(b, panel, r, unit)))
            .Select(b => $"'{Path(panel)}' lies over the button '{Path(b.GameObject)}'")
            .ToList();
    }

    /// <summary>
    /// What is drawn after <paramref name="text"/> over its letters (a panel's dim layer or box, another panel's text),
    /// by path: a text hidden that way cannot be read, however well it fits.
    /// </summary>
    public static List<string> DrawnOver(Text text)
    {
        var drawn = UiDrawOrder.Collect(text.World);
        var ink = Ink(text);
        return drawn.Skip(drawn.IndexOf(text) + 1).OfType<Graphic>()
            .Where(g => g.DrawColor.A > 0.01f && !g.GameObject.Transform.IsChildOf(text.GameObject.Transform) && !Clip(g, g.ScreenRect).Intersect(ink).IsEmpty)
            .Select(g => Path(g.GameObject))
            .ToList();
    }

    /// <summary>Whether an object covers the whole surface, as a popup's dim layer does.</summary>
    public static bool CoversSurface(GameObject obj)
    {
        var screen = obj.World.Screen;
        return Inside(CanvasScaling.Area(screen), UiLayout.ScreenRectOf(obj), CanvasScaling.Factor(screen));
    }

    /// <summary>The path of an object from its root, as the scene finds it.</summary>
    public static string Path(GameObject obj) =>
        obj.Transform.Parent is { } parent ? Path(parent.GameObject) + "/" + obj.Name : obj.Name;

    private static List<T> Visible<T>(GameObject root) where T : Component =>
        root.GetComponentsInChildren<T>().Where(c => c.IsActiveAndEnabled && (c is not Graphic g || g.DrawColor.A > 0.01f)).ToList();

    private static bool Covers(Selectable button, GameObject other, Engine.UI.ScreenRect otherRect, float unit)
    {
        var mine = button.GameObject.Transform;
        if (other.Transform == mine || other.Transform.IsChildOf(mine) || mine.IsChildOf(other.Transform))
            return false;
        var overlap = Shown(button.GetComponent<Graphic>()!).Intersect(otherRect);
        return overlap.Width > Tolerance * unit && overlap.Height > Tolerance * unit;
    }

    private static Engine.UI.ScreenRect Shown(Graphic graphic) =>
        Clip(graphic, graphic is Text text ? Ink(text) : graphic.ScreenRect);

    private static Engine.UI.ScreenRect Clip(Graphic graphic, Engine.UI.ScreenRect rect) =>
        graphic.ClipRect is { } clip ? rect.Intersect(clip) : rect;

    /// <summary>
    /// Where a text's letters lie: its lines as laid out, not its whole box; the window draws each run's glyphs in the
    /// middle of its line box, below half the line gap.
    /// </summary>
    internal static Engine.UI.ScreenRect Ink(Text text) => Ink(text.ScreenRuns);

    // Where each of a text's lines lies, as the window draws it.
    private static IEnumerable<Engine.UI.ScreenRect> LineInks(Text text)
    {
        var runs = text.ScreenRuns;
        int first = 0;
        foreach (var line in text.Layout.Lines)
        {
            if (line.Runs.Count > 0 && first + line.Runs.Count <= runs.Count)
                yield return Ink(runs.Skip(first).Take(line.Runs.Count).ToList());
            first += line.Runs.Count;
        }
    }

    private static Engine.UI.ScreenRect Ink(IReadOnlyList<PlacedRun> runs)
    {
        if (runs.Count == 0)
            return default;
        static float Gap(PlacedRun run) => run.FontSize * (Zorvs.Desktop.Text.FontSet.LineSpacing - 1f) / 2f;
        float left = runs.Min(r => r.Position.X), top = runs.Min(r => r.Position.Y + Gap(r));
        float right = runs.Max(r => r.Position.X + r.Width), bottom = runs.Max(r => r.Position.Y + Gap(r) + r.FontSize);
        return Engine.UI.ScreenRect.FromCorners(new(left, top), new(right, bottom));
    }

    private static bool Inside(Engine.UI.ScreenRect rect, Engine.UI.ScreenRect area, float unit) =>
        rect.X >= area.X - Tolerance * unit && rect.Y >= area.Y - Tolerance * unit
        && rect.Right <= area.Right + Tolerance * unit && rect.Bottom <= area.Bottom + Tolerance * unit;
}
