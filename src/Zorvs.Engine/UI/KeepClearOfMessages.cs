using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// Marks a UI element that passing messages keep off as they keep off buttons, while a touch would reach it: a text
/// that the press raising the message has just changed (a new price, a new level), which is what the player reads next.
/// </summary>
public sealed class KeepClearOfMessages : Component
{
}
