using Zorvs.Engine.Device;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Layout;

/// <summary>
/// The epic artifact panel with each artifact selected in turn, every one made and at its top level (the most effect
/// lines, the widest numbers), read as the window's fonts lay it out in the three languages.
/// </summary>
[Collection(LanguageCollection.Name)]
public class EpicArtifactLayoutTests
{
    private const string PanelPath = "Canvas/Panel/EpicArtifactPanel";

    [Theory]
    [MemberData(nameof(LateGameLayoutTests.Languages), MemberType = typeof(LateGameLayoutTests))]
    public void Every_epic_artifact_description_reads_within_its_band_over_the_list(SystemLanguage language)
    {
        using var home = new HomeRun(run =>
        {
            LateGameLayoutTests.Prepare(run, language);
            for (int n = 0; n < EpicArtifactManager.artifactCount; n++)
                run.Stores.Base.SetInt("EpicArtifact" + n + "Level", 5);
        });
        home.Ui.Ui.TextMeasurer = ScreenWalk.Fonts;
        home.CloseStartPopups();
        var epic = home.Managers.GetComponent<EpicArtifactUI>()!;
        epic.ClickArtifactWithSelectArtifactPanel(true);
        var panel = home.World.Find(PanelPath)!;
        var problems = new List<string>();

        for (int n = 0; n < EpicArtifactManager.artifactCount; n++)
        {
            epic.SelectArtifact(n);
            home.Run.Host.StepFrame();
            problems.AddRange(LayoutCheck.Problems(panel).Concat(LayoutCheck.Reading(panel)).Select(p => $"artifact {n}: {p}"));
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
