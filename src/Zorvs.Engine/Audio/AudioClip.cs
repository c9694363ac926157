namespace Zorvs.Engine.Audio;

/// <summary>
/// A sound by resource path: mono samples at a sample rate, so its length is fixed and known
/// (resume positions and random starts depend on it).
/// </summary>
public sealed class AudioClip(string path, float[] samples, int sampleRate = AudioClip.DefaultSampleRate)
{
    /// <summary>The sample rate clips are synthesised at.</summary>
    public const int DefaultSampleRate = 22050;

    /// <summary>The resource path ("Sounds/SoundEffects/…").</summary>
    public string Path { get; } = path;

    /// <summary>Mono samples from -1 to 1.</summary>
    public float[] Samples { get; } = samples;

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; } = sampleRate;

    /// <summary>Length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    /// <inheritdoc />
    public override string ToString() => Path;
}
