namespace Zorvs.Engine.Rendering;

/// <summary>An icon drawn flat in one colour on a backdrop's horizon.</summary>
/// <param name="Icon">The icon's name in the set.</param>
/// <param name="X">The icon's centre across the box, as a share of its width from the middle (-0.5 left edge, 0.5 right edge).</param>
/// <param name="Width">The icon's side as a share of the box's width.</param>
/// <param name="Tint">The silhouette's colour; kept close to the sky's so it stays behind what moves in front.</param>
public sealed record BackdropSilhouette(string Icon, float X, float Width, Rgba Tint)
{
    /// <summary>The share of the icon sunk below the horizon.</summary>
    public float Sink { get; init; } = 0.15f;
}
