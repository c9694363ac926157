using System.Collections;
using System.Globalization;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home page's world-boss panel: joins the player to a side of the week, shows both sides' scores, the player's
/// share, the week's dates or countdown, the day's plays and the start level, and enters "InSpBossScene".
/// </summary>
public partial class SpBossPanel : Component
{
    /// <summary>The layered-store value of "BossNum" for the world boss.</summary>
    public const int WorldBossNum = 100;

    /// <summary>Level from which the world boss can be fought.</summary>
    public const int MinPlayerLevel = 300;

    /// <summary>Scored plays a day.</summary>
    public const int PlaysPerDay = 3;

    /// <summary>The panel object "LeviathanPanel".</summary>
    public GameObject? leviathanBossPanelObj;

    /// <summary>The help popup "InfoPopup".</summary>
    public GameObject? leviathanInfoObj;

    /// <summary>The popup that tells a newcomer its side.</summary>
    public GameObject? setTeamPopupObj;

    /// <summary>The day of the last opening.</summary>
    public DateTime leviathanDate;

    /// <summary>Whether <see cref="leviathanDate"/> was set.</summary>
    public bool leviathanDateSet;

    /// <summary>The chosen start level, 0-based.</summary>
    public int nowSpBossLv;

    /// <summary>The panel's copy of the player's week entry.</summary>
    public FireBaseManager.SpUserInfo spUser = new();

    /// <summary>An opening is running.</summary>
    public bool leviathanBossButtonIng;

    /// <summary>The week countdown runs.</summary>
    public bool jormungandTimerOn;

    /// <summary>The week's end.</summary>
    public DateTime jormungandTargetDate;

    /// <summary>A scene change has begun.</summary>
    public bool onlyOneCheck;

    /// <summary>Starts a world-boss run: a boss run for boss 100, then "InSpBossScene".</summary>
    public static void EnterScene(World world)
    {
        if (world.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TempSaveData>() is { } run)
        {
            run.indunType = 2;
            run.Init();
        }

        world.Stores.Layered.SetInt(RunKeys.BossNum, WorldBossNum);
        world.Scenes.LoadScene(InSpBossSceneBuilder.SceneName);
    }

    /// <summary>Opens (the world-boss button) or closes (back key, week's end) the panel.</summary>
    public void LeviathanBossButton(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (on)
        {
            StartRoutine(nameof(LeviathanBossButtonOn));
            return;
        }

        AndroidBackButton.SetPanel(leviathanInfoObj, false, AndroidBackButton.Status.LeviathanInfo);
        AndroidBackButton.SetPanel(leviathanBossPanelObj, false, AndroidBackButton.Status.LeviathanBoss);
    }

    /// <summary>Shows (the help button) or hides (its close button, back key) the help popup.</summary>
    public void LeviathanInfoButton(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        AndroidBackButton.SetPanel(leviathanInfoObj, on, AndroidBackButton.Status.LeviathanInfo);
    }

    /// <summary>
    /// The server day changed: the side is read again, and an open panel closes and opens again, so it shows the new
    /// day's plays, or the new week's side and scores.
    /// </summary>
    public void ResetLeviathanBoss()
    {
        spUser.team = 0;
        if (leviathanBossPanelObj is not { ActiveSelf: true })
        {
            return;
        }

        AndroidBackButton.SetPanel(leviathanInfoObj, false, AndroidBackButton.Status.LeviathanInfo);
        AndroidBackButton.SetPanel(leviathanBossPanelObj, false, AndroidBackButton.Status.LeviathanBoss);
        StartRoutine(nameof(LeviathanBossButtonOn));
    }

    /// <summary>Forgets the panel's copy of the entry.</summary>
    public void ResetSpUserInfoData() => spUser = new FireBaseManager.SpUserInfo();

    /// <summary>Minus (−1) or plus (+1): the start level between 0 and the best level less 10.</summary>
    public void ChangeSpBossLevel(int p)
    {
        int max = Math.Max(0, World.Stores.Layered.GetInt(LeviathanMonsterAction.HighLevelKey, 0) - 10);
        if (p == 0 || (p < 0 && nowSpBossLv < 1) || (p > 0 && nowSpBossLv >= max))
        {
            SoundEffectManager.Instance?.UseErrorSound();
            return;
        }

        nowSpBossLv += p;
        SoundEffectManager.Instance?.UseTouchButtonSound();
        World.Stores.Layered.SetInt(LeviathanMonsterAction.NowLevelKey, nowSpBossLv);
        ShowStartLevel(max);
    }

    /// <summary>The enter button: the level, the day's plays and an entry are checked before the move.</summary>
    public void BossEnterButton()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (Player is not { } player || player.GetPlayerLevel() < MinPlayerLevel)
        {
            Toast(ScriptLocalization.LevelErrorMent.Fill("{level}", "300"));
            return;
        }

        if (spUser.cNum >= PlaysPerDay)
        {
            Toast(ScriptLocalization.JormungandEnterOverErrorMent.Fill("{time}", ScriptLocalization.Night12Hour));
            return;
        }

        if (Clock is not { } clock || !clock.GetBossRaidEnterable(WorldBossNum))
        {
            Toast(ScriptLocalization.BossTimeErrorMent.Fill("{time}", Clock?.GetNeedsBossRaidEnterTimeStr(WorldBossNum)));
            return;
        }

        Toast(ScriptLocalization.GoToTheWorldBossMent);
        StartRoutine(nameof(FakeSceneChangeDelaySpBossRoutine));
    }

    /// <summary>Buys an immediate entry with boss points.</summary>
    public void ResetLeviathanTimerBt()
    {
        int code = Clock?.ResetLeviathanBossTimer() ?? 0;
        string? ment = code switch
        {
            TimeCounter.LeviathanResetRefusedPoints => ScriptLocalization.JormungandBossPointErrorMent,
            TimeCounter.LeviathanResetRefusedNoTime => ScriptLocalization.JormungandServerErrorMent,
            TimeCounter.LeviathanResetRefusedHeld => ScriptLocalization.JormungandCountErrorMent,
            TimeCounter.LeviathanResetBought => ScriptLocalization.JormungandResetOkMent,
            _ => null,
        };
        if (ment is null)
        {
            return;
        }

        Toast(ment);
        if (code == TimeCounter.LeviathanResetBought)
        {
            SetResetLeviathanTimeBt();
            StartRoutine(nameof(ShowBoughtEntryRoutine));
        }
    }

    /// <summary>
    /// The bought entry lands at the timers' next one-second tick: the early-entry button then goes, so the panel does
    /// not still offer a purchase made. Waits at most two seconds of real time.
    /// </summary>
    public IEnumerator ShowBoughtEntryRoutine()
    {
        for (int i = 0; i < 20 && Clock is { } clock && !clock.GetBossRaidEnterable(WorldBossNum); i++)
        {
            yield return new WaitRealSeconds(0.1f);
        }

        SetResetLeviathanTimeBt();
    }

    /// <summary>Shows the early-entry button with its price, or hides it while an entry waits or the day's plays are used.</summary>
    public void SetResetLeviathanTimeBt()
    {
        var button = Child("ResetBt");
        if (button is null || PlayerInfo.GetNowScene() != 1)
        {
            return;
        }

        bool shown = Clock is { } clock && !clock.GetBossRaidEnterable(WorldBossNum) && spUser.cNum <= 2;
        button.SetActive(shown);
        int bought = World.Stores.Base.GetInt(TimeCounter.LeviathanResetNumKey, 0);
        int price = TimeCounter.leviathanResetPrices[Math.Clamp(bought, 0, TimeCounter.leviathanResetPrices.Length - 1)];
        SetText("ResetBt/Tx", ScriptLocalization.Reset + "\n<size=30><color='#2196F3FF'>BP\n" + price.ToString(CultureInfo.InvariantCulture) + "</color></size>");
    }

    private PlayerInfo? Player => World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();

    private TimeCounter? Clock => World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TimeCounter>();

    private FireBaseManager? Cloud => World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<FireBaseManager>();

    private void Toast(string? ment) => World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<HomeUI>()?.SetCountPopup(ment);

    private GameObject? Child(string path) => leviathanBossPanelObj?.Transform.Find(path)?.GameObject;

    private void SetText(string path, string value)
    {
        if (Child(path)?.GetComponent<Text>() is { } text)
        {
            text.Value = value;
        }
    }
}
