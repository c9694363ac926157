namespace Zorvs.Engine.UI.Typography;

/// <summary>Where a text block sits in its rect, vertically then horizontally.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
