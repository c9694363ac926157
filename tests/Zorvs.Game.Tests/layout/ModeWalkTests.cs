using Zorvs.Engine.Device;
using Zorvs.Engine.UI.Testing;
using Zorvs.Game.Tests.BossRaid;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Modes.Arena;
using Zorvs.Game.Tests.Modes.Dungeon;
using Zorvs.Game.Tests.WorldBoss;

namespace Zorvs.Game.Tests.Layout;

/// <summary>
/// Every fight mode as a player enters it, with its field, its bosses and juniors and each of its panels (the result
/// panels among them): no text lies outside its box and no picture is a labelled stand-in, in the three languages at
/// the three window sizes.
/// </summary>
[Collection(LanguageCollection.Name)]
public sealed class ModeWalkTests
{
    public static TheoryData<string, SystemLanguage, int, int> Modes
    {
        get
        {
            var data = new TheoryData<string, SystemLanguage, int, int>();
            foreach (string mode in new[] { "arena", "raid", "daily", "event", "world boss" })
                foreach (var (language, width, height) in ScreenLayoutTests.LanguagesAndSizes)
                    data.Add(mode, language, width, height);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Each_fight_mode_and_its_panels_read_cleanly_and_show_no_stand_in(string mode, SystemLanguage language, int width, int height)
    {
        using var fight = Enter(mode, run => Prepare(run, language, width, height));
        var run = fight.Run;
        new UiTestKit(run.Host).Ui.TextMeasurer = ScreenWalk.Fonts;
        run.StepSeconds(3);

        var problems = ScreenWalk.Problems(run.World, () => run.Host.StepFrame(), ScreenLayoutTests.OpenBattlePanel);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private static void Prepare(GameRun run, SystemLanguage language, int width, int height)
    {
        run.Device.SystemLanguage = language;
        run.World.Screen.Width = width;
        run.World.Screen.Height = height;
    }

    // Each mode entered as its own screen sends the player, the game brought to its window size first.
    internal static Fight Enter(string mode, Action<GameRun> size)
    {
        switch (mode)
        {
            case "arena":
                var arena = new ArenaRun(size).EnterFight();
                return new Fight(arena.Home.Run, arena);
            case "raid":
                var raid = new RaidRun(beforeFight: size);
                raid.CallJunior();
                return new Fight(raid.Run, raid);
            case "daily":
            case "event":
                var run = new GameRun();
                size(run);
                run.Start();
                Assert.True(run.RunToHome());
                return new Fight(run, new DayRun(eventRuns: mode == "event" ? 0 : null, atHome: run), run);
            default:
                var boss = new SpBossRun();
                size(boss.Run);
                return new Fight(boss.Run, boss);
        }
    }

    internal sealed class Fight(GameRun run, params IDisposable[] owned) : IDisposable
    {
        public GameRun Run { get; } = run;

        public void Dispose()
        {
            foreach (var item in owned)
                item.Dispose();
        }
    }
}
