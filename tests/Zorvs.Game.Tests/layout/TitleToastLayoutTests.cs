/*
 * Writes each title's level and count straight into TitleManager's array, asks it for the hint and
 * puts name and hint on the toast, collecting what LayoutCheck finds. One theory case runs per
 * language, and the problems of the whole sweep are reported together.
 */
using Zorvs.Engine.Device;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Layout;

/// <summary>The title toast as every title's progress fills it, at every level with the counter one short of its target.</summary>
[Collection(LanguageCollection.Name)]
public sealed class TitleToastLayoutTests
{
    [Theory]
    [MemberData(nameof(LateGameLayoutTests.Languages), MemberType = typeof(LateGameLayoutTests))]
    public void Every_title_progress_reads_whole_in_the_toast(SystemLanguage language)
    {
        using var home = new HomeRun(run => LateGameLayoutTests.Prepare(run, language));
        home.Ui.Ui.TextMeasurer = ScreenWalk.Fonts;
        var titles = home.Run.DataManagers.GetComponent<TitleManager>()!;
        var toast = home.World.Find(TitleInformPopup.InformPath)!;
        toast.SetActive(true);
        var (name, hint) = (Text(toast, "NameTx"), Text(toast, "HintTx"));
        var problems = new List<string>();

        for (int t = 0; t < titles.titles.Length; t++)
        {
            // A ref local, so the writes below land in the array element that GetTitleHintTx(t)
            // looks up by index.
            ref var title = ref titles.titles[t];
            for (int level = 0; level <= title.tMaxLv; level++)
            {
                title.tLv = level;
                // The loop runs one past the last target: with tMaxLv 5, levels 4 and 5 both take
                // targetNums[4].
                title.nowNum = title.targetNums[Math.Min(level, title.tMaxLv - 1)] - 1;
                name.Value = title.tName;
                hint.Value = titles.GetTitleHintTx(t);
                problems.AddRange(LayoutCheck.Problems(toast).Concat(LayoutCheck.Reading(toast)));
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    private static Engine.UI.Text Text(Engine.Scene.GameObject toast, string name) =>
        toast.Transform.Find(name)!.GameObject.GetComponent<Engine.UI.Text>()!;
}
