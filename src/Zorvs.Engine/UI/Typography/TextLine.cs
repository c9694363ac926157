namespace Zorvs.Engine.UI.Typography;

/// <summary>One laid-out line: its runs left to right, its top, height and width (trailing spaces excluded).</summary>
public sealed record TextLine(IReadOnlyList<PlacedRun> Runs, float Top, float Height, float Width)
{
    /// <summary>The line's text.</summary>
    public string Text => string.Concat(Runs.Select(r => r.Text));
}
