/*
 * Takes the player out of the selector, either into the arena or back to where the run came from.
 * StartBtArena writes the selection and marks the run record, then a routine runs the fade and
 * hands it EnterArena, which loads the arena scene. Counting and the home button both end in
 * TouchHomeBt, where dungeonType and the run's changeToDungeon choose between closing a popup,
 * loading the main stage and loading home. The flag onlyOneCheck links the two ways out: once a
 * fade has begun, the countdown no longer leaves.
 */
using System.Collections;
using System.Globalization;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class SelectArenaInArenaSceneUI
{
    /// <summary>The cover of the fade into the arena.</summary>
    public const string DelayPanelPath = "Canvas2/DelayPanel";

    /// <summary>Goes into the next arena fight with the selection; nothing without an entry left.</summary>
    public void StartBtArena()
    {
        if (selection is null || timer is null || !timer.GetArenaEnterable())
        {
            return;
        }

        SoundEffectManager.Instance?.UseTouchButtonSound();
        selection.WriteStart(everyType: true);
        if (tData is not null)
        {
            // Must be tested before indunType becomes 1 below. Only a start from type 0 marks the
            // run for a return to the dungeon; a start with indunType already 1 keeps the mark it
            // has.
            if (tData.indunType == 0)
            {
                tData.changeToDungeon = true;
                World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<InGameUI>()?.SetNowAuto();
            }

            tData.indunType = 1;
            tData.arenaType = selection.Type;
            tData.ArenaLevelSetter(selection.Type);
        }

        World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<InGameUI>()?.SetPopup(ScriptLocalization.EnterArenaMent, 2);
        StartRoutine(nameof(FakeSceneChangeDelayRoutine));
    }

    /// <summary>The fade into the arena scene, in real time so that it also runs over a paused battle.</summary>
    public IEnumerator FakeSceneChangeDelayRoutine()
    {
        if (onlyOneCheck)
        {
            yield break;
        }

        // Set before the first yield, so a second routine ends at the check above and a countdown
        // running out meanwhile finds it set.
        onlyOneCheck = true;
        yield return EntryFade.Run(World.Find(DelayPanelPath), realTime: true, EnterArena);
    }

    /// <summary>Counts 60 seconds down in game time and then leaves, unless a start has begun.</summary>
    public IEnumerator Counting()
    {
        countTime = CountSeconds;
        ShowCount();
        // The text shows 60 at once and 0 after the sixtieth wait; only then does the selector
        // leave.
        while (countTime > 0)
        {
            yield return new WaitSeconds(1f);
            countTime--;
            ShowCount();
        }

        // A start does not stop this routine, so the flag is read once the count is over.
        if (onlyOneCheck)
        {
            yield break;
        }

        SetText(countTx, tData is { changeToDungeon: true } ? ScriptLocalization.GoToTheDungeonMent : ScriptLocalization.GoToTheHomeMent);
        TouchHomeBt();
    }

    /// <summary>Leaves: back to the main stage or home from the arena scene, or closes the main stage's popup.</summary>
    public void TouchHomeBt()
    {
        var spells = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<CharSpellManager>();
        if (!dungeonType)
        {
            OtherDungeonInform.CloseQuickStart(GameObject);
            return;
        }

        if (tData is { changeToDungeon: true })
        {
            // Both marks are reset because StartBtArena sets changeToDungeon only while indunType
            // is 0; the next start from the main stage can then mark the run again.
            tData.changeToDungeon = false;
            tData.indunType = 0;
            spells?.SetIndungeon(false);
            World.Stores.Base.SetInt(StageManager.NowLevelKey, InGameUI.ReturnStage(tData.tempSaveStage));
            pInfo?.SetHomeScene();
            pInfo?.SoulMagicOffChecker();
            pInfo?.StopCoroutineWithChangeScene();
            World.Scenes.LoadScene(InGameSceneBuilder.SceneName);
            return;
        }

        tData?.TempSaveEnd();
        pInfo?.StopCoroutineWithChangeScene();
        spells?.SetIndungeon(false);
        World.Scenes.LoadScene(HomeSceneBuilder.SceneName);
    }

    private void EnterArena()
    {
        timer?.ArenaEnterOk();
        pInfo?.TempSetNowSceneIsHome();
        pInfo?.SoulMagicOffChecker();
        if (!dungeonType)
        {
            // The main stage's popup can lie over a paused battle, so game time is set running
            // before the arena loads.
            Time.TimeScale = 1f;
        }

        pInfo?.StopCoroutineWithChangeScene();
        World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<CharSpellManager>()?.SetIndungeon(false);
        World.Scenes.LoadScene(InArenaSceneBuilder.SceneName);
    }

    private void ShowCount()
    {
        string? term = tData is { changeToDungeon: true } ? ScriptLocalization.CountGoToTheDungeonMent : ScriptLocalization.CountGoToTheHomeMent;
        SetText(countTx, term.Fill("{count}", countTime.ToString(CultureInfo.InvariantCulture)));
    }
}
