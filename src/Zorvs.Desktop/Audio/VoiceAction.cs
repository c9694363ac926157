namespace Zorvs.Desktop.Audio;

/// <summary>What the backend does to a source's sound this frame.</summary>
internal enum VoiceAction
{
    /// <summary>Leave it as it is (volume and pitch still follow the source).</summary>
    None,

    /// <summary>Play from the command's start position.</summary>
    Start,

    /// <summary>Stop it.</summary>
    Stop,

    /// <summary>Hold it at its position.</summary>
    Pause,

    /// <summary>Carry on from where it was held.</summary>
    Resume,

    /// <summary>The source is gone: stop it and free its sound.</summary>
    Release,
}
