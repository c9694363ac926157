using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Draws a sprite's backdrop over its box: the sky gradient, the silhouettes on the horizon, the ground gradient over
/// their feet and the horizon's band; four quads and one per silhouette, the same every frame while the scene holds.
/// </summary>
internal sealed class BackdropPainter(QuadBatch batch, ArtPainter? art)
{
    // Each silhouette's picture, made once: a backdrop is drawn every frame and should cost no garbage.
    private readonly Dictionary<BackdropSilhouette, SpriteArt> flats = [];

    /// <summary>Draws <paramref name="backdrop"/> over a box of <paramref name="size"/> local units (y up, about its centre) mapped by <paramref name="toSurface"/>.</summary>
    public void Draw(SpriteBackdrop backdrop, Vector2 size, Matrix3x2 toSurface, Rgba tint)
    {
        var half = size / 2f;
        float horizon = -half.Y + (size.Y * Math.Clamp(backdrop.Horizon, 0f, 1f));
        Band(half.X, half.Y, horizon, toSurface, backdrop.SkyTop * tint, backdrop.SkyBottom * tint);
        if (art is not null)
        {
            var silhouettes = backdrop.Silhouettes;
            for (int i = 0; i < silhouettes.Count; i++)
            {
                var silhouette = silhouettes[i];
                float side = silhouette.Width * size.X;
                var at = new Vector2(silhouette.X * size.X, horizon + (side * (0.5f - silhouette.Sink)));
                art.Draw(Flat(silhouette), new Vector2(side), Matrix3x2.CreateTranslation(at) * toSurface, tint);
            }
        }
        Band(half.X, horizon, -half.Y, toSurface, backdrop.GroundTop * tint, backdrop.GroundBottom * tint);
        if (backdrop.HorizonBand is { } band)
        {
            float reach = size.Y * backdrop.BandShare / 2f;
            Band(half.X, horizon + reach, horizon, toSurface, band.WithAlpha(0f) * tint, band * tint);
            Band(half.X, horizon, horizon - reach, toSurface, band * tint, band.WithAlpha(0f) * tint);
        }
    }

    private SpriteArt Flat(BackdropSilhouette silhouette)
    {
        if (!flats.TryGetValue(silhouette, out var flat))
            flats[silhouette] = flat = new SpriteArt(silhouette.Icon, silhouette.Tint) { Shadow = false };
        return flat;
    }

    // A full-width strip from local height top down to bottom, its colour running from the first to the second.
    private void Band(float halfWidth, float top, float bottom, Matrix3x2 toSurface, Rgba topColor, Rgba bottomColor)
    {
        if (top <= bottom)
            return;
        batch.GradientQuad(
            Vector2.Transform(new Vector2(-halfWidth, top), toSurface),
            Vector2.Transform(new Vector2(-halfWidth, bottom), toSurface),
            Vector2.Transform(new Vector2(halfWidth, bottom), toSurface),
            Vector2.Transform(new Vector2(halfWidth, top), toSurface),
            topColor.ToRaylib(), bottomColor.ToRaylib());
    }
}
