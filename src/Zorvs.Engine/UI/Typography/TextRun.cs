using Zorvs.Engine.Rendering;

namespace Zorvs.Engine.UI.Typography;

/// <summary>A stretch of text in one style; a null colour or size means the text component's own.</summary>
public sealed record TextRun(string Text, Rgba? Color, int? Size, bool Bold);
