namespace Zorvs.Engine.UI.Typography;

/// <summary>The kinds of rich-text tags.</summary>
internal enum RichTextTagKind
{
    Bold,
    Color,
    Size,
}
