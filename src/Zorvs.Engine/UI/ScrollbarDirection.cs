namespace Zorvs.Engine.UI;

/// <summary>The direction in which a scroll bar's value grows.</summary>
public enum ScrollbarDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
