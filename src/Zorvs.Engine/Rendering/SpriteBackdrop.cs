namespace Zorvs.Engine.Rendering;

/// <summary>
/// A scene's backdrop drawn in code over the sprite's box: a sky gradient above the horizon, a ground gradient below
/// it, a soft band on the horizon and a row of faint silhouettes standing on it. A few quads, so a still backdrop
/// costs nothing a redraw has to repaint.
/// </summary>
/// <param name="SkyTop">The sky's colour at the top of the box.</param>
/// <param name="SkyBottom">The sky's colour at the horizon.</param>
/// <param name="GroundTop">The ground's colour at the horizon.</param>
/// <param name="GroundBottom">The ground's colour at the bottom of the box.</param>
public sealed record SpriteBackdrop(Rgba SkyTop, Rgba SkyBottom, Rgba GroundTop, Rgba GroundBottom)
{
    /// <summary>Where the sky meets the ground, as a share of the box's height from its bottom (0 all sky, 1 all ground).</summary>
    public float Horizon { get; init; } = 0.5f;

    /// <summary>The band along the horizon (a glow, a haze), or null for none.</summary>
    public Rgba? HorizonBand { get; init; }

    /// <summary>The band's height as a share of the box's height.</summary>
    public float BandShare { get; init; } = 0.025f;

    /// <summary>The silhouettes standing on the horizon, drawn behind the ground's edge.</summary>
    public IReadOnlyList<BackdropSilhouette> Silhouettes { get; init; } = [];
}
