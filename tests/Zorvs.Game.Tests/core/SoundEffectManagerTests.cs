/*
 * Tests the pool of four audio sources that SoundEffectManager plays through, and
 * SoundEffectHelper, which sets the volume of an object's own source. Each Use method takes the
 * source after latestSeNum, going back to the first after the fourth, and gives it a clip, volume
 * and pitch. The tests read those values from seObjs, so they depend on the order of the plays.
 * Volumes follow the level held by AudioManager, and clips with a limited life are checked in the
 * world's clip registry.
 */
using Zorvs.Engine.Audio;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Core;

[Collection(LanguageCollection.Name)]
public sealed class SoundEffectManagerTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly SoundEffectManager effects;
    private readonly AudioManager audio;

    public SoundEffectManagerTests()
    {
        run.Start();
        Assert.True(run.RunToHome());
        effects = SoundEffectManager.Instance!;
        audio = AudioManager.Instance!;

        // The home screen's first refresh plays a touch; each test starts from an unused pool.
        Array.ForEach(effects.seObjs, s => s.Stop());
        // With -1 the next sound takes source 0, so each test can count its plays from the start
        // of seObjs.
        effects.latestSeNum = -1;
    }

    private AudioClipRegistry Clips => AudioSystem.For(run.World).Clips;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_pool_is_the_four_sources_under_the_sound_manager()
    {
        var soundManager = run.World.Find(LoadingSceneBuilder.SoundManagerName)!;

        Assert.Same(soundManager, effects.GameObject);
        Assert.Equal(["SEobject0", "SEobject1", "SEobject2", "SEobject3"], effects.seObjs.Select(s => s.GameObject.Name));
        Assert.All(effects.seObjs, s => Assert.Same(soundManager.Transform, s.Transform.Parent));
    }

    [Fact]
    public void A_fifth_sound_takes_the_source_used_four_plays_earlier_and_cuts_it_off()
    {
        // These four plays fill sources 0 to 3 in order, so the fifth goes back to source 0 and
        // cuts off the touch sound, while the other three keep their clips.
        effects.UseTouchButtonSound();
        effects.UseErrorSound();
        effects.UseInformSound();
        effects.UsePopupQuastionSound();
        run.Host.StepFrame();
        var oldest = effects.seObjs[0];
        // Taken as a difference, since the source may already have played during the start-up.
        int playsBefore = oldest.PlayCount;
        Assert.All(effects.seObjs, s => Assert.True(s.IsPlaying));

        effects.UseGetGoldSound();

        Assert.Equal(0, effects.latestSeNum);
        Assert.Equal("Sounds/SoundEffects/GetGoldSound0", oldest.Clip!.Path);
        Assert.Equal(0f, oldest.PlaybackTime);
        Assert.Equal(playsBefore + 1, oldest.PlayCount);
        Assert.Equal(
            ["Sounds/SoundEffects/Error0", "Sounds/SoundEffects/InformSound0", "Sounds/SoundEffects/PopupQuastionSound0"],
            effects.seObjs.Skip(1).Select(s => s.Clip!.Path));
        Assert.Null(effects.changeClip);
    }

    [Fact]
    public void Loudness_follows_the_sound_effect_level_and_level_minus_one_plays_nothing()
    {
        audio.ChangeSoundEffectVolume(0);
        effects.UseTouchButtonSound();
        Assert.Equal(0.123f, effects.seObjs[0].Volume, 5);

        // Choosing level 0 while it is already set switches the effects off, which is level -1.
        // The next sound then takes no source, and latestSeNum stays at 0.
        audio.ChangeSoundEffectVolume(0);
        effects.UseTouchButtonSound();
        Assert.Equal(0, effects.latestSeNum);
        Assert.False(effects.seObjs[1].IsPlaying);
        Assert.Null(effects.changeClip);
    }

    [Fact]
    public void Pitch_is_drawn_only_for_sounds_that_vary_and_the_attack_draws_its_clip_first()
    {
        // The attack draws 1 for its clip, giving AttackNormal1, and then 1.02 for its pitch. The
        // popup draws nothing and plays at 1, so 1.04 is left for the third sound. A changed order
        // of draws would give the wrong clip or pitch.
        var random = new ScriptedRandom(null, 1, 1.02f, 1.04f);
        // Set after the start-up, whose own draws would otherwise use up the script.
        run.World.Random = random;

        effects.UsePlayerAttackSound();
        effects.UsePopupQuastionSound();
        effects.UseGetZorvSound();

        Assert.Equal([1, 1.02f, 1.04f], random.Drawn);
        Assert.Equal("Sounds/SoundEffects/AttackNormal1", effects.seObjs[0].Clip!.Path);
        Assert.Equal([1.02f, 1f, 1.04f], effects.seObjs.Take(3).Select(s => s.Pitch));
    }

    [Fact]
    public void A_temporary_clip_is_released_after_its_time_or_at_once_when_the_next_one_starts()
    {
        const string path = "Sounds/SoundEffects/CharMagicCircleSound";
        effects.UseCharMagicCircleSound();
        var first = effects.tempClip;
        run.Host.StepSeconds(0.5);

        effects.UseCharMagicCircleSound();
        Assert.NotSame(first, effects.tempClip);
        // Now 1.25 s after the first play and 0.75 s after the second. The clip is still loaded,
        // so the first play's release must not take away the second's clip. At 1.05 s after the
        // second play it is gone.
        run.Host.StepSeconds(0.75);
        Assert.True(Clips.IsLoaded(path));
        run.Host.StepSeconds(0.3);

        Assert.False(Clips.IsLoaded(path));
        Assert.Null(effects.tempClip);
        // No source may go on holding the released clip.
        Assert.DoesNotContain(effects.seObjs, s => s.Clip?.Path == path);
    }

    [Fact]
    public void The_fireworks_play_again_half_a_second_later_without_pitch_and_then_go()
    {
        const string path = "Sounds/SoundEffects/FireWorkSound0";
        effects.UseUpgradeSuperSuccessSound();
        run.Host.StepSeconds(0.55);

        // The first play took source 0, so the replay half a second later is found on source 1.
        var replay = effects.seObjs[1];
        Assert.Equal(path, replay.Clip!.Path);
        Assert.Equal(1f, replay.Pitch);
        Assert.Equal(audio.soundEffectVolume * 0.41f, replay.Volume, 5);
        run.Host.StepSeconds(1.5);
        Assert.False(Clips.IsLoaded(path));
    }

    [Fact]
    public void An_object_with_its_own_source_takes_its_volume_from_the_level_each_time_it_is_switched_on()
    {
        var obj = new GameObject(run.World, "Boss");
        // Switched off while it is put together, so the helper first runs with its source and
        // standardSound in place.
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        var helper = obj.AddComponent<SoundEffectHelper>();
        helper.standardSound = 0.05f;
        obj.SetActive(true);

        // The volume is built on 0.4, not on the 0.05 set above, and "PLEASE SET" is logged. At
        // the starting level this gives 0.4 × 0.75 = 0.3, and at level 1 it gives 0.44; switching
        // on again does not repeat the message.
        Assert.Equal(0.4f * 0.75f, source.Volume, 5);
        Assert.Single(run.World.Log.Entries, e => e.Text == "PLEASE SET");
        audio.ChangeSoundEffectVolume(1);
        obj.SetActive(false);
        obj.SetActive(true);
        Assert.Equal(0.4f * 1.1f, source.Volume, 5);
        Assert.Single(run.World.Log.Entries, e => e.Text == "PLEASE SET");
    }

    [Fact]
    public void An_object_without_a_source_logs_it_and_switches_its_helper_off()
    {
        // The object is active, so the helper looks for its source as soon as it is added and no
        // frame is needed.
        var helper = new GameObject(run.World, "Ball").AddComponent<SoundEffectHelper>();

        Assert.False(helper.Enabled);
        Assert.True(run.World.Log.Contains("Don't have AudioSorce :Ball"));
    }
}
