using Zorvs.Engine.Rendering;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// The particles' soft pictures, made in code as coverage (0–255, rows top down) of a square cell: white light whose
/// strength is the coverage, so a particle's colour is its vertex colour, and a shade that darkens the stone's far side.
/// Each falls to nothing at the cell's rim, so a quad shows no edge.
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

    /// <summary>How light each pixel of <paramref name="texture"/> is (0–255, rows top down): white but for the stone's shading.</summary>
    public static byte[] Shade(ParticleTexture texture, int size)
    {
        var cell = new byte[size * size];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float u = (x + 0.5f) / size * 2f - 1f;
                float v = 1f - (y + 0.5f) / size * 2f;
                float light = texture == ParticleTexture.Rock ? RockLight(u, v) : 1f;
                cell[y * size + x] = (byte)MathF.Round(Math.Clamp(light, 0f, 1f) * 255f);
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
        ParticleTexture.Ring => Ring(u, v),
        ParticleTexture.Beam => Beam(u, v),
        ParticleTexture.Blade => Blade(u, v),
        _ => Rock(u, v),
    };

    // Even along u to within two pixels of its ends, a bright thin core across v with a soft glow about it; it is gone
    // a pixel short of the cell's ends, so a stretched quad shows no cut edge, and legs laid end to end read as one line.
    private static float Beam(float u, float v)
    {
        float along = Math.Clamp((0.97f - MathF.Abs(u)) / 0.06f, 0f, 1f);
        float across = MathF.Exp(-v * v / 0.02f) + 0.45f * MathF.Exp(-v * v / 0.18f);
        return along * across * MathF.Max(0f, 1f - v * v);
    }

    // A blade from a narrow foot low in the cell to a point at the top, widest a third of the way up, its edges bright.
    private static float Blade(float u, float v)
    {
        if (v <= -0.95f || v >= 0.95f)
            return 0f;
        float t = (v + 0.95f) / 1.9f;
        float halfWidth = 0.34f * (t < 0.3f ? MathF.Sqrt(t / 0.3f) : MathF.Pow((1f - t) / 0.7f, 0.8f));
        if (halfWidth <= 1e-3f)
            return 0f;
        float side = MathF.Abs(u) / halfWidth;
        if (side >= 1f)
            return 0f;
        float edge = MathF.Exp(-(1f - side) * (1f - side) / 0.05f);
        float spine = MathF.Exp(-side * side / 0.03f);
        return MathF.Min(1f, (0.45f + 0.55f * edge + 0.5f * spine) * MathF.Min(1f, (1f - side) * 6f));
    }

    // A stone: a lumpy rim about 0.8 of the cell, solid inside, its edge soft over a few pixels.
    private static float Rock(float u, float v)
    {
        float r = MathF.Sqrt(u * u + v * v);
        float a = MathF.Atan2(v, u);
        float rim = 0.72f + 0.08f * MathF.Sin(3f * a + 0.6f) + 0.05f * MathF.Sin(5f * a + 2.1f) + 0.03f * MathF.Sin(9f * a);
        return Math.Clamp((rim - r) / 0.06f, 0f, 1f);
    }

    // Lit from the upper left, with dark pits.
    private static float RockLight(float u, float v)
    {
        float lit = 0.62f + 0.38f * Math.Clamp((-u + v) / 1.2f, -1f, 1f);
        float pits = 0f;
        foreach (var (x, y, r) in rockPits)
        {
            float d2 = ((u - x) * (u - x) + (v - y) * (v - y)) / (r * r);
            pits += 0.35f * MathF.Exp(-d2 * 3f);
        }
        return lit - pits;
    }

    private static readonly (float X, float Y, float R)[] rockPits = [(0.2f, 0.25f, 0.15f), (-0.3f, -0.2f, 0.18f), (0.25f, -0.35f, 0.12f)];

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
