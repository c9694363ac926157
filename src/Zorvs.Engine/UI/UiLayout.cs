using System.Numerics;
using Zorvs.Engine.Device;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// Computes where UI elements lie from the chain of rect transforms up to their root canvas. Transform positions
/// play no part; each object's local scale scales its rect about its pivot, children included. An object without a
/// <see cref="RectTransform"/> fills its parent. Rotation is not applied to UI rects.
/// </summary>
public static class UiLayout
{
    /// <summary>The object's rectangle in screen pixels; empty when it is not under a canvas.</summary>
    public static ScreenRect ScreenRectOf(GameObject obj)
    {
        if (Resolve(obj) is not { } frame)
            return default;
        var screen = obj.World.Screen;
        var min = frame.CanvasMin;
        var max = frame.CanvasMax;
        return ScreenRect.FromCorners(
            CanvasScaling.CanvasToScreen(new Vector2(min.X, max.Y), screen),
            CanvasScaling.CanvasToScreen(new Vector2(max.X, min.Y), screen));
    }

    /// <summary>
    /// Screen pixels per local unit of the object, per axis; a negative value means the element is mirrored on that axis.
    /// </summary>
    public static Vector2 ScreenScaleOf(GameObject obj) =>
        Resolve(obj) is { } frame ? frame.Scale * CanvasScaling.Factor(obj.World.Screen) : Vector2.Zero;

    /// <summary>The screen point of the object's pivot (where UI particle effects are centred).</summary>
    public static Vector2 PivotScreenPositionOf(GameObject obj) =>
        Resolve(obj) is { } frame ? CanvasScaling.CanvasToScreen(frame.Origin, obj.World.Screen) : Vector2.Zero;

    /// <summary>The root canvas the object belongs to, or null for a world object.</summary>
    public static Canvas? CanvasOf(GameObject obj) => Resolve(obj)?.Canvas;

    /// <summary>
    /// The screen rectangle the object is clipped to by the <see cref="RectMask"/>s above it, or null when nothing clips it.
    /// </summary>
    public static ScreenRect? ClipRectOf(GameObject obj)
    {
        ScreenRect? clip = null;
        for (var t = obj.Transform.Parent; t is not null; t = t.Parent)
        {
            var mask = t.GameObject.GetComponent<RectMask>();
            if (mask is null || !mask.Enabled)
                continue;
            var rect = ScreenRectOf(t.GameObject);
            clip = clip is { } inner ? inner.Intersect(rect) : rect;
        }
        return clip;
    }

    /// <summary>The object's frame in canvas space, or null when no canvas lies above it.</summary>
    internal static UiFrame? Resolve(GameObject obj)
    {
        var parent = obj.Transform.Parent;
        var parentFrame = parent is null ? null : Resolve(parent.GameObject);
        if (parentFrame is not { } outer)
        {
            var canvas = obj.GetComponent<Canvas>();
            return canvas is null ? null : new UiFrame(canvas, Vector2.Zero, Vector2.One, Vector2.Zero, ScreenInfo.ReferenceResolution);
        }
        return Place(obj, outer);
    }

    private static UiFrame Place(GameObject obj, UiFrame parent)
    {
        var rect = obj.GetComponent<RectTransform>();
        var anchorMin = rect?.AnchorMin ?? Vector2.Zero;
        var anchorMax = rect?.AnchorMax ?? Vector2.One;
        var pivot = rect?.Pivot ?? new Vector2(0.5f, 0.5f);
        var parentSize = parent.LocalSize;

        var cornerMin = parent.LocalMin + anchorMin * parentSize;
        var cornerMax = parent.LocalMin + anchorMax * parentSize;
        var size = cornerMax - cornerMin + (rect?.SizeDelta ?? Vector2.Zero);
        var localPosition = cornerMin + (cornerMax - cornerMin) * pivot + (rect?.AnchoredPosition ?? Vector2.Zero);

        var scale = obj.Transform.LocalScale;
        return new UiFrame(
            parent.Canvas,
            parent.ToCanvas(localPosition),
            parent.Scale * new Vector2(scale.X, scale.Y),
            -pivot * size,
            (Vector2.One - pivot) * size);
    }
}
