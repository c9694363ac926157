using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Audio;

/// <summary>
/// Moves every playing source on by the frame's real time and hands them to the backend.
/// Find it with <c>world.GetSystem&lt;AudioSystem&gt;()</c>; <see cref="For"/> adds it when missing.
/// </summary>
public sealed class AudioSystem(IAudioBackend? backend = null) : IEngineSystem
{
    private readonly List<AudioSource> sources = new();

    /// <summary>Where the sound goes.</summary>
    public IAudioBackend Backend { get; set; } = backend ?? new SilentAudioBackend();

    /// <summary>Clips by resource path.</summary>
    public AudioClipRegistry Clips { get; } = new();

    /// <summary>The world's audio system, added on first use.</summary>
    public static AudioSystem For(World world) => world.GetSystem<AudioSystem>() ?? world.AddSystem(new AudioSystem());

    /// <inheritdoc />
    public void EndFrame(World world)
    {
        world.TrackType<AudioSource>();
        world.FindObjectsOfType(sources, includeInactive: true);
        float delta = world.Time.UnscaledDeltaTime;
        foreach (var source in sources)
            source.Advance(delta);
        Backend.Sync(sources);
    }
}
