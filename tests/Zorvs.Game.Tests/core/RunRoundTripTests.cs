/*
 * Plays two runs through the real screens and compares each result with the values before and
 * after it. PlayRun takes a snapshot, taps its way into the stage, fights on auto attack, leaves
 * by the exit button and then checks the lines of the record. Both runs share one HomeRun and so
 * one player and store, which is why counts carried over from the first would show up in the
 * second. The outcome of a fight is not fixed in advance, so the expected lines are worked out
 * from the snapshots.
 */
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Core;

// From the home screen's start button into the main stage and back through the exit button, twice: each
// return shows the result of its own run only.
public sealed class RunRoundTripTests : IDisposable
{
    private const string Results = "Canvas/ClearNoticePanel";

    private readonly HomeRun home = new();

    public void Dispose() => home.Dispose();

    private TempSaveData Record => home.Run.DataManagers.GetComponent<TempSaveData>()!;

    [Fact]
    public void A_second_run_reports_only_what_it_changed()
    {
        LocalizationService.CurrentLanguage = LocalizationService.English;
        PlayRun(seconds: 12);
        PlayRun(seconds: 6);
    }

    private void PlayRun(double seconds)
    {
        var player = home.Player;
        var before = Snapshot();
        var goldBefore = player.haveGolds;

        // On the second pass the result panel of the first run is still open and has to be closed
        // before the start button is tapped.
        if (home.IsShown(Results))
        {
            home.PressBack();
        }

        home.Ui.Tap("Canvas/StartBt");
        home.Ui.Tap(SelectDungeonUI.PanelPath + "/Popup/StartBt");
        // The limit is in frames, 60 to the second, so the scene change has about 10 seconds.
        Assert.True(home.Run.StepUntil(() => home.World.Scenes.ActiveSceneName == InGameSceneBuilder.SceneName, 600));
        // Gives the objects of the new scene a few frames to start before they are looked up and
        // used.
        home.Run.Host.StepFrames(5);
        home.Managers.GetComponent<GameContoroller>()!.ClickAutoAttack();
        home.Run.Host.StepSeconds(seconds);
        home.Managers.GetComponent<InGameUI>()!.TouchStageExitBt();
        Assert.True(home.Run.StepUntil(() => home.World.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 600));
        home.Run.Host.StepFrames(3);

        var after = Snapshot();
        string[] lines = [.. Enumerable.Range(0, Record.GetClearMentLength()).Select(Record.GetMent)];
        Assert.NotEmpty(lines);
        // The record is compared with what the player sees: its first line must be the panel's
        // first text, tags included.
        Assert.Equal(lines[0], home.Ui.RawTextOf(Results + "/Popup/Ment0"));

        AssertLine(lines, ScriptLocalization.RecordHighStage, after.High > before.High, RunResultLines.Arrow(ScriptLocalization.RecordHighStage!, before.High, after.High));
        AssertLine(lines, ScriptLocalization.IncreaseLevelMent, after.Level > before.Level, RunResultLines.Arrow(ScriptLocalization.IncreaseLevelMent!, before.Level, after.Level));
        string killLine = ScriptLocalization.KilledMonsterMent.Fill("{num}", (after.Kills - before.Kills).ToString(System.Globalization.CultureInfo.InvariantCulture));
        string killForm = ScriptLocalization.KilledMonsterMent!;
        // The number stands inside the sentence, so the text before "{num}" is used to find the
        // line. A line with a wrong count is then found and reported as a mismatch, not missed.
        AssertLine(lines, killForm[..killForm.IndexOf("{num}", StringComparison.Ordinal)], after.Kills > before.Kills, killLine);
        string goldFrom = "\n<color='#FFB300'>" + goldBefore.ToDotThreeString40Size() + " G</color> -> ";
        // Checked without a condition, so each run must earn some gold. The starting amount must
        // be the one held just before this run; a stale record would show an older one.
        Assert.Contains(lines, l => l.Contains(goldFrom, StringComparison.Ordinal));
    }

    // The line that starts like prefix is there, exactly as expected, only when the run changed its value.
    private static void AssertLine(string[] lines, string? prefix, bool changed, string expected)
    {
        var found = lines.Where(l => l.StartsWith(prefix!, StringComparison.Ordinal)).ToArray();
        // Compares the whole list, so a line that appears twice fails as well as one that is
        // missing or not wanted.
        Assert.Equal(changed ? [expected] : [], found);
    }

    /// <summary>
    /// The kill count comes from the store, which is complete only after the run has ended and its
    /// last kills are written.
    /// </summary>
    private (int High, int Level, int Kills) Snapshot() =>
        (home.Run.Stores.Base.GetInt(RunKeys.HighLevel), home.Player.GetPlayerLevel(), home.Run.Stores.Base.GetInt(RunKeys.KilledMonster));
}
