/*
 * Drives audio sources through an EngineHost whose clock is stepped by hand, so playback positions
 * can be checked without waiting or listening. Position advances by stepped time multiplied by
 * pitch, and the ranges leave 0.01 s for the size of the steps. The last tests leave the sources
 * aside and check clip readiness and the clip store's caching.
 */
using Zorvs.Engine.Audio;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Tests.Audio;

public class AudioTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so worlds, clocks and clip
    /// stores aren't shared between them.
    /// </summary>
    private readonly EngineHost host = new();

    private AudioSource MakeSource(float seconds, bool loop = false)
    {
        // Called for its effect on the world, before the source is added; the returned system
        // isn't needed here.
        AudioSystem.For(host.World);
        var source = new GameObject(host.World, "Speaker").AddComponent<AudioSource>();
        source.Clip = ClipSynth.Tone("Sounds/SoundEffects/Test", 440f, seconds);
        source.Loop = loop;
        return source;
    }

    [Fact]
    public void A_clip_plays_for_its_length_on_real_time_even_at_time_scale_zero()
    {
        var source = MakeSource(0.5f);
        host.Time.TimeScale = 0f;
        source.Play();
        host.StepSeconds(0.4);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.PlaybackTime, 0.39f, 0.41f);
        // This brings the total to 0.6 s, past the clip's 0.5 s: the source stops and its position
        // returns to zero.
        host.StepSeconds(0.2);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.PlaybackTime);
    }

    [Fact]
    public void Pause_keeps_the_position_loop_wraps_and_pitch_speeds_it_up()
    {
        var source = MakeSource(1f, loop: true);
        source.Pitch = 2f;
        source.Play();
        host.StepSeconds(0.75);
        // 0.75 s at double pitch covers 1.5 s of a one-second clip, which wraps to 0.5.
        Assert.InRange(source.PlaybackTime, 0.49f, 0.51f);
        source.Pause();
        host.StepSeconds(1);
        Assert.InRange(source.PlaybackTime, 0.49f, 0.51f);
        source.UnPause();
        // Another 0.5 s at double pitch is one whole loop, so the position comes round to 0.5
        // again.
        host.StepSeconds(0.5);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.PlaybackTime, 0.49f, 0.51f);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void A_source_switched_off_pauses_unless_it_plays_a_one_shot_out(bool playsOut, bool loop, bool soundsOn)
    {
        var source = MakeSource(1f, loop);
        source.PlaysOut = playsOut;
        source.Play();
        host.StepSeconds(0.3);
        source.GameObject.SetActive(false);
        host.StepSeconds(0.3);

        Assert.Equal(soundsOn, source.IsPlaying);
        // A source that plays on reaches 0.6 s, while a paused one stays at the 0.3 s it had when
        // switched off. The third row shows that looping cancels PlaysOut.
        Assert.InRange(source.PlaybackTime, soundsOn ? 0.59f : 0.29f, soundsOn ? 0.61f : 0.31f);
        host.StepSeconds(0.5);
        // By now 1.1 s have passed, so the one-shot has ended and is neither playing nor paused;
        // the other two rows are still paused.
        Assert.Equal(loop || !soundsOn, source.IsPaused || source.IsPlaying);
    }

    [Fact]
    public void Playing_from_the_start_restarts_a_clip_still_sounding()
    {
        var source = MakeSource(1f);
        source.Play();
        host.StepSeconds(0.6);
        // A second Play on a sounding source changes nothing: the position goes on to 0.7 rather
        // than starting over.
        source.Play();
        host.StepSeconds(0.1);
        Assert.InRange(source.PlaybackTime, 0.69f, 0.71f);

        source.PlayFromStart();
        host.StepSeconds(0.1);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.PlaybackTime, 0.09f, 0.11f);
    }

    [Fact]
    public void A_clip_still_rendering_says_so_and_knows_its_length()
    {
        // Completed by hand below, which keeps the clip in its unfinished state for as long as the
        // test needs.
        var rendering = new TaskCompletionSource<float[]>();
        var clip = new AudioClip("Sounds/BGMs/Test", 44100, rendering.Task);

        Assert.False(clip.IsReady);
        // The length comes from the announced sample count, not from the samples: 44100 at the
        // default rate of 22050 is 2 s.
        Assert.Equal(2f, clip.Length);
        rendering.SetResult(new float[44100]);
        Assert.True(clip.IsReady);
        Assert.True(new AudioClip("Sounds/Test", new float[10]).IsReady);
    }

    [Fact]
    public void Clips_are_built_once_per_load_and_unknown_paths_give_none()
    {
        var clips = AudioSystem.For(host.World).Clips;
        int builds = 0;
        clips.Register("Sounds/BGMs/BGM1", () => { builds++; return ClipSynth.Tone("Sounds/BGMs/BGM1", 220, 2); });
        // Both loads must return the same object from one build; only the load after Unload runs
        // the factory again.
        Assert.Same(clips.Load("Sounds/BGMs/BGM1"), clips.Load("Sounds/BGMs/BGM1"));
        clips.Unload("Sounds/BGMs/BGM1");
        clips.Load("Sounds/BGMs/BGM1");
        Assert.Equal(2, builds);
        Assert.Null(clips.Load("Sounds/None"));
        Assert.Equal(2f, clips.Load("Sounds/BGMs/BGM1")!.Length, 3);
    }
}
