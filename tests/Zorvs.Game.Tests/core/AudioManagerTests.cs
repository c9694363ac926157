/*
 * Tests how AudioManager loads, steps and stores the music and sound effect levels, and which
 * volume factor each level yields. Each test starts a whole game through GameRun and runs it to
 * the home scene, after which AudioManager.Instance is set. Values meant to be loaded must be in
 * the store before run.Start. The last test follows a level through to the volume of the music
 * source.
 */
namespace Zorvs.Game.Tests.Core;

/// <summary>
/// Classes in one xUnit collection don't run in parallel with each other, which matters for static
/// state such as AudioManager.Instance.
/// </summary>
[Collection(LanguageCollection.Name)]
public sealed class AudioManagerTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Stored levels are clamped to -1 through 4, so 9 loads as 4 and -7 as -1. The third case
    /// lacks the first-set key but keeps its stored levels: the defaults 2 and 1 fill in only for
    /// absent ones.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, 2, 1)]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(-1, 4, null, -1, 4)]
    [InlineData(9, -7, 1, 4, -1)]
    public void The_levels_load_at_start_up_from_their_keys_once_set_up_or_start_at_two_and_one(int? storedMusic, int? storedEffects, int? firstSet, int music, int effects)
    {
        var store = run.Stores.Base;
        SetIfGiven(AudioManager.MusicLevelKey, storedMusic);
        SetIfGiven(AudioManager.SoundEffectLevelKey, storedEffects);
        SetIfGiven(AudioManager.FirstSetKey, firstSet);

        run.Start();
        Assert.True(run.RunToHome());
        var audio = AudioManager.Instance!;

        Assert.Equal((music, effects), (audio.BGMLv, audio.soundEffectLv));
        Assert.Equal(1, store.GetInt(AudioManager.FirstSetKey, 0));
        if (storedMusic is null)
        {
            // The fallback of 0 differs from both defaults, so this passes only if start-up really
            // wrote them.
            Assert.Equal((2, 1), (store.GetInt(AudioManager.MusicLevelKey, 0), store.GetInt(AudioManager.SoundEffectLevelKey, 0)));
        }

        // Null leaves the key absent, which is not the same as storing 0.
        void SetIfGiven(string key, int? value)
        {
            if (value is { } v)
            {
                store.SetInt(key, v);
            }
        }
    }

    [Theory]
    [InlineData(-1, 0f, 0f)]
    [InlineData(0, 0.15f, 0.3f)]
    [InlineData(1, 0.4f, 0.75f)]
    [InlineData(2, 0.7f, 1.1f)]
    [InlineData(3, 1.1f, 1.55f)]
    [InlineData(4, 1.5f, 2f)]
    public void Each_level_has_its_music_and_sound_effect_factor(int level, float music, float effects)
    {
        var audio = StartedManager();
        audio.BGMLv = level;
        audio.soundEffectLv = level;

        audio.SetBGMVolume();
        audio.SetSoundEffectVolume();

        Assert.Equal((music, effects), (audio.backgroundMusicVolume, audio.soundEffectVolume));
    }

    [Fact]
    public void Out_of_range_levels_give_the_loudest_music_and_leave_the_sound_effect_factor()
    {
        var audio = StartedManager();
        audio.BGMLv = 7;
        audio.soundEffectLv = 7;

        audio.SetBGMVolume();
        audio.SetSoundEffectVolume();

        // Level 7 gives music the factor of level 4, while effects keep 0.75, the factor of level
        // 1 loaded at start-up.
        Assert.Equal((1.5f, 0.75f), (audio.backgroundMusicVolume, audio.soundEffectVolume));
    }

    [Fact]
    public void Presses_step_a_level_between_minus_one_and_four_and_store_it_each_time()
    {
        var audio = StartedManager();

        // Argument 0 steps down and 1 steps up, and each call returns the new level. Music starts
        // at 2 and stops at -1; effects start at 1 and stop at 4.
        int[] down = [.. Enumerable.Range(0, 4).Select(_ => audio.ChangeBGMVolume(0))];
        Assert.Equal([1, 0, -1, -1], down);
        Assert.Equal(0f, audio.backgroundMusicVolume);
        int[] up = [.. Enumerable.Range(0, 6).Select(_ => audio.ChangeSoundEffectVolume(1))];
        Assert.Equal([2, 3, 4, 4, 4, 4], up);
        Assert.Equal(2f, audio.soundEffectVolume);
        Assert.Equal((-1, 4), (run.Stores.Base.GetInt(AudioManager.MusicLevelKey, 0), run.Stores.Base.GetInt(AudioManager.SoundEffectLevelKey, 0)));
    }

    [Fact]
    public void The_home_scene_plays_its_music_at_level_two_and_the_options_silence_it()
    {
        var audio = StartedManager();
        run.Host.StepSeconds(0.5);
        var music = run.World.Find(BackgroundMusicManager.ObjectName)!.GetComponent<BackgroundMusicManager>()!;

        Assert.Same(run.World.Find(LoadingSceneBuilder.SoundManagerName)!.GetComponent<AudioManager>(), audio);
        Assert.Equal("Sounds/BGMs/BGM100", music.Source.Clip!.Path);
        // Level 2 has factor 0.7 and this track a standard volume of 0.45: 0.7 × 0.45 = 0.315. The
        // half second run above lets the fade-in finish first.
        Assert.Equal(0.315f, music.Source.Volume, 5);
        for (int i = 0; i < 3; i++)
        {
            audio.ChangeBGMVolume(0);
        }

        // Brings the source in line with the new factor; three presses took the level from 2 to
        // -1, whose factor is 0.
        music.ChangeBGMvolume();
        Assert.Equal(0f, music.Source.Volume);
    }

    /// <summary>
    /// Nothing is stored beforehand, so the manager comes back with music at level 2 and effects at
    /// level 1.
    /// </summary>
    private AudioManager StartedManager()
    {
        run.Start();
        Assert.True(run.RunToHome());
        return AudioManager.Instance!;
    }
}
