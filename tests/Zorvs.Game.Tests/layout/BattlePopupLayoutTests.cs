using Zorvs.Engine.Device;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Layout;

/// <summary>The battle popup as the longest tip fills it.</summary>
[Collection(LanguageCollection.Name)]
public sealed class BattlePopupLayoutTests
{
    // A tip longer than one line wraps instead of shrinking to a size nobody can read.
    [Theory]
    [InlineData(SystemLanguage.Other)]
    [InlineData(SystemLanguage.Korean)]
    [InlineData(SystemLanguage.Japanese)]
    public void The_longest_tip_reads_at_a_legible_size_inside_the_popup(SystemLanguage language)
    {
        using var battle = new BattleRun();
        battle.Run.Device.SystemLanguage = language;
        battle.Enter();
        new Engine.UI.Testing.UiTestKit(battle.Run.Host).Ui.TextMeasurer = ScreenWalk.Fonts;
        var screen = battle.World.Find(InGameSceneBuilder.ManagersName)!.GetComponent<InGameUI>()!;

        screen.SetPopup(ScriptLocalization.TIP8, 3);
        battle.Run.Host.StepFrame();

        var popup = battle.World.Find(InGameUI.PopupPanelPath)!;
        var text = popup.Transform.Find("Ment")!.GameObject.GetComponent<Text>()!;
        float unit = CanvasScaling.Factor(battle.World.Screen);
        Assert.Equal(ScriptLocalization.TIP8, text.Value);
        Assert.True(text.ScreenRuns.Min(r => r.FontSize) / unit >= 20f, $"the tip shrank to {text.ScreenRuns.Min(r => r.FontSize) / unit}");
        var problems = LayoutCheck.Problems(popup);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
