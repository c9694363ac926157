using System.Numerics;

namespace Zorvs.Engine.UI;

/// <summary>
/// An element's place in canvas space: its own rect (pivot at the origin, local units, y up) and the mapping
/// from its local units to canvas units (a translation to <see cref="Origin"/> and a per-axis <see cref="Scale"/>).
/// </summary>
internal readonly record struct UiFrame(Canvas Canvas, Vector2 Origin, Vector2 Scale, Vector2 LocalMin, Vector2 LocalMax)
{
    /// <summary>The rect's size in local units.</summary>
    public Vector2 LocalSize => LocalMax - LocalMin;

    /// <summary>The rect's lower-left corner in canvas units.</summary>
    public Vector2 CanvasMin => Vector2.Min(ToCanvas(LocalMin), ToCanvas(LocalMax));

    /// <summary>The rect's upper-right corner in canvas units.</summary>
    public Vector2 CanvasMax => Vector2.Max(ToCanvas(LocalMin), ToCanvas(LocalMax));

    /// <summary>Turns a point of the local frame into canvas units.</summary>
    public Vector2 ToCanvas(Vector2 local) => Origin + Scale * local;
}
