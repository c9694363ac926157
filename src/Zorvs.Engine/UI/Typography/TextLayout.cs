namespace Zorvs.Engine.UI.Typography;

/// <summary>A text laid out in its rect (local units, origin at the rect's top left, y down).</summary>
public sealed record TextLayout(IReadOnlyList<TextLine> Lines, float Height)
{
    /// <summary>Every run of every line in order.</summary>
    public IEnumerable<PlacedRun> Runs => Lines.SelectMany(l => l.Runs);
}
