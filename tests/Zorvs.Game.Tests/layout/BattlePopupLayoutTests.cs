using Zorvs.Engine.Device;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Layout;

/// <summary>The battle popup in both its styles as every tip fills it.</summary>
[Collection(LanguageCollection.Name)]
public sealed class BattlePopupLayoutTests
{
    // A tip runs to two or three lines (Japanese wraps between phrases); the popup holds them at its own size, as the
    // other battle messages read, where one shrunk to fit would be the smallest text on the field.
    [Theory]
    [InlineData(SystemLanguage.Other)]
    [InlineData(SystemLanguage.Korean)]
    [InlineData(SystemLanguage.Japanese)]
    public void Every_tip_reads_at_a_legible_size_inside_either_popup(SystemLanguage language)
    {
        using var battle = new BattleRun();
        battle.Run.Device.SystemLanguage = language;
        battle.Enter();
        new Engine.UI.Testing.UiTestKit(battle.Run.Host).Ui.TextMeasurer = ScreenWalk.Fonts;
        float unit = CanvasScaling.Factor(battle.World.Screen);
        var problems = new List<string>();

        foreach (string path in new[] { InGameUI.PopupPanelPath, InGameUI.PopupPanel2Path })
        {
            var popup = battle.World.Find(path)!;
            popup.SetActive(true);
            var text = popup.Transform.Find("Ment")!.GameObject.GetComponent<Text>()!;
            for (int n = 0; n < TipMents.tipNum; n++)
            {
                text.Value = TipMents.GetTIP(n);
                problems.AddRange(LayoutCheck.Problems(popup).Concat(LayoutCheck.Reading(popup)));
                float drawn = text.ScreenRuns.Min(r => r.FontSize) / unit;
                if (drawn < text.FontSize - 0.5f)
                    problems.Add($"'{path}' shrinks tip {n} to {drawn:0.#} of its {text.FontSize}: \"{text.Value}\"");
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }
}
