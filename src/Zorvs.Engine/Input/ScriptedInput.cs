using System.Numerics;

namespace Zorvs.Engine.Input;

/// <summary>
/// An input source for tests: a held state that the test changes between frames. Each frame reads the state as it
/// is, so press, step, release, step makes a touch that begins and ends.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private Vector2 position;
    private bool isDown;
    private bool backDown;

    /// <summary>Puts the pointer down at a screen point.</summary>
    public void PressAt(Vector2 screenPoint)
    {
        position = screenPoint;
        isDown = true;
    }

    /// <summary>Moves the pointer, held or not.</summary>
    public void MoveTo(Vector2 screenPoint) => position = screenPoint;

    /// <summary>Lifts the pointer where it is.</summary>
    public void Release() => isDown = false;

    /// <summary>Holds the back key down until <see cref="ReleaseBackKey"/>.</summary>
    public void PressBackKey() => backDown = true;

    /// <summary>Lets the back key go.</summary>
    public void ReleaseBackKey() => backDown = false;

    /// <inheritdoc />
    public PointerSample ReadPointer() => new(position, isDown);

    /// <inheritdoc />
    public bool ReadBackKey() => backDown;
}
