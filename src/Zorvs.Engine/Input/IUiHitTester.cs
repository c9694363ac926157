using System.Numerics;

namespace Zorvs.Engine.Input;

/// <summary>Answers whether a screen point lies over an interactive UI element (the UI layer implements it).</summary>
public interface IUiHitTester
{
    /// <summary>True when the point is over an interactive or blocking UI element.</summary>
    bool IsOverUi(Vector2 screenPoint);
}
