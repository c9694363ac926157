namespace Zorvs.Engine.UI.Typography;

/// <summary>A parsed rich text: its styled runs in order and the text without the tags that took effect.</summary>
public sealed record RichTextResult(IReadOnlyList<TextRun> Runs, string Plain);
