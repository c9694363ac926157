/*
 * Runs two sources through the engine's frames against a real sound device and asks the backend
 * after each change which of them it is sounding. The backend catches up with the sources during a
 * host step, so each play, pause or destroy is followed by one before the check.
 */
using Zorvs.Desktop.Audio;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Tests.Audio;

/// <summary>The raylib calls themselves; needs a sound device (or sound server), so it is skipped without one.</summary>
public class DeviceAudioTests
{
    private const float Frame = 1f / 60f;

    [SkippableFact]
    public void Sources_play_pause_resume_loop_and_release_on_the_device()
    {
        var host = new EngineHost();
        using var audio = new DeviceAudio(host.World);
        // Nothing below runs without a device, which is what lets the Backend be taken as
        // non-null.
        Skip.IfNot(audio.HasDevice, "No audio device here.");
        var device = audio.Backend!;
        var clip = ClipSynth.Tone("Sounds/BGMs/Test", 440f, 2f);
        var music = MakeSource(host.World, clip, loop: true);
        var effect = MakeSource(host.World, clip, loop: false);

        music.PlaybackTime = 0.1f;
        music.Play();
        effect.Play();
        host.StepFrame(Frame);
        Assert.True(device.IsSounding(music) && device.IsSounding(effect));

        music.Pause();
        host.StepFrame(Frame);
        Assert.False(device.IsSounding(music));
        Assert.True(device.IsSounding(effect));

        music.UnPause();
        // 2.5 seconds outlast the 2-second clip: the one-shot effect has run out, while the
        // looping music has wrapped and still sounds.
        host.StepSeconds(2.5);
        Assert.True(device.IsSounding(music));
        Assert.False(device.IsSounding(effect));

        host.World.Destroy(music.GameObject);
        host.StepFrame(Frame);
        Assert.False(device.IsSounding(music));
    }

    private static AudioSource MakeSource(World world, AudioClip clip, bool loop)
    {
        var source = new GameObject(world, "Speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }
}
