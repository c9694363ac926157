using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> inside <see cref="Viewport"/> (or this object's rect) on the
/// enabled axes, and the content is always clamped so it never leaves a gap at an edge. A release keeps the
/// drag's speed and decelerates (<see cref="Inertia"/>) on real time, so it also runs while the game is paused.
/// Normalized positions run from 0 (left, bottom) to 1 (right, top). Give the viewport a <see cref="RectMask"/> to
/// clip the rows scrolled out of view.
/// </summary>
public sealed class ScrollRect : Component, IDragHandler
{
    private const float StopSpeed = 1f;
    private Vector2 previousPosition;

    /// <summary>The moving content, usually a child of the viewport.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; this object's rect when null.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>Whether the content moves sideways.</summary>
    public bool Horizontal { get; set; } = true;

    /// <summary>Whether the content moves up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content keeps moving after a release.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed the content keeps after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>The content's speed in its parent's units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Whether a drag is moving the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Both normalized positions.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>1 shows the content's top, 0 its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>Stops any coasting.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Shows the top of the content and stops coasting.</summary>
    public void ScrollToTop()
    {
        StopMovement();
        VerticalNormalizedPosition = 1f;
    }

    void IDragHandler.BeginDrag()
    {
        IsDragging = true;
        StopMovement();
        previousPosition = Content?.AnchoredPosition ?? Vector2.Zero;
    }

    void IDragHandler.Drag(Vector2 screenDelta)
    {
        var delta = CanvasScaling.ScreenDeltaToCanvas(screenDelta, World.Screen);
        MoveContent(new Vector2(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f));
        Clamp();
    }

    void IDragHandler.EndDrag() => IsDragging = false;

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    /// <inheritdoc />
    protected internal override void LateUpdate()
    {
        if (Content is null)
            return;
        float dt = Time.UnscaledDeltaTime;
        if (IsDragging && Inertia && dt > 0f)
        {
            var frameVelocity = (Content.AnchoredPosition - previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, frameVelocity, Math.Min(1f, dt * 10f));
        }
        else if (!IsDragging && Velocity != Vector2.Zero)
            Coast(dt);
        Clamp();
        previousPosition = Content.AnchoredPosition;
    }

    private void Coast(float dt)
    {
        if (!Inertia)
        {
            StopMovement();
            return;
        }
        var velocity = Velocity * MathF.Pow(DecelerationRate, dt);
        Velocity = new Vector2(MathF.Abs(velocity.X) < StopSpeed ? 0f : velocity.X, MathF.Abs(velocity.Y) < StopSpeed ? 0f : velocity.Y);
        Content!.AnchoredPosition += Velocity * dt;
    }

    /// <summary>Moves the content back inside its bounds and stops the speed on an axis that hit an edge.</summary>
    private void Clamp()
    {
        if (Bounds() is not (var view, var content))
            return;
        var offset = new Vector2(
            Horizontal ? EdgeOffset(view.Min.X, view.Max.X, content.Min.X, content.Max.X) : 0f,
            Vertical ? EdgeOffset(view.Min.Y, view.Max.Y, content.Min.Y, content.Max.Y) : 0f);
        if (offset == Vector2.Zero)
            return;
        MoveContent(offset);
        Velocity = new Vector2(offset.X != 0f ? 0f : Velocity.X, offset.Y != 0f ? 0f : Velocity.Y);
    }

    private static float EdgeOffset(float viewMin, float viewMax, float contentMin, float contentMax)
    {
        float towardMin = viewMin - contentMin;
        float towardMax = viewMax - contentMax;
        if (towardMin < -0.001f)
            return towardMin;
        return towardMax > 0.001f ? towardMax : 0f;
    }

    private float GetNormalized(int axis)
    {
        if (Bounds() is not (var view, var content))
            return 0f;
        float hidden = content.Size[axis] - view.Size[axis];
        if (hidden <= 0.001f)
            return view.Min[axis] > content.Min[axis] ? 1f : 0f;
        return (view.Min[axis] - content.Min[axis]) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Bounds() is not (var view, var content))
            return;
        float hidden = content.Size[axis] - view.Size[axis];
        float target = view.Min[axis] - Math.Clamp(value, 0f, 1f) * hidden;
        float move = target - content.Min[axis];
        MoveContent(axis == 0 ? new Vector2(move, 0f) : new Vector2(0f, move));
        Clamp();
    }

    /// <summary>The viewport and the content in canvas units; content smaller than the view counts as the view's size, placed by its pivot.</summary>
    private (CanvasBox View, CanvasBox Content)? Bounds()
    {
        if (Content is null || UiLayout.Resolve((Viewport ?? (Component)this).GameObject) is not { } viewFrame
            || UiLayout.Resolve(Content.GameObject) is not { } contentFrame)
            return null;
        var view = new CanvasBox(viewFrame.CanvasMin, viewFrame.CanvasMax);
        var content = new CanvasBox(contentFrame.CanvasMin, contentFrame.CanvasMax);
        return (view, content.GrownTo(view.Size, Content.Pivot));
    }

    /// <summary>Moves the content by a canvas-space offset, turned into its parent's units.</summary>
    private void MoveContent(Vector2 canvasOffset)
    {
        if (Content is null || canvasOffset == Vector2.Zero)
            return;
        var parent = Content.Transform.Parent;
        var scale = parent is null ? Vector2.One : UiLayout.Resolve(parent.GameObject)?.Scale ?? Vector2.One;
        Content.AnchoredPosition += new Vector2(scale.X == 0f ? 0f : canvasOffset.X / scale.X, scale.Y == 0f ? 0f : canvasOffset.Y / scale.Y);
    }
}
