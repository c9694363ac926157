/*
 * These tests run the world-boss fight headless and measure what it would show, without drawing a
 * pixel. The first places interface rectangles and world objects in the same screen space: the
 * interface through UiLayout, the boss and its balls through the main camera. It then requires
 * their intersections to be empty at two portrait sizes. The second reads sprites, scales and
 * tints straight from the built scene to check the boss's look and the pictures used for its spare
 * lives.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.WorldBoss;

/// <summary>What the world-boss fight shows: the boss as its subject, and messages that cover neither it, its balls nor each other.</summary>
public sealed class WorldBossLayoutTests
{
    private const string Normal = "Canvas/NormalPanel/";

    // The balls' look is 0.8 across; a little more keeps their glow clear too.
    private const float BallRadius = 0.5f;

    [Theory]
    [InlineData(450, 800)]
    [InlineData(720, 1280)]
    public void The_banners_the_spare_lives_and_the_score_never_meet_and_the_banners_cover_neither_the_boss_nor_its_balls(int width, int height)
    {
        using var run = new SpBossRun(startLevel: 9);
        run.World.Screen.Width = width;
        run.World.Screen.Height = height;
        // A frame runs at the new size before any rectangle is read, so the measurements belong to
        // the tested screen.
        run.Run.Host.StepFrame();

        // Order matters: the first two entries are the banners that the later check picks out with
        // Take(2).
        string[] parts = ["InfromSpBossMent", "InfromSkillMent", "Infinite0", "Infinite1", "BossHP/AccumDamTx"];
        var rects = parts.Select(p => (Name: p, Rect: UiLayout.ScreenRectOf(run.World.Find(Normal + p)!))).ToList();
        foreach (var a in rects)
        {
            // The ordinal comparison yields each pair once and never pairs a part with itself.
            foreach (var b in rects.Where(b => string.CompareOrdinal(a.Name, b.Name) < 0))
                Assert.True(a.Rect.Intersect(b.Rect).IsEmpty, $"'{a.Name}' meets '{b.Name}'");
        }

        var camera = Camera.Main(run.World)!;
        var boss = run.World.Find(InSpBossSceneBuilder.BossName)!;
        var look = run.World.Sprites.Get(WorldBossSprites.Boss);
        var bossHalf = look.Size * new Vector2(boss.Transform.LocalScale.X, boss.Transform.LocalScale.Y) / 2f;
        var covered = new List<(string What, Vector2 Centre, Vector2 Half)> { ("the boss", new Vector2(boss.Transform.Position.X, boss.Transform.Position.Y), bossHalf) };
        // Every formation size is covered, since a ball's place depends on how many share the
        // formation: size 3 adds balls 0, 1 and 2.
        for (int n = 1; n <= LeviathanBallManager.MaxNum; n++)
        {
            for (int ball = 0; ball < n; ball++)
            {
                var place = LeviathanBallManager.FormationPos(n, ball);
                covered.Add(($"ball {ball} of {n}", new Vector2(place.X, place.Y), new Vector2(BallRadius)));
            }
        }

        foreach (var banner in rects.Take(2))
        {
            foreach (var (what, centre, half) in covered)
            {
                var min = camera.WorldToScreen(centre - half, run.World.Screen.Size);
                var max = camera.WorldToScreen(centre + half, run.World.Screen.Size);
                // Projection can reverse an axis, so the box takes the smaller coordinate and the
                // absolute span; corners at y 300 and 200 give top 200 and height 100.
                var box = new ScreenRect(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Abs(max.X - min.X), MathF.Abs(max.Y - min.Y));
                Assert.True(banner.Rect.Intersect(box).IsEmpty, $"'{banner.Name}' {banner.Rect} lies over {what} {box}");
            }
        }
    }

    [Fact]
    public void The_boss_is_drawn_as_the_serpent_it_is_large_and_lit_and_its_spare_lives_are_pictures()
    {
        using var run = new SpBossRun();
        var boss = run.World.Find(InSpBossSceneBuilder.BossName)!;
        var look = run.World.Sprites.Get(boss.GetComponent<SpriteRenderer>()!.SpritePath!);

        Assert.Equal(GameArt.IconOf("boss/Levi"), look.Art!.Icon);
        // Wider than its shield, so the shield sits on the boss rather than hiding it.
        Assert.True(look.Size.X * boss.Transform.LocalScale.X > run.World.Sprites.Get(WorldBossSprites.Shield).Size.X);
        // Brightness is the plain mean of the three tint channels: 0.9, 0.6 and 0.3 average 0.6
        // and pass.
        Assert.True((look.Art.Tint.R + look.Art.Tint.G + look.Art.Tint.B) / 3f > 0.5f, "the boss is dim");
        Assert.All(new[] { "Infinite0", "Infinite1" }, life =>
            Assert.Equal(WorldBossSprites.SpareLife, run.World.Find(Normal + life)!.GetComponent<Image>()!.SpritePath));
    }
}
