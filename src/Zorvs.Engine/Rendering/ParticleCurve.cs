namespace Zorvs.Engine.Rendering;

/// <summary>
/// A value over a particle's life (0 at birth, 1 at death): <see cref="Start"/> rising or falling in a straight line to
/// <see cref="Peak"/> at <see cref="PeakAt"/>, then on to <see cref="End"/>.
/// </summary>
public readonly record struct ParticleCurve(float Start, float Peak, float PeakAt, float End)
{
    /// <summary>A straight line from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static ParticleCurve Line(float start, float end) => new(start, start, 0f, end);

    /// <summary>The same value for the whole life.</summary>
    public static ParticleCurve Constant(float value) => new(value, value, 0f, value);

    /// <summary>From nothing to <paramref name="peak"/> by <paramref name="peakAt"/> of the life, then back to nothing.</summary>
    public static ParticleCurve Swell(float peak, float peakAt) => new(0f, peak, peakAt, 0f);

    /// <summary>The value at <paramref name="t"/> of the life.</summary>
    public float At(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        if (t < PeakAt)
            return Start + (Peak - Start) * (t / PeakAt);
        return PeakAt >= 1f ? Peak : Peak + (End - Peak) * ((t - PeakAt) / (1f - PeakAt));
    }
}
