namespace Zorvs.Engine.Rendering;

/// <summary>The outline a code-drawn sprite stand-in is filled as.</summary>
public enum SpriteShape
{
    Rectangle,
    RoundedRectangle,
    Circle,
    Triangle,
    Diamond,
    Star,
}
