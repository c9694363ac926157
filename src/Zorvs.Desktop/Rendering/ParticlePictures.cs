using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// The particles' soft pictures, made in code as coverage (0–255, rows top down) of a square cell: white light whose
/// strength is the coverage, so a particle's colour is its vertex colour. Each falls to nothing at the cell's rim, so a
/// quad shows no edge.
/// </summary>
internal static class ParticlePictures
{
    /// <summary>The coverage of <paramref name="texture"/> over a cell of <paramref name="size"/> pixels.</summary>
    public static byte[] Coverage(ParticleTexture texture, int size)
    {
        var cell = new byte[size * size];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // u runs left to right and v bottom to top, both from -1 to 1 across the cell.
                float u = (x + 0.5f) / size * 2f - 1f;
                float v = 1f - (y + 0.5f) / size * 2f;
                cell[y * size + x] = (byte)MathF.Round(Math.Clamp(Strength(texture, u, v), 0f, 1f) * 255f);
            }
        }
        return cell;
    }

    private static float Strength(ParticleTexture texture, float u, float v) => texture switch
    {
        ParticleTexture.Glow => Glow(u, v),
        ParticleTexture.Spark => Spark(u, v),
        ParticleTexture.Flame => Flame(u, v),
        ParticleTexture.Smoke => Smoke(u, v),
        ParticleTexture.Star => Star(u, v),
        _ => Ring(u, v),
    };

    // Bright in the middle, a long soft fall to the rim.
    private static float Glow(float u, float v)
    {
        float r2 = u * u + v * v;
        return r2 >= 1f ? 0f : Cube(1f - r2);
    }

    // A streak along u: a hot head near +u, a tail fading back to -u, thin across v.
    private static float Spark(float u, float v)
    {
        float across = MathF.Max(0f, 1f - v * v) * MathF.Exp(-v * v / 0.12f);
        float along = u < 0.6f ? MathF.Pow((u + 1f) / 1.6f, 1.6f) : 1f - (u - 0.6f) / 0.35f;
        return across * MathF.Max(0f, along) * 1.2f;
    }

    // A lick of flame: a round foot low in the cell, tapering to a tip at the top, brightest low in its core.
    private static float Flame(float u, float v)
    {
        const float footAt = -0.4f, foot = 0.55f;
        float halfWidth = v < footAt
            ? MathF.Sqrt(MathF.Max(0f, foot * foot - (v - footAt) * (v - footAt)))
            : foot * MathF.Pow(MathF.Max(0f, 1f - (v - footAt) / (1f - footAt)), 1.3f);
        if (halfWidth <= 1e-3f)
            return 0f;
        float side = MathF.Abs(u) / halfWidth;
        if (side >= 1f)
            return 0f;
        float body = 1f - side * side;
        return body * (1f - 0.45f * (v + 1f) / 2f) * MathF.Max(0f, 1f - v * v * v * v);
    }

    // A lumpy puff: a few soft blobs about the middle, faded to the rim.
    private static float Smoke(float u, float v)
    {
        float sum = 0f;
        foreach (var (x, y, r) in puffs)
        {
            float d2 = ((u - x) * (u - x) + (v - y) * (v - y)) / (r * r);
            sum += MathF.Exp(-d2 * 2f);
        }
        float r2 = u * u + v * v;
        return r2 >= 1f ? 0f : MathF.Min(1f, sum * 0.55f) * (1f - r2 * r2);
    }

    private static readonly (float X, float Y, float R)[] puffs =
        [(0f, 0f, 0.55f), (-0.3f, 0.2f, 0.35f), (0.32f, 0.15f, 0.38f), (0.05f, -0.3f, 0.4f), (-0.2f, -0.25f, 0.3f), (0.15f, 0.4f, 0.3f)];

    // Four thin points about a glowing core.
    private static float Star(float u, float v)
    {
        float r2 = u * u + v * v;
        if (r2 >= 1f)
            return 0f;
        float core = MathF.Pow(1f - r2, 6f);
        float spikes = Spike(u, v) + Spike(v, u);
        return core + spikes * (1f - r2);
    }

    private static float Spike(float along, float across)
    {
        float width = 0.16f * (1f - MathF.Abs(along));
        return width <= 0f ? 0f : MathF.Max(0f, 1f - MathF.Abs(across) / width);
    }

    // A soft band round the middle, open inside.
    private static float Ring(float u, float v)
    {
        float r = MathF.Sqrt(u * u + v * v);
        if (r >= 1f)
            return 0f;
        float d = (r - 0.72f) / 0.14f;
        return 1.35f * MathF.Exp(-d * d) * (1f - r * r * r * r);
    }

    private static float Cube(float x) => x * x * x;
}
