namespace Zorvs.Engine.UI.Typography;

/// <summary>Text of one style inside a line-breaking unit.</summary>
internal sealed record TextPiece(string Text, TextStyle Style, bool IsSpace);
