using Zorvs.Engine.Scene;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Layout;

public class ScreenLayoutTests
{
    public static TheoryData<int, int> Sizes => new() { { 450, 800 }, { 360, 640 }, { 720, 1280 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Home_screen_and_its_panels_read_cleanly(int width, int height)
    {
        using var home = new HomeRun(run => { run.World.Screen.Width = width; run.World.Screen.Height = height; });
        home.Ui.Ui.TextMeasurer = ScreenWalk.Fonts;
        home.CloseStartPopups();

        var problems = ScreenWalk.Problems(home.World, () => home.Run.Host.StepFrame(), OpenHomePanel);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Battle_screen_and_its_panels_read_cleanly(int width, int height)
    {
        using var battle = new BattleRun();
        battle.World.Screen.Width = width;
        battle.World.Screen.Height = height;
        battle.Enter();
        new Engine.UI.Testing.UiTestKit(battle.Run.Host).Ui.TextMeasurer = ScreenWalk.Fonts;
        battle.Run.StepSeconds(3);

        var problems = ScreenWalk.Problems(battle.World, () => battle.Run.Host.StepFrame(), OpenBattlePanel);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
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
