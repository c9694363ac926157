using Zorvs.Engine.Device;
using Zorvs.Engine.Scene;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Layout;

/// <summary>Every screen and panel built so far, in the three languages at three window sizes.</summary>
[Collection(LanguageCollection.Name)]
public class ScreenLayoutTests
{
    public static TheoryData<SystemLanguage, int, int> Sizes
    {
        get
        {
            var data = new TheoryData<SystemLanguage, int, int>();
            foreach (var language in new[] { SystemLanguage.Other, SystemLanguage.Korean, SystemLanguage.Japanese })
                foreach (var (width, height) in new[] { (450, 800), (360, 640), (720, 1280) })
                    data.Add(language, width, height);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Home_screen_and_its_panels_read_cleanly(SystemLanguage language, int width, int height)
    {
        using var home = new HomeRun(run => Prepare(run, language, width, height));
        home.Ui.Ui.TextMeasurer = ScreenWalk.Fonts;
        home.CloseStartPopups();

        var problems = ScreenWalk.Problems(home.World, () => home.Run.Host.StepFrame(), OpenHomePanel);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Battle_screen_and_its_panels_read_cleanly(SystemLanguage language, int width, int height)
    {
        using var battle = new BattleRun();
        Prepare(battle.Run, language, width, height);
        battle.Enter();
        new Engine.UI.Testing.UiTestKit(battle.Run.Host).Ui.TextMeasurer = ScreenWalk.Fonts;
        battle.Run.StepSeconds(3);

        var problems = ScreenWalk.Problems(battle.World, () => battle.Run.Host.StepFrame(), OpenBattlePanel);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private static void Prepare(GameRun run, SystemLanguage language, int width, int height)
    {
        run.Device.SystemLanguage = language;
        run.World.Screen.Width = width;
        run.World.Screen.Height = height;
    }

    // Panels that arrange what they show as they open are opened through their own operation.
    private static bool OpenHomePanel(GameObject panel) => panel.Name switch
    {
        "ServerPanel" => ScreenWalk.Call<FireBaseUI>(panel.World, ui => ui.ServerBt(true)),
        _ => false,
    };

    private static bool OpenBattlePanel(GameObject panel) => panel.Name switch
    {
        "QuickPanel" => ScreenWalk.Call<InGameQuickButtonSet>(panel.World, set => set.SetQuickButtonPanel(true)),
        _ => false,
    };
}
