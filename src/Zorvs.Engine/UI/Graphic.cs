using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// A visible UI element (image or text). It draws in its object's screen rect with <see cref="DrawColor"/>,
/// clipped to <see cref="ClipRect"/>, and catches touches while <see cref="RaycastTarget"/> is set, even when transparent.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>Tint and alpha of the element itself.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    private bool raycastTarget = true;

    /// <summary>Whether the element catches touches (a full-screen image with it set blocks everything below).</summary>
    public bool RaycastTarget
    {
        get => raycastTarget;
        set
        {
            if (raycastTarget == value)
                return;
            raycastTarget = value;
            GameObject?.World.NoteUiChange();
        }
    }

    /// <summary>The element's rectangle on the screen.</summary>
    public ScreenRect ScreenRect => UiLayout.ScreenRectOf(GameObject);

    /// <summary>The rectangle the element is clipped to, or null when unclipped.</summary>
    public ScreenRect? ClipRect => UiLayout.ClipRectOf(GameObject);

    /// <summary>The root canvas the element draws on, or null.</summary>
    public Canvas? Canvas => UiLayout.CanvasOf(GameObject);

    /// <summary>How far a held control's graphics move down, in screen pixels, so the press reads as a push.</summary>
    public const float PressedShift = 2f;

    /// <summary>
    /// The colour to draw with: <see cref="Color"/>, the state tint of the control the element belongs to (so a
    /// button's caption and icon darken with it while held and dim with it while it cannot be used), and the canvas
    /// groups' alpha.
    /// </summary>
    public Rgba DrawColor => Color * InheritedTint;

    /// <summary>The control on the element's object or the nearest one above it, or null.</summary>
    public Selectable? Control
    {
        get
        {
            // Runs for every element drawn each frame, so it walks the lists without allocating.
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var components = t.GameObject.Components;
                for (int i = 0; i < components.Count; i++)
                    if (components[i] is Selectable control)
                        return control;
            }
            return null;
        }
    }

    /// <summary>Where the element draws relative to its rect, in screen pixels: down by <see cref="PressedShift"/> while its control is held.</summary>
    public Vector2 DrawOffset => Offset(Control);

    /// <summary>What the element's surroundings multiply into its colours.</summary>
    internal Rgba InheritedTint => Surroundings.Tint;

    /// <summary>The tint and the offset together, from one walk up to the control.</summary>
    internal (Rgba Tint, Vector2 Offset) Surroundings
    {
        get
        {
            var control = Control;
            var tint = control?.StateTint ?? Rgba.White;
            return (tint with { A = tint.A * CanvasGroup.AlphaAt(GameObject) }, Offset(control));
        }
    }

    private static Vector2 Offset(Selectable? control) => control is { IsPressed: true } ? new(0f, PressedShift) : default;
}
