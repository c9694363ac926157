using Raylib_cs;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Audio;

/// <summary>
/// The window's audio: opens the sound device when there is one and plays the world's sources through it;
/// without a device the sources run on the silent backend. Raylib mixes the playing sounds itself; the master
/// limiter sits on its mixed output, so many effects at once are turned down instead of clipping.
/// </summary>
internal sealed class DeviceAudio : IDisposable
{
    /// <summary>The ceiling of the mixed output, in dB.</summary>
    public const float MasterCeilingDb = -1f;

    /// <summary>
    /// The device's rate as the limiter's timing assumes it: raylib opens the device at its native rate, which it
    /// does not report; at 44.1 kHz the look-ahead and release are a tenth longer, which is harmless.
    /// </summary>
    private const int AssumedDeviceRate = 48000;

    private readonly AudioSystem system;
    private readonly RaylibAudioBackend? backend;
    private readonly AudioCallback<float>? master;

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
        if (!HasDevice)
            return;
        system.Backend = backend = new RaylibAudioBackend(world);
        // The device's mix is interleaved stereo; the limiter runs on the audio thread and allocates nothing there.
        var limiter = new PeakLimiter(AssumedDeviceRate, 2, MasterCeilingDb);
        master = limiter.Process;
        Raylib.AttachAudioMixedProcessor(master);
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
        Raylib.DetachAudioMixedProcessor(master!);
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
