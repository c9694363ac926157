using System.Numerics;

namespace Zorvs.Engine.Input;

/// <summary>
/// An input source for tests, behaving like a device: a held state that the test changes between frames, plus the
/// presses and releases since it was last read, so a tap inside one frame (<see cref="TapAt"/>) still counts. Reading
/// takes those edges, so one system (the input system) reads it a frame.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private Vector2 position;
    private bool isDown;
    private bool pressed;
    private bool released;
    private bool backDown;
    private bool backPressed;

    /// <summary>Puts the pointer down at a screen point.</summary>
    public void PressAt(Vector2 screenPoint)
    {
        position = screenPoint;
        pressed |= !isDown;
        isDown = true;
    }

    /// <summary>Moves the pointer, held or not.</summary>
    public void MoveTo(Vector2 screenPoint) => position = screenPoint;

    /// <summary>Lifts the pointer where it is.</summary>
    public void Release()
    {
        released |= isDown;
        isDown = false;
    }

    /// <summary>Presses and lifts the pointer at a screen point before the next frame reads it.</summary>
    public void TapAt(Vector2 screenPoint)
    {
        PressAt(screenPoint);
        Release();
    }

    /// <summary>Holds the back key down until <see cref="ReleaseBackKey"/>.</summary>
    public void PressBackKey()
    {
        backPressed |= !backDown;
        backDown = true;
    }

    /// <summary>Lets the back key go.</summary>
    public void ReleaseBackKey() => backDown = false;

    /// <summary>Presses and lets go of the back key before the next frame reads it.</summary>
    public void TapBackKey()
    {
        PressBackKey();
        ReleaseBackKey();
    }

    /// <inheritdoc />
    public PointerSample ReadPointer()
    {
        var sample = new PointerSample(position, isDown, pressed, released);
        pressed = released = false;
        return sample;
    }

    /// <inheritdoc />
    public bool ReadBackKeyPressed()
    {
        bool wasPressed = backPressed;
        backPressed = false;
        return wasPressed;
    }
}
