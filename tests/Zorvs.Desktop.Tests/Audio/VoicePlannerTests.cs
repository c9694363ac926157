/*
 * Steps an engine host frame by frame and checks the commands the planner gives for each source.
 * The constructor installs a recording backend in the world's audio system; on each frame the
 * engine hands it the sources, and it stores the planner's commands in a history. Tests change a
 * source between frames, then read its command from the newest entry, so the planner carries its
 * memory from one step to the next within a test.
 */
using Zorvs.Desktop.Audio;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Tests.Audio;

/// <summary>The planner driven by real sources through the engine's frames, as the raylib backend drives it.</summary>
public class VoicePlannerTests
{
    private const float Frame = 1f / 60f;

    private readonly EngineHost host = new();
    private readonly PlanningBackend backend;

    public VoicePlannerTests()
    {
        backend = new PlanningBackend(host.World);
        AudioSystem.For(host.World).Backend = backend;
    }

    [Fact]
    public void Pausing_and_unpausing_holds_and_resumes_instead_of_restarting()
    {
        var source = MakeSource(2f);
        source.Play();
        Assert.Equal(VoiceAction.Start, Step(source).Action);
        // An undisturbed source needs no command: the sound started in the previous frame just
        // runs on.
        Assert.Equal(VoiceAction.None, Step(source).Action);

        source.Pause();
        Assert.Equal(VoiceAction.Pause, Step(source).Action);
        source.UnPause();
        Assert.Equal(VoiceAction.Resume, Step(source).Action);
    }

    [Fact]
    public void A_looping_source_restarts_its_sound_from_the_top_each_time_it_wraps()
    {
        var source = MakeSource(0.5f, loop: true);
        source.Play();
        var starts = new List<float>();
        // 70 frames are about 1.17 seconds, so the half-second loop wraps near 0.5 and 1.0: the
        // first play and two wraps make three starts.
        for (int i = 0; i < 70; i++)
        {
            var command = Step(source);
            if (command.Action == VoiceAction.Start)
                starts.Add(command.StartAt);
        }

        Assert.Equal([0f, 0f, 0f], starts);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_source_resumed_at_a_remembered_position_starts_there()
    {
        var source = MakeSource(4f, loop: true);
        source.PlaybackTime = 2.5f;
        source.Play();

        var command = Step(source);

        Assert.Equal(VoiceAction.Start, command.Action);
        // The start is where the source stood before the frame advanced it; the position after the
        // frame, about 2.517, would fail at three decimals.
        Assert.Equal(2.5f, command.StartAt, 3);
    }

    [Fact]
    public void A_one_shot_stops_its_sound_when_it_ends_and_a_stop_and_play_restarts_it()
    {
        var source = MakeSource(0.1f);
        source.Play();
        Step(source);
        // The clip lasts about six frames, so these ten run past its end, and the count shows that
        // the stop is not repeated in the frames after it.
        var actions = Enumerable.Range(0, 10).Select(_ => Step(source).Action).ToList();
        Assert.Equal(1, actions.Count(a => a == VoiceAction.Stop));
        Assert.False(source.IsPlaying);

        source.Play();
        Step(source);
        Step(source);
        // Both calls fall between two frames, so the planner sees a playing source before and
        // after and has to notice the restart without ever seeing it stopped.
        source.Stop();
        source.Play();
        var restart = Step(source);
        Assert.Equal((VoiceAction.Start, 0f), (restart.Action, restart.StartAt));
    }

    [Theory]
    [InlineData(false, 0.8f)]
    [InlineData(true, 0f)]
    public void Volume_is_zero_while_muted_and_pitch_follows_the_source(bool mute, float heard)
    {
        var source = MakeSource(2f);
        source.Volume = 0.8f;
        source.Pitch = 1.05f;
        source.Mute = mute;
        source.Play();

        var command = Step(source);

        // Muting shows up as zero volume in the command, while the pitch is passed on unchanged.
        Assert.Equal((heard, 1.05f), (command.Volume, command.Pitch));
    }

    [Fact]
    public void Sources_sharing_a_clip_are_planned_apart_and_a_destroyed_one_is_released()
    {
        var first = MakeSource(2f);
        var second = new GameObject(host.World, "Other").AddComponent<AudioSource>();
        second.Clip = first.Clip;
        first.Play();
        second.Play();
        host.StepFrame(Frame);
        Assert.Equal([VoiceAction.Start, VoiceAction.Start], [backend.Last(first).Action, backend.Last(second).Action]);

        host.World.Destroy(second.GameObject);
        host.StepFrame(Frame);
        host.StepFrame(Frame);

        Assert.Equal(VoiceAction.None, backend.Last(first).Action);
        // The whole history is searched because the release may come in either of the two frames
        // after the destroy; it must come in exactly one of them.
        Assert.Single(backend.History, frame => frame.Any(c => c.Source == second && c.Command.Action == VoiceAction.Release));
    }

    private AudioSource MakeSource(float seconds, bool loop = false)
    {
        var source = new GameObject(host.World, "Speaker").AddComponent<AudioSource>();
        source.Clip = ClipSynth.Tone("Sounds/SoundEffects/Test", 440f, seconds);
        source.Loop = loop;
        return source;
    }

    private VoiceCommand Step(AudioSource source)
    {
        // The engine syncs the backend within this step, so the newest history entry belongs to
        // this frame.
        host.StepFrame(Frame);
        return backend.Last(source);
    }

    /// <summary>Plans every frame as the raylib backend does and keeps the commands.</summary>
    private sealed class PlanningBackend(World world) : IAudioBackend
    {
        private readonly VoicePlanner planner = new();

        public List<List<(AudioSource Source, VoiceCommand Command)>> History { get; } = [];

        public bool HasDevice => false;

        /// <summary>
        /// The returned list itself is kept, not a copy, so earlier frames stay readable only while
        /// the planner returns a new list each time.
        /// </summary>
        public void Sync(IReadOnlyList<AudioSource> sources) =>
            History.Add(planner.Plan(sources, world.Time.UnscaledDeltaTime));

        /// <summary>The source's command in the latest frame.</summary>
        public VoiceCommand Last(AudioSource source) => History[^1].Single(c => c.Source == source).Command;
    }
}
