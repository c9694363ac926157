using System.Numerics;
using Zorvs.Engine.Input;

namespace Zorvs.Engine.UI.Testing;

/// <summary>A pointer a test moves and presses by hand; the UI reads it each frame.</summary>
public sealed class ScriptedPointer
{
    /// <summary>Where the pointer is, in screen pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Whether the pointer is down.</summary>
    public bool IsDown { get; set; }

    /// <summary>The pointer as a frame's sample.</summary>
    public PointerSample Read() => new(Position, IsDown);
}
