namespace Zorvs.Engine.Audio;

/// <summary>Builds plain clips by code.</summary>
public static class ClipSynth
{
    /// <summary>A sine tone of a frequency and length at a loudness, faded at both ends so it does not click.</summary>
    public static AudioClip Tone(string path, float frequency, float seconds, float loudness = 0.4f)
    {
        const float fade = 0.01f;
        var voice = new SynthVoice { Frequency = frequency, Hold = Math.Max(0f, seconds - fade), Envelope = Envelope.Held(Math.Min(fade, seconds / 4f)), Gain = loudness };
        var sound = SynthSound.Of(seconds, [voice]);
        return new AudioClip(path, sound.Render(), sound.SampleRate);
    }
}
