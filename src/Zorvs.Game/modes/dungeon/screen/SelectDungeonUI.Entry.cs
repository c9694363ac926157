using System.Collections;
using Zorvs.Engine.Scene;

namespace Zorvs;

// Entering the daily and the event dungeon: the device's play time must not be behind the account's, the server
// record must not be newer or full, then the run starts behind the fade. The dungeon counts the entry when it pays.
public partial class SelectDungeonUI
{
    /// <summary>The player's daily server record as read at the last entry.</summary>
    public FireBaseManager.DayDungeonInfo dayDun = new();

    /// <summary>The player's event server record as read at the last entry.</summary>
    public FireBaseManager.EventDungeonInfo eventDun = new();

    /// <summary>Enters today's daily dungeon when an entry is left.</summary>
    public void StartBtInDayDun()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (dayType >= 0 && dayEnterNum < maxEnterNum)
        {
            StartRoutine(nameof(FakeDaySceneChangeDelayRoutine));
        }
    }

    /// <summary>Enters the event dungeon when an entry is left.</summary>
    public void StartBtInEventDun()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (eventType >= 0 && eventEnterNum < maxEnterNum)
        {
            StartRoutine(nameof(FakeEventSceneChangeDelayRoutine));
        }
    }

    /// <summary>The checks and the fade into the daily dungeon; the cover stays up while they run and drops on a refusal.</summary>
    public IEnumerator FakeDaySceneChangeDelayRoutine()
    {
        if (!DungeonReachable())
        {
            yield break;
        }

        bool passed = false;
        yield return CheckPlayTime(ok => passed = ok);
        if (!passed)
        {
            yield break;
        }

        yield return fireBaseManager!.TryGetDayDungeonUserInfoRoutine();
        dayDun = fireBaseManager.GetDayDungeonInfo();
        var s = StoredValueExtensions.ParseDate(RecordDay(dayDun));
        if (s != DateTime.MinValue && s.Date > dayTime.Date)
        {
            Refuse(ScriptLocalization.EventDayOverErrorMent);
            dayTime = s;
            dayEnterNum = Math.Max(0, dayDun.enterNum);
            World.Stores.Base.SetDate(DayDateKey, dayTime);
            World.Stores.Base.SetInt(DayCountKey, dayEnterNum);
            ChangeNormalDungeon();
            yield break;
        }

        if (s != DateTime.MinValue && s.Date == dayTime.Date && dayDun.enterNum >= maxEnterNum)
        {
            Refuse(ScriptLocalization.EventOverNumberErrorMent);
            dayEnterNum = Math.Max(0, dayDun.enterNum);
            World.Stores.Base.SetInt(DayCountKey, dayEnterNum);
            ChangeNormalDungeon();
            yield break;
        }

        if (!DayDungeonKinds.OpenOn(dayTime, dayType, dayWeekEnd))
        {
            Refuse(ScriptLocalization.DayMatchErrorMent);
            yield break;
        }

        StartRun(3);
        World.Stores.Base.SetInt(FireBaseManager.DayDungeonNumKey, dayType);
        yield return Fade(InDayDungeonSceneBuilder.SceneName);
    }

    /// <summary>The checks and the fade into the event dungeon; a refusal past the account checks closes the event popup.</summary>
    public IEnumerator FakeEventSceneChangeDelayRoutine()
    {
        if (!DungeonReachable())
        {
            yield break;
        }

        bool passed = false;
        yield return CheckPlayTime(ok => passed = ok);
        if (!passed)
        {
            InEventDungeonButton(false);
            yield break;
        }

        if (gameEventChecker?.CheckEventInForce() != true)
        {
            RefuseEvent(ScriptLocalization.EventEndErrorMent);
            yield break;
        }

        yield return fireBaseManager!.TryGetEventDungeonUserInfoRoutine();
        eventDun = fireBaseManager.GetEventDungeonInfo();
        var s = StoredValueExtensions.ParseDate(RecordDay(eventDun));
        if (s != DateTime.MinValue && s.Date > eventTime.Date)
        {
            eventTime = s;
            eventEnterNum = Math.Max(0, eventDun.enterNum);
            World.Stores.Base.SetDate(EventDateKey, eventTime);
            World.Stores.Base.SetInt(EventCountKey, eventEnterNum);
            RefuseEvent(ScriptLocalization.EventDayOverErrorMent);
            yield break;
        }

        if (s != DateTime.MinValue && s.Date == eventTime.Date && eventDun.enterNum >= maxEnterNum)
        {
            eventEnterNum = Math.Max(0, eventDun.enterNum);
            World.Stores.Base.SetInt(EventCountKey, eventEnterNum);
            RefuseEvent(ScriptLocalization.EventOverNumberErrorMent);
            yield break;
        }

        StartRun(4);
        World.Stores.Base.SetInt(EventMonsterManager.EventNumKey, eventType);
        yield return Fade(InEventDungeonSceneBuilder.SceneName);
    }

    // This device's play time not behind the account's, which is read first when not known yet; behind the cover.
    private IEnumerator CheckPlayTime(Action<bool> done)
    {
        Cover?.SetActive(true);
        if (fireBaseManager!.serverPlayTime == 0)
        {
            yield return fireBaseManager.SetServerPlaytime();
        }

        if (fireBaseManager.PlayTimeBehindMent(World.Stores.Base.GetInt(TimeCounter.PlayCountKey, 0)) is { } behind)
        {
            Refuse(behind);
            done(false);
            yield break;
        }

        done(true);
    }

    private static string RecordDay(FireBaseManager.DungeonInfo record) => record.latestDay.Length > 0 ? record.latestDay : "0";

    private GameObject? Cover => World.Find(ArenaUI.DelayPanelPath);

    private void Refuse(string? ment)
    {
        Toast(ment);
        Cover?.SetActive(false);
    }

    private void RefuseEvent(string? ment)
    {
        Refuse(ment);
        InEventDungeonButton(false);
        PanelButton("OtherEventBt")?.SetActive(false);
    }

    private void StartRun(int indunType)
    {
        if (World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TempSaveData>() is { } run)
        {
            run.indunType = indunType;
            run.Init();
        }

        Toast(ScriptLocalization.EnterDungeonMent);
    }

    private IEnumerator Fade(string scene) => EntryFade.Run(Cover, realTime: false, () => World.Scenes.LoadScene(scene));
}
