using Zorvs.Engine.Rendering;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Layout;

namespace Zorvs.Game.Tests.Scenes;

/// <summary>
/// Each fight mode as a player enters it lays its own backdrop behind the fight: its own sky and ground, a horizon
/// below the middle, and silhouettes kept close to the sky's colour so they never compete with the monsters; the main
/// stage's hard-stage haze (above stage 800) never lies over any of them.
/// </summary>
[Collection(LanguageCollection.Name)]
public sealed class ModeBackgroundTests
{
    [Fact]
    public void Every_mode_has_its_own_sky_and_ground_and_its_silhouettes_stay_faint_and_low()
    {
        var seen = new Dictionary<string, SpriteBackdrop>();
        using (var battle = new BattleRun().Enter())
        {
            battle.Run.StepSeconds(1);
            seen["main stage"] = BackdropOf(battle.Run);
        }
        foreach (string mode in new[] { "arena", "raid", "daily", "event", "world boss" })
        {
            using var fight = ModeWalkTests.Enter(mode, _ => { });
            fight.Run.StepSeconds(1);
            seen[mode] = BackdropOf(fight.Run);
        }

        Assert.Equal(seen.Count, seen.Values.Select(b => b.SkyTop).Distinct().Count());
        Assert.Equal(seen.Count, seen.Values.Select(b => b.GroundTop).Distinct().Count());
        foreach (var (mode, backdrop) in seen)
        {
            Assert.True(backdrop.Horizon is > 0.3f and <= 0.5f, $"{mode}: horizon at {backdrop.Horizon}");
            Assert.True(backdrop.Silhouettes.Count >= 3, $"{mode}: {backdrop.Silhouettes.Count} silhouettes");
            foreach (var silhouette in backdrop.Silhouettes)
            {
                // Within a fifth of the sky's brightness at the horizon, and no taller than a third of the width.
                Assert.True(MathF.Abs(Light(silhouette.Tint) - Light(backdrop.SkyBottom)) < 0.2f, $"{mode}: {silhouette.Icon} stands out");
                Assert.True(silhouette.Width <= 0.34f, $"{mode}: {silhouette.Icon} is {silhouette.Width} wide");
                Assert.Contains(silhouette.Icon, GameArt.Icons.Values);
            }
        }
    }

    [Fact]
    public void The_hard_stage_haze_shows_on_the_main_stage_only_above_stage_800()
    {
        using var hard = new BattleRun().Enter(b => b.Base.SetInt(StageManager.NowLevelKey, 801));
        Assert.NotNull(hard.World.Find("HardStageEffect"));

        using var easy = new BattleRun().Enter(b => b.Base.SetInt(StageManager.NowLevelKey, 800));
        Assert.Null(easy.World.Find("HardStageEffect"));
    }

    private static SpriteBackdrop BackdropOf(GameRun run)
    {
        Assert.Null(run.World.Find("HardStageEffect"));
        var sprite = run.World.Find("Background")?.GetComponent<SpriteRenderer>()?.Sprite;
        Assert.NotNull(sprite?.Backdrop);
        return sprite!.Backdrop!;
    }

    private static float Light(Rgba c) => (0.3f * c.R) + (0.59f * c.G) + (0.11f * c.B);
}
