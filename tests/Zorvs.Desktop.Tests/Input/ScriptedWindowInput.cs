using System.Numerics;
using Zorvs.Desktop.Input;

namespace Zorvs.Desktop.Tests.Input;

/// <summary>Stands in for raylib's per-frame input: the test sets what the next frame sees.</summary>
internal sealed class ScriptedWindowInput : IWindowInput
{
    public Vector2 MousePosition { get; set; }

    public bool IsLeftButtonDown { get; set; }

    public bool LeftButtonPressed { get; set; }

    public bool LeftButtonReleased { get; set; }

    public bool EscapePressed { get; set; }

    public bool TakeEscapePress()
    {
        bool pressed = EscapePressed;
        EscapePressed = false;
        return pressed;
    }

    /// <summary>What raylib reports for a click whose press and release both came before the frame's poll.</summary>
    public void QuickClickAt(Vector2 windowPoint)
    {
        MousePosition = windowPoint;
        IsLeftButtonDown = false;
        LeftButtonPressed = LeftButtonReleased = true;
    }

    /// <summary>A frame with no change: the edges of the last one are gone.</summary>
    public void Quiet() => LeftButtonPressed = LeftButtonReleased = EscapePressed = false;
}
