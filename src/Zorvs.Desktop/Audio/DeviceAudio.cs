using Raylib_cs;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Audio;

/// <summary>
/// The window's audio: opens the sound device when there is one and plugs the engine's audio system into the
/// world. Sound output itself is not built yet, so sources run on the silent backend either way.
/// </summary>
internal sealed class DeviceAudio : IDisposable
{
    /// <summary>Opens the device and installs the audio system; says once in the log when there is no device.</summary>
    public DeviceAudio(World world)
    {
        Raylib.InitAudioDevice();
        HasDevice = Raylib.IsAudioDeviceReady();
        if (!HasDevice)
            world.Log.Warning("No audio device: the game runs silently.");
        AudioSystem.For(world);
    }

    /// <summary>Whether a sound device was opened.</summary>
    public bool HasDevice { get; }

    /// <inheritdoc />
    public void Dispose()
    {
        if (HasDevice)
            Raylib.CloseAudioDevice();
    }
}
