using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// A bar whose handle covers <see cref="Size"/> of its track at <see cref="Value"/>; the handle's anchors follow,
/// so it also serves as a gauge (size = the filled share).
/// </summary>
public sealed class Scrollbar : Component
{
    private RectTransform? handleRect;
    private float value;
    private float size = 0.2f;
    private ScrollbarDirection direction;

    /// <summary>The handle, a child of the track; its anchors are set by the bar.</summary>
    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            PlaceHandle();
        }
    }

    /// <summary>Which way the value grows.</summary>
    public ScrollbarDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            PlaceHandle();
        }
    }

    /// <summary>The handle's position along the track, from 0 to 1.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = Clamp01(value);
            PlaceHandle();
        }
    }

    /// <summary>The handle's share of the track, from 0 to 1.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = Clamp01(value);
            PlaceHandle();
        }
    }

    private static float Clamp01(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);

    private void PlaceHandle()
    {
        if (handleRect is null)
            return;
        bool horizontal = direction is ScrollbarDirection.LeftToRight or ScrollbarDirection.RightToLeft;
        bool reverse = direction is ScrollbarDirection.RightToLeft or ScrollbarDirection.TopToBottom;
        float movement = value * (1f - size);
        float start = reverse ? 1f - movement - size : movement;
        if (horizontal)
            handleRect.SetAnchors(new Vector2(start, 0f), new Vector2(start + size, 1f));
        else
            handleRect.SetAnchors(new Vector2(0f, start), new Vector2(1f, start + size));
    }
}
