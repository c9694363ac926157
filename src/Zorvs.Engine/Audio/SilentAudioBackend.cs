namespace Zorvs.Engine.Audio;

/// <summary>The backend with no device: sources keep their state and positions, and nothing is heard.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    /// <inheritdoc />
    public bool HasDevice => false;

    /// <inheritdoc />
    public void Sync(IReadOnlyList<AudioSource> sources)
    {
    }
}
