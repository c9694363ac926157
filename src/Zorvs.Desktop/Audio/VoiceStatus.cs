namespace Zorvs.Desktop.Audio;

/// <summary>What the device does with a source's sound, as far as the backend has told it.</summary>
internal enum VoiceStatus
{
    /// <summary>Not sounding (never started, stopped, or left to run out).</summary>
    Stopped,

    /// <summary>Sounding.</summary>
    Playing,

    /// <summary>Held at its position.</summary>
    Paused,
}
