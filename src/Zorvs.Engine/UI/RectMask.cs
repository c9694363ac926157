using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// Clips the drawing and the touches of everything below its object to its object's rect (a scroll view's viewport).
/// </summary>
public sealed class RectMask : Component
{
}
