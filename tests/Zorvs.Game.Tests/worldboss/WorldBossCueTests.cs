using Zorvs.Engine.Audio;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.WorldBoss;

/// <summary>What the player hears and sees of the world boss in a fight: the level-up and the ball's casting sound, and the boss's reactions.</summary>
public sealed class WorldBossCueTests
{
    [Fact]
    public void A_level_up_plays_its_sound_at_the_effect_level_of_that_moment_swells_the_boss_and_shows_its_message_for_a_moment()
    {
        using var run = new SpBossRun();
        run.Controller.cntInfinite = 99;
        var bossObj = run.World.Find(InSpBossSceneBuilder.BossName)!;
        var sound = run.Boss.powerUpSound!;
        var message = run.World.Find("Canvas/NormalPanel/InfromSpBossMent")!.GetComponent<Engine.UI.CanvasGroup>()!;
        Assert.Equal(0f, message.Alpha);
        var ballSound = run.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<LeviathanBallManager>()!
            .leviathanBallCss[0]!.GetComponent<AudioSource>()!;
        Assert.True(run.Until(() => run.Boss.nowPattern == LeviathanMonsterAction.Pattern.Spell0 && ballSound.PlayCount == 1, 8), "the opening ball cast in silence");
        Assert.Equal(0, sound.PlayCount);

        // Changed after the boss was shown: the sound must still follow it.
        AudioManager.Instance!.soundEffectVolume = 0.2f;
        Assert.True(run.Until(() => sound.PlayCount == 1, 40), "the level-up played no sound");
        Assert.True(sound.IsPlaying);
        Assert.Equal(WorldBossTemplates.SoundLevel * 0.2f, sound.Volume, 5);
        Assert.Equal("powerUp", bossObj.GetComponent<Animator>()!.LastTrigger);

        run.Run.Host.StepFrames(6);
        var look = bossObj.GetComponent<LeviathanLook>()!;
        Assert.Equal("powerUp", look.Showing);
        Assert.True(bossObj.Transform.LocalScale.X > 3f, "the boss did not swell");
        Assert.NotEqual(Rgba.White, bossObj.GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal((1f, ScriptLocalization.JormungandPowerUpMent), (message.Alpha, run.Boss.informTx!.Value));

        // The pause after a level-up lasts over five seconds: the message is gone well before the next mission.
        run.Run.Host.StepFrames(90);
        Assert.Equal(LeviathanMonsterAction.Pattern.None, run.Boss.nowPattern);
        Assert.Equal(0f, message.Alpha);
        Assert.DoesNotContain(run.World.Log.Entries, e => e.Text.StartsWith("No sound", StringComparison.Ordinal) || e.Text == "PLEASE SET");
    }
}
