using System.Numerics;

namespace Zorvs.Engine.Input;

/// <summary>One touch as seen at the start of the frame (the mouse is touch 0).</summary>
/// <param name="FingerId">Which finger; stays the same for the life of a touch.</param>
/// <param name="Phase">Began, moved, stationary or ended.</param>
/// <param name="ScreenPosition">Pixels, origin at the top left, y down.</param>
/// <param name="WorldPosition">The screen point through the main camera (the screen point itself when the world has no camera).</param>
/// <param name="IsOverUi">Whether an interface element lies under the touch, so the game world should not take it.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 ScreenPosition, Vector2 WorldPosition, bool IsOverUi);
