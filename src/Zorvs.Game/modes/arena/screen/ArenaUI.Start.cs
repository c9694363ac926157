using System.Collections;
using System.Globalization;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class ArenaUI
{
    /// <summary>The cover of the fade into the arena.</summary>
    public const string DelayPanelPath = "Canvas/DelayPanel";

    /// <summary>Starts an arena run with the selection; without an entry left only the error toast shows.</summary>
    public void StartBtArena()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        var home = GetComponent<HomeUI>();
        if (selection is null || ddgm?.GetComponent<TimeCounter>() is not { } timer || !timer.GetArenaEnterable())
        {
            home?.SetCountPopup(ScriptLocalization.ArenaEnterErrorMent);
            return;
        }

        SoundEffectManager.Instance?.UseTouchButtonSound();
        selection.WriteStart(everyType: false);
        if (ddgm.GetComponent<TempSaveData>() is { } run)
        {
            run.indunType = 1;
            run.arenaType = selection.Type;
            run.startArenaLevel = selection.Level;
            run.Init();
        }

        home?.SetCountPopup(ScriptLocalization.EnterArenaMent);
        StartRoutine(nameof(FakeSceneChangeDelayRoutine));
    }

    /// <summary>The fade into the arena scene, once per home scene; it spends the entry as it ends.</summary>
    public IEnumerator FakeSceneChangeDelayRoutine()
    {
        if (onlyOneCheck)
        {
            yield break;
        }

        onlyOneCheck = true;
        yield return EntryFade.Run(World.Find(DelayPanelPath), realTime: false, () =>
        {
            World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TimeCounter>()?.ArenaEnterOk();
            World.Scenes.LoadScene(InArenaSceneBuilder.SceneName);
        });
    }

    /// <summary>Shows the entries left and the time to the next one, every second until the entries are full.</summary>
    public IEnumerator ArenaEnterCounting()
    {
        var timer = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TimeCounter>();
        if (timer is null)
        {
            yield break;
        }

        int shown = ShowEntries(timer, -1);
        while (!timer.GetArenaEnterNowMax())
        {
            SetText(InArenaCountTx, ScriptLocalization.Enter + TimeCounter.InBrackets(timer.GetNeedsArenaEnterTimeStr()));
            if (timer.accumArenaEnterNum != shown)
            {
                shown = ShowEntries(timer, shown);
            }

            yield return new WaitSeconds(1f);
        }

        SetText(InArenaCountTx, ScriptLocalization.Enter + "!");
        ShowEntries(timer, shown);
    }

    // The help popup's text: the entries the player has, as the battle's title toast says it.
    private void ShowEntriesInHelp(int n) => SetText(InfoContents()?.GetComponent<Text>(), ArenaRules.EntriesAvailable(n));

    private GameObject? InfoContents() => arenaInfoObj?.Transform.Find("Popup/ContentsTx")?.GameObject;

    /// <summary>Restarts the entry counter, for a caller that changed the entries while the panel lives.</summary>
    public void ReStartCheckRoutine()
    {
        StopRoutine(nameof(ArenaEnterCounting));
        StartRoutine(nameof(ArenaEnterCounting));
    }

    private int ShowEntries(TimeCounter timer, int shown)
    {
        int n = timer.accumArenaEnterNum;
        ShowEntriesInHelp(n);
        if (n >= 1)
        {
            SetText(enterNumTx, ScriptLocalization.EnterArenaNum.Fill("{num}", n.ToString(CultureInfo.InvariantCulture)));
        }

        return n >= 1 ? n : shown;
    }
}
