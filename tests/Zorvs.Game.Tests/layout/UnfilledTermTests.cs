using Zorvs.Engine.Device;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Localization;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Layout;

/// <summary>
/// No text the game draws keeps a placeholder of the term table unfilled, in the three languages: over every home and
/// battle panel the layout walk reaches with a late-game profile, over what each press of a home or battle button
/// raises (its panel, toast or message), and over each fight mode played to its end.
/// </summary>
[Collection(LanguageCollection.Name)]
public sealed class UnfilledTermTests
{
    private static readonly string[] placeholders = [.. PlaceholderTable.Rows.Select(r => r.Placeholder)];

    public static TheoryData<SystemLanguage> Languages => LateGameLayoutTests.Languages;

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_home_panel_or_what_a_home_button_raises_shows_an_unfilled_placeholder(SystemLanguage language)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        using (var home = new HomeRun(run => LateGameLayoutTests.Prepare(run, language)))
        {
            home.CloseStartPopups();
            ScreenWalk.Problems(home.World, () => Step(home.Run, found), LateGameLayoutTests.Open);
        }

        foreach (string button in ButtonsOf(() => new HomeRun(run => LateGameLayoutTests.Prepare(run, language)), h => h.World))
        {
            using var home = new HomeRun(run => LateGameLayoutTests.Prepare(run, language));
            home.CloseStartPopups();
            Press(home.Ui, home.Run, button, found);
        }

        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_battle_panel_or_what_a_battle_button_raises_shows_an_unfilled_placeholder(SystemLanguage language)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        using (var battle = Battle(language))
        {
            ScreenWalk.Problems(battle.World, () => Step(battle.Run, found), ScreenLayoutTests.OpenBattlePanel);
        }

        foreach (string button in ButtonsOf(() => Battle(language), b => b.World))
        {
            using var battle = Battle(language);
            Press(new UiTestKit(battle.Run.Host), battle.Run, button, found);
        }

        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_fight_mode_shows_an_unfilled_placeholder_from_its_start_to_its_end(SystemLanguage language)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string mode in new[] { "arena", "raid", "daily", "event", "world boss" })
        {
            using var fight = ModeWalkTests.Enter(mode, run => LateGameLayoutTests.Prepare(run, language));
            var run = fight.Run;
            ScreenWalk.Problems(run.World, () => Step(run, found), ScreenLayoutTests.OpenBattlePanel);
            // Left alone, every mode ends by its clock or the player's mana and says so.
            run.Stores.Base.SetInt(PlayerKeys.PlayerLevel, 1);
            run.DataManagers.GetComponent<PlayerInfo>()!.curMP = BigLong.zero;
            for (int frame = 0; frame < 60 * 50 && run.World.Scenes.ActiveSceneName != HomeSceneBuilder.SceneName; frame++)
            {
                Step(run, found);
            }
        }

        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    /// <summary>Every drawn text under the world's canvases that still holds a placeholder, by path and text.</summary>
    internal static IEnumerable<string> Unfilled(World world) =>
        world.Roots.Where(r => r.ActiveInHierarchy && r.GetComponent<Canvas>() is not null)
            .SelectMany(r => r.GetComponentsInChildren<Text>())
            .Where(t => t.IsActiveAndEnabled && placeholders.Any(p => t.Value.Contains(p, StringComparison.Ordinal)))
            .Select(t => $"{world.Scenes.ActiveSceneName} {LayoutCheck.Path(t.GameObject)}: \"{t.Value}\"");

    private static void Step(GameRun run, SortedSet<string> found)
    {
        run.Host.StepFrame();
        found.UnionWith(Unfilled(run.World));
    }

    // A second of frames after a press, looked over each frame.
    private static void Press(UiTestKit ui, GameRun run, string button, SortedSet<string> found)
    {
        if (run.World.Find(button) is not { ActiveInHierarchy: true })
        {
            return;
        }

        ui.Tap(button);
        for (int frame = 0; frame < 60; frame++)
        {
            Step(run, found);
        }
    }

    private static List<string> ButtonsOf<T>(Func<T> start, Func<T, World> world) where T : IDisposable
    {
        using var probe = start();
        return [.. world(probe).FindObjectsOfType<Button>().Where(b => b.GameObject.ActiveInHierarchy && b.IsInteractable).Select(b => LayoutCheck.Path(b.GameObject))];
    }

    private static BattleRun Battle(SystemLanguage language)
    {
        var battle = new BattleRun();
        LateGameLayoutTests.Prepare(battle.Run, language);
        battle.Enter();
        battle.Run.StepSeconds(0.5);
        return battle;
    }
}
