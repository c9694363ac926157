/*
 * Starts runs of the daily and the event dungeon and checks what the field shows. One test looks
 * up the background effect by name. The other follows the boss bar through a spell hit and then a
 * kill, both on one run, so the second half starts from the state the first left. Times are
 * differences of game time between stepped frames.
 */
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Modes.Dungeon;

// What the field of both dungeons shows: the background effect of the dungeon entered, and the boss bar under a
// spell's hit and the boss's death, on the manual clock.
public sealed class DungeonFieldTests
{
    [Theory]
    [InlineData(3, null, "DayBackgroundEffect3(Clone)")]
    [InlineData(0, 0, "ChristmasBackgroundEffect0(Clone)")]
    public void The_dungeon_entered_plays_its_own_background_effect(int kind, int? eventRuns, string effect)
    {
        using var run = new DayRun(kind: kind, eventRuns: eventRuns);
        Assert.True(run.World.Find(effect)?.GetComponent<ParticleEffect>() is { IsPlaying: true });
    }

    /// <summary>
    /// A null eventRuns starts the daily dungeon and 0 the event dungeon, so both bars must pass
    /// the same checks.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    public void A_spell_hit_eases_the_bar_down_in_a_third_of_a_second_and_the_last_line_drains_to_an_empty_bar_without_its_count(int? eventRuns)
    {
        using var run = new DayRun(kind: 1, eventRuns: eventRuns);
        run.KeepMana();
        var boss = run.Boss;
        var bar = run.World.Find(InBossSceneBuilder.BarPath)!.Transform;
        var fill = bar.Find("Current")!;
        var lines = bar.Find("LineTx")!.GameObject.GetComponent<Text>()!;
        var health = bar.Find("HpTx")!.GameObject.GetComponent<Text>()!;
        // The damage is a hundred times the boss's health, yet the hit below takes off just a
        // quarter of one line: the fill ends at 0.75 and the count stays X20.
        run.Player.spells[(int)PlayerInfo.Skill.FireBall].realDamage = boss.GetMaxHealth() * 100;
        Assert.Equal("X20", lines.Value);

        run.Run.StepSeconds(1);
        var body = boss.GetComponent<CircleCollider2D>()!;
        run.TapWorld(new Vector2(boss.Transform.Position.X, boss.Transform.Position.Y) + body.Offset);
        Assert.True(run.Run.StepUntil(() => boss.curHealth < boss.GetMaxHealth(), 120), "the spell never hit the boss");
        double hit = run.World.Time.GameTimeAsDouble;
        Assert.True(boss.nowHealthBarOn);
        // On the frame of the hit the fill has barely left 1, which shows that it eases instead of
        // jumping.
        Assert.InRange(fill.LocalScale.X, 0.9f, 1f);

        Assert.True(run.Run.StepUntil(() => !boss.nowHealthBarOn, 120));
        Assert.InRange(run.World.Time.GameTimeAsDouble - hit, 0.25, 0.4);
        Assert.Equal(0.75f, fill.LocalScale.X, 3);
        Assert.Equal(boss.curHealth + " / " + boss.GetMaxHealth(), health.Value);
        Assert.Equal("X20", lines.Value);

        // The boss's line count and the bar's last shown count are set together, so that they
        // agree when the kill comes.
        boss.hpLine = 2;
        boss.Bar.pastLine = 2;
        run.KillBoss();
        Assert.Equal("X2", lines.Value);
        Assert.True(fill.LocalScale.X > 0.5f);
        double death = run.World.Time.GameTimeAsDouble;
        Assert.True(run.Run.StepUntil(() => !boss.nowHealthBarOn, 120));
        Assert.InRange(run.World.Time.GameTimeAsDouble - death, 0.6, 1.0);
        // The count text is cleared, not left at X0 or X2, once the fill reaches zero.
        Assert.Equal((string.Empty, 0f), (lines.Value, fill.LocalScale.X));
        Assert.Equal(BigLong.zero + " / " + boss.GetMaxHealth(), health.Value);
    }
}
