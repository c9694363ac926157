using Zorvs.Engine.Random;
using Zorvs.Game.Tests.Battle;

namespace Zorvs.Game.Tests.Layout;

public sealed class BossSelectorLayoutTests
{
    // Each showing draws twice: whether the places trade with the way out (first showing only), then whether the pass buttons trade with the use-all button.
    [Theory]
    [InlineData(9, 9)]
    [InlineData(0, 9)]
    [InlineData(9, 0)]
    [InlineData(0, 0)]
    public void The_boss_selector_reads_cleanly_whichever_way_its_buttons_trade_places(int placesDraw, int passDraw)
    {
        using var battle = new BattleRun().Enter(b =>
        {
            b.Player.level = 60;
            b.Run.Timer.accumBossRaidEnterNum[0] = 1;
        });
        new Engine.UI.Testing.UiTestKit(battle.Run.Host).Ui.TextMeasurer = ScreenWalk.Fonts;
        var panel = battle.World.Find(OtherDungeonInform.BossPanelPath)!;
        var random = new ScriptedRandom(new SeededRandom(1), placesDraw, passDraw);
        battle.World.Random = random;

        panel.SetActive(true);
        battle.Run.Host.StepFrame();

        Assert.Equal([placesDraw, passDraw], random.Drawn.Take(2));
        var problems = LayoutCheck.Problems(panel);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        // The way out stands in the arrows' row when it trades with the places; no empty balance box shows before a pass.
        if (placesDraw <= 3)
        {
            Assert.Equal(Middle(panel, "Popup/PastBossSet"), Middle(panel, "Popup/HomeBt"), 0.5f);
        }

        Assert.False(panel.Transform.Find("HaveBossPoint")!.GameObject.ActiveSelf);
    }

    private static float Middle(Engine.Scene.GameObject panel, string path) =>
        Engine.UI.UiLayout.ScreenRectOf(panel.Transform.Find(path)!.GameObject).Center.Y;
}
