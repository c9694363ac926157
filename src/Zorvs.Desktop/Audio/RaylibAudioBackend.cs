using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Audio;

/// <summary>
/// Plays the sources through raylib: the voice planner decides, this class only makes the calls. Needs an
/// open audio device.
/// </summary>
internal sealed class RaylibAudioBackend(World world) : IAudioBackend, IDisposable
{
    private readonly VoicePlanner planner = new();
    private readonly ClipSounds sounds = new();
    private readonly Dictionary<AudioSource, DeviceVoice> voices = new();

    /// <inheritdoc />
    public bool HasDevice => true;

    /// <summary>Whether the device is sounding the source now.</summary>
    public bool IsSounding(AudioSource source) => voices.TryGetValue(source, out var voice) && voice.IsSounding;

    /// <inheritdoc />
    public void Sync(IReadOnlyList<AudioSource> sources)
    {
        foreach (var (source, command) in planner.Plan(sources, world.Time.UnscaledDeltaTime))
            Apply(source, command);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var voice in voices.Values)
            voice.Dispose();
        voices.Clear();
        sounds.Dispose();
    }

    private void Apply(AudioSource source, VoiceCommand command)
    {
        if (command.Action == VoiceAction.Release)
        {
            Drop(source);
            return;
        }
        var voice = VoiceFor(source, command.Action == VoiceAction.Start);
        if (voice is null)
            return;
        voice.SetLevel(command.Volume, command.Pitch);
        switch (command.Action)
        {
            case VoiceAction.Start: voice.Start(command.StartAt); break;
            case VoiceAction.Stop: voice.Stop(); break;
            case VoiceAction.Pause: voice.Pause(); break;
            case VoiceAction.Resume: voice.Resume(); break;
        }
    }

    /// <summary>The source's voice for its current clip; a voice for another clip is freed, and a new one made only to start.</summary>
    private DeviceVoice? VoiceFor(AudioSource source, bool starting)
    {
        if (voices.TryGetValue(source, out var voice))
        {
            if (voice.Clip == source.Clip)
                return voice;
            Drop(source);
        }
        if (!starting || source.Clip is not { Samples.Length: > 0 } clip)
            return null;
        return voices[source] = new DeviceVoice(sounds, clip);
    }

    private void Drop(AudioSource source)
    {
        if (voices.Remove(source, out var voice))
            voice.Dispose();
    }
}
