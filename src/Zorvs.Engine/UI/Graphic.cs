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

    /// <summary>Whether the element catches touches (a full-screen image with it set blocks everything below).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The element's rectangle on the screen.</summary>
    public ScreenRect ScreenRect => UiLayout.ScreenRectOf(GameObject);

    /// <summary>The rectangle the element is clipped to, or null when unclipped.</summary>
    public ScreenRect? ClipRect => UiLayout.ClipRectOf(GameObject);

    /// <summary>The root canvas the element draws on, or null.</summary>
    public Canvas? Canvas => UiLayout.CanvasOf(GameObject);

    /// <summary>The colour to draw with: <see cref="Color"/>, the state tint of a control on the same object, and the canvas groups' alpha.</summary>
    public Rgba DrawColor => Color * InheritedTint;

    /// <summary>What the element's surroundings multiply into its colours.</summary>
    internal Rgba InheritedTint
    {
        get
        {
            var tint = GameObject.GetComponent<Selectable>()?.StateTint ?? Rgba.White;
            return tint with { A = tint.A * CanvasGroup.AlphaAt(GameObject) };
        }
    }
}
