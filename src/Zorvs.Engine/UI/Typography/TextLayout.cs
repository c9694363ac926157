namespace Zorvs.Engine.UI.Typography;

/// <summary>
/// A text laid out in its rect (local units, origin at the rect's top left, y down). <see cref="SplitsWord"/> says
/// a word wider than the rect had to be broken between two of its characters.
/// </summary>
public sealed record TextLayout(IReadOnlyList<TextLine> Lines, float Height)
{
    // Rounding of summed advances; and the gap under the last line's letters, which may hang out of the box.
    private const float Slack = 0.01f;
    private const float LineGapShare = 1f / 6f;

    /// <summary>Whether a word was broken inside.</summary>
    public bool SplitsWord { get; init; }

    /// <summary>Whether a line was wrapped where no space stands, between two CJK characters.</summary>
    public bool BreaksWithoutSpace { get; init; }

    /// <summary>Every run of every line in order.</summary>
    public IEnumerable<PlacedRun> Runs => Lines.SelectMany(l => l.Runs);

    /// <summary>The widest line.</summary>
    public float Width => Lines.Count == 0 ? 0f : Lines.Max(l => l.Width);

    /// <summary>Whether every line fits a box of this size and no word was broken to make it so.</summary>
    public bool Fits(float width, float height) =>
        !SplitsWord && Width <= width + Slack && Height <= height + Slack + (Lines.Count == 0 ? 0f : Lines[^1].Height * LineGapShare);
}
