/*
 * Tests which track BackgroundMusicManager picks for a scene, at what volume, and how it fades,
 * pauses and resumes. MusicScene.Start builds the scene from a kind and, where needed, a stage
 * level or event type; boss number, clips and random source must be in place before that call.
 * Tests then step the host by frames or seconds, because fades advance only as the game runs.
 * Expected volumes are the music factor of level 2 times the track's standard volume.
 */
using Zorvs.Engine.Audio;
using Zorvs.Engine.Random;

namespace Zorvs.Game.Tests.Core;

[Collection(LanguageCollection.Name)]
public sealed class BackgroundMusicTests : IDisposable
{
    /// <summary>The music factor of the first music level, 2.</summary>
    private const float LevelTwo = 0.7f;

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The expected tracks fit (stage - 1) / 10, wrapped after eight: stage 21 gives 2, stage 91
    /// gives 9 and so track 1, stage 101 gives 10 and so track 2. Stage 0 gives track 0, like stage
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.42f)]
    [InlineData(21, 2, 0.51f)]
    [InlineData(101, 2, 0.51f)]
    [InlineData(91, 1, 0.42f)]
    [InlineData(45, 4, 0.29f)]
    [InlineData(59, 5, 0.33f)]
    [InlineData(71, 7, 0.19f)]
    [InlineData(0, 0, 0.42f)]
    public void The_main_stage_plays_a_new_track_every_ten_stages_at_its_standard_volume(int stage, int track, float volume)
    {
        var music = MusicScene.Start(run, kind: 1, stageLevel: stage);

        AssertPlaying(music, "Sounds/BGMs/BGM" + track, volume);
    }

    [Theory]
    [InlineData(3, 2, "Sounds/BGMs/BGM10002", 0.45f)]
    [InlineData(3, 5, "Sounds/BGMs/BGM10002", 0.45f)]
    [InlineData(3, 8, "Sounds/BGMs/BGM10002", 0.45f)]
    [InlineData(3, 0, "Sounds/BGMs/BGM10000", 0.42f)]
    [InlineData(3, 1, "Sounds/BGMs/BGM10001", 0.42f)]
    [InlineData(2, 0, "Sounds/BGMs/BGM9999", 0.35f)]
    [InlineData(4, 0, "Sounds/BGMs/BGM100000", 0.46f)]
    [InlineData(5, 0, "Sounds/BGMs/BGM100001", 0.35f)]
    [InlineData(0, 0, "Sounds/BGMs/BGM100", 0.45f)]
    public void Every_other_scene_kind_plays_its_own_track_and_the_raid_its_slot_family(int kind, int bossNum, string track, float volume)
    {
        // Written before the scene starts, as the raid picks its track from it. The cases repeat
        // every three bosses: 2, 5 and 8 share one track.
        run.Stores.Layered.SetInt(BackgroundMusicManager.BossNumKey, bossNum);

        var music = MusicScene.Start(run, kind);

        AssertPlaying(music, track, volume);
    }

    [Fact]
    public void The_event_dungeon_has_music_only_while_the_christmas_event_is_on()
    {
        var silent = MusicScene.Start(run, kind: 6, eventType: -1);
        Assert.Null(silent.Source.Clip);
        Assert.False(silent.Source.IsPlaying);

        var festive = MusicScene.Start(run, kind: 6, eventType: 2);
        AssertPlaying(festive, "Sounds/BGMs/BGM100002", 0.38f);
    }

    /// <summary>
    /// The registered clip lasts 40 s. From 30 s the track resumes at 31.5 s; from 38.6 s it would
    /// be at 40.1 s, past the end, so it starts over at 0.
    /// </summary>
    [Theory]
    [InlineData(30f, 31.5f)]
    [InlineData(38.6f, 0f)]
    public void A_stage_track_cut_by_the_clear_music_resumes_one_and_a_half_seconds_on_or_from_its_start_past_the_end(float playedTo, float resumesAt)
    {
        var clips = AudioSystem.For(run.World).Clips;
        clips.Register("Sounds/BGMs/BGM2", () => ClipSynth.Tone("Sounds/BGMs/BGM2", 220f, 40f));
        // Hands out the scripted 2.5 and records what was drawn, so the test can check both the
        // start position of the clear music and that just one number was taken.
        var random = new ScriptedRandom(new SeededRandom(1), 2.5f);
        run.World.Random = random;
        var music = MusicScene.Start(run, kind: 1, stageLevel: 21);
        music.Source.PlaybackTime = playedTo;

        music.ChangeTreasureChestBGM();
        run.Host.StepSeconds(0.5);

        Assert.Equal("Sounds/BGMs/BGM1000", music.Source.Clip!.Path);
        Assert.Equal([2.5f], random.Drawn);
        // Playback starts at the drawn 2.5 s; the range allows for up to 0.4 s of the half second
        // just run.
        Assert.InRange(music.Source.PlaybackTime, 2.5f, 2.9f);
        music.SetChangeStage();
        Assert.Equal("Sounds/BGMs/BGM2", music.Source.Clip!.Path);
        Assert.Equal(resumesAt, music.Source.PlaybackTime, 4);
    }

    [Fact]
    public void A_stage_change_fades_out_to_a_pause_and_the_next_stage_of_the_same_ten_resumes_the_track()
    {
        var music = MusicScene.Start(run, kind: 1, stageLevel: 21);
        run.Host.StepSeconds(0.5);
        music.Source.PlaybackTime = 1f;

        music.SoundSmoothDownWithChangeStage();
        // The fade is still going after 8 frames and must have ended in a pause, at volume 0,
        // after 12.
        run.Host.StepFrames(8);
        Assert.True(music.Source.IsPlaying);
        run.Host.StepFrames(4);
        Assert.True(music.Source.IsPaused);
        Assert.Equal(0f, music.Source.Volume);

        music.SetChangeStage();
        // The position of 1 s set before the fade plus 1.5 s; the frames spent fading add nothing.
        Assert.Equal(2.5f, music.Source.PlaybackTime, 4);
    }

    [Fact]
    public void The_fade_in_takes_ten_or_eleven_steps_of_two_hundredths_and_the_pause_button_fades_in_again()
    {
        var music = MusicScene.Start(run, kind: 0);
        float target = LevelTwo * 0.45f;
        Assert.Equal(0f, music.Source.Volume);
        run.Host.StepFrames(18);
        Assert.InRange(music.Source.Volume, 0.01f, target - 0.001f);
        run.Host.StepFrames(4);
        // Compared without a tolerance: the last step must land on the target itself, 0.7 × 0.45,
        // not just near it.
        Assert.Equal(target, music.Source.Volume);

        music.SetPauseAudio(true);
        Assert.True(music.Source.IsPaused);
        music.SetPauseAudio(false);
        Assert.True(music.Source.IsPlaying);
        // Unpausing doesn't restore the old volume at once but begins a new fade from silence,
        // which again needs up to 22 frames.
        Assert.Equal(0f, music.Source.Volume);
        run.Host.StepFrames(22);
        Assert.Equal(target, music.Source.Volume);
    }

    /// <summary>
    /// Checks clip and standard volume at once, but the source's volume only after half a second,
    /// when the fade-in is over. A standard volume of 0.42 ends at 0.7 × 0.42 = 0.294.
    /// </summary>
    private void AssertPlaying(BackgroundMusicManager music, string track, float standardVolume)
    {
        Assert.Equal(track, music.Source.Clip?.Path);
        Assert.True(music.Source.IsPlaying);
        Assert.Equal(standardVolume, music.standardBGMVolume);
        run.Host.StepSeconds(0.5);
        Assert.Equal(LevelTwo * standardVolume, music.Source.Volume, 5);
    }
}
