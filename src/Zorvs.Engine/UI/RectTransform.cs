using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// Places a UI element inside its parent's rect. The anchors are fractions of the parent's rect (0,0 lower left,
/// 1,1 upper right); the pivot is the fraction of this rect that sits at the anchored position; the size is the
/// anchors' span plus <see cref="SizeDelta"/>. Units are reference pixels with y up, as the canvas.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);

    /// <summary>Lower-left anchor as a fraction of the parent's rect.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    /// <summary>Upper-right anchor as a fraction of the parent's rect.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point of this rect, as a fraction of its size, that the anchored position places.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rect is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The rect's size in local units (the anchors' span plus the size delta); the size delta alone off a canvas.</summary>
    public Vector2 Size => UiLayout.Resolve(GameObject) is { } frame ? frame.LocalSize : SizeDelta;

    /// <summary>The element's rectangle on the screen, local scales included.</summary>
    public ScreenRect ScreenRect => UiLayout.ScreenRectOf(GameObject);

    /// <summary>Screen pixels per local unit on each axis (negative when mirrored).</summary>
    public Vector2 ScreenScale => UiLayout.ScreenScaleOf(GameObject);

    /// <summary>The root canvas the element draws on, or null.</summary>
    public Canvas? Canvas => UiLayout.CanvasOf(GameObject);

    /// <summary>Sets both anchors at once.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Stretches the rect over its parent's whole rect (anchors 0 to 1, no size delta, centred).</summary>
    public void FillParent()
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        Pivot = new Vector2(0.5f, 0.5f);
        AnchoredPosition = Vector2.Zero;
        SizeDelta = Vector2.Zero;
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        if (GameObject is { } obj)
        {
            obj.World.NoteUiMove(obj);
        }
    }
}
