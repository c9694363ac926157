using Raylib_cs;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Audio;

/// <summary>
/// The window's audio: opens the sound device when there is one and plays the world's sources through it;
/// without a device the sources run on the silent backend.
/// </summary>
internal sealed class DeviceAudio : IDisposable
{
    private readonly AudioSystem system;
    private readonly RaylibAudioBackend? backend;

    /// <summary>Opens the device and installs the audio system; says once in the log when there is no device.</summary>
    public DeviceAudio(World world)
    {
        if (MayHaveDevice())
        {
            Raylib.InitAudioDevice();
            HasDevice = Raylib.IsAudioDeviceReady();
        }
        if (!HasDevice)
            world.Log.Warning("No audio device: the game runs silently.");
        system = AudioSystem.For(world);
        if (HasDevice)
            system.Backend = backend = new RaylibAudioBackend(world);
    }

    /// <summary>Whether a sound device was opened.</summary>
    public bool HasDevice { get; }

    /// <summary>The raylib backend when there is a device.</summary>
    public RaylibAudioBackend? Backend => backend;

    /// <inheritdoc />
    public void Dispose()
    {
        if (backend is null)
            return;
        system.Backend = new SilentAudioBackend();
        backend.Dispose();
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// False on a Linux machine with neither sound cards nor a sound server (CI, containers), where opening
    /// the device only fills the console with the sound library's complaints.
    /// </summary>
    private static bool MayHaveDevice()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        string runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? "";
        return Directory.Exists("/dev/snd")
            || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
            || (runtime.Length > 0 && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))));
    }
}
