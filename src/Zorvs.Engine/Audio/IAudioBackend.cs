namespace Zorvs.Engine.Audio;

/// <summary>Plays what the sources say, once a frame: a sound device in the window, nothing headless.</summary>
public interface IAudioBackend
{
    /// <summary>Whether sound actually reaches a device.</summary>
    bool HasDevice { get; }

    /// <summary>Brings the device in line with the sources after their positions have moved on.</summary>
    void Sync(IReadOnlyList<AudioSource> sources);
}
