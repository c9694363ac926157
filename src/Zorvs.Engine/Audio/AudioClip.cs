namespace Zorvs.Engine.Audio;

/// <summary>
/// A sound by resource path: mono samples at a sample rate, so its length is fixed and known
/// (resume positions and random starts depend on it). A synthesised clip may still be rendering in the
/// background: its length is known at once, and the first read of its samples waits for them.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The sample rate clips are synthesised at.</summary>
    public const int DefaultSampleRate = 22050;

    private readonly Task<float[]>? pending;
    private float[]? samples;

    /// <summary>A clip of the given samples.</summary>
    public AudioClip(string path, float[] samples, int sampleRate = DefaultSampleRate)
    {
        Path = path;
        this.samples = samples;
        SampleCount = samples.Length;
        SampleRate = sampleRate;
    }

    /// <summary>A clip of <paramref name="sampleCount"/> samples that <paramref name="rendering"/> delivers.</summary>
    public AudioClip(string path, int sampleCount, Task<float[]> rendering, int sampleRate = DefaultSampleRate)
    {
        Path = path;
        pending = rendering;
        SampleCount = sampleCount;
        SampleRate = sampleRate;
    }

    /// <summary>The resource path ("Sounds/SoundEffects/…").</summary>
    public string Path { get; }

    /// <summary>Mono samples from -1 to 1 (shared by every clip of the same sound: read them, never write them).</summary>
    public float[] Samples => samples ??= Delivered();

    /// <summary>Whether the samples are there to read without waiting for a render still running.</summary>
    public bool IsReady => samples is not null || pending is not { IsCompleted: false };

    /// <summary>How many samples the clip has.</summary>
    public int SampleCount { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => SampleCount / (float)SampleRate;

    /// <inheritdoc />
    public override string ToString() => Path;

    private float[] Delivered()
    {
        var rendered = pending!.GetAwaiter().GetResult();
        if (rendered.Length != SampleCount)
            throw new InvalidOperationException($"{Path} was rendered with {rendered.Length} samples, not its {SampleCount}.");
        return rendered;
    }
}
