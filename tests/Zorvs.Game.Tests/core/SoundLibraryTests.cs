/*
 * Checks the length and number of the registered sound effects and music tracks without starting a
 * game. The constructor lets GameSetup.Configure register the clips in a bare world, and the tests
 * then load them by path from that world's registry.
 */
using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Core;

public sealed class SoundLibraryTests
{
    /// <summary>Every track the scenes and the clear music ask for, written out here a second time.</summary>
    private static readonly int[] trackNumbers = [0, 1, 2, 3, 4, 5, 6, 7, 100, 9999, 10000, 10001, 10002, 100000, 100001, 100002, 1000, 1001, 1002];

    private readonly AudioClipRegistry clips;

    public SoundLibraryTests()
    {
        var world = new World();
        GameSetup.Configure(world);
        clips = AudioSystem.For(world).Clips;
    }

    [Fact]
    public void Every_sound_effect_is_a_short_clip_of_its_own()
    {
        var loaded = SoundEffects.AllResources().Select(name => clips.Load(SoundEffects.Folder + name)).ToArray();

        Assert.Equal(14, loaded.Length);
        Assert.All(loaded, clip => Assert.InRange(clip!.Length, 0.05f, 0.6f));
        // Arrays compare by reference, so the samples are joined into text to find two clips with
        // the same content.
        Assert.Equal(loaded.Length, loaded.Select(c => string.Join(",", c!.Samples)).Distinct().Count());
    }

    [Fact]
    public void Every_music_track_loops_over_16_seconds_or_more_and_is_built_only_when_first_loaded()
    {
        string[] paths = [.. trackNumbers.Select(n => "Sounds/BGMs/BGM" + n)];
        // Must come before the loads below: registering a track may not build it, and the first
        // Load does.
        Assert.DoesNotContain(paths, clips.IsLoaded);

        Assert.All(paths, path => Assert.InRange(clips.Load(path)!.Length, 16f, 30f));
    }
}
