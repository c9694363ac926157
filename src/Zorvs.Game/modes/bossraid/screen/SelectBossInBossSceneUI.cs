using System.Collections;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The battle scenes' next-boss panel "Canvas2/BossSelectPanel": nine place buttons of one page, the page arrows
/// that wrap, the difficulty-change mode and the way out; in the raid scene a 60 s count leaves on its own.
/// </summary>
public partial class SelectBossInBossSceneUI : Component
{
    /// <summary>The buttons of a place whose boss can be entered.</summary>
    public Rgba onColorImg = new(1f, 1f, 1f, 0.66666f);

    /// <summary>The buttons of a locked or spent place.</summary>
    public Rgba offColorImg = new(1f, 1f, 1f, 0.117647f);

    /// <summary>Nonzero in the raid scene, 0 in the main stage.</summary>
    public int dungeonType = 1;

    /// <summary>The page shown, 0..3, shared with the home page.</summary>
    public int hellMode;

    /// <summary>Seconds left before the panel leaves on its own.</summary>
    public int countTime;

    /// <summary>The countdown and hint line.</summary>
    public Text? countTx;

    /// <summary>Per place: its button is enabled.</summary>
    public bool[] enterOk = new bool[BossRaidManager.BossNum];

    /// <summary>Per place: the selected spell's expected hit beats the place's recommended next boss.</summary>
    public bool[] bossRecommendOk = new bool[BossRaidManager.BossNum];

    /// <summary>The re-enabling loop runs; a scene change has begun; difficulty-change mode is on.</summary>
    public bool checkOn, onlyOneCheck, setChangeLevel;

    /// <summary>The managers on "DDGM".</summary>
    public BossRaidManager? bossRaidManager;

    /// <summary>The entry counters.</summary>
    public TimeCounter? timer;

    /// <summary>The player record.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The run record.</summary>
    public TempSaveData? tData;

    private bool created;

    /// <summary>The fade shown before the next raid fight loads.</summary>
    public const string DelayPanelPath = "Canvas2/DelayPanel";

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Create();
        ShowPassCount();
        if (World.Random.Range(0, 10) <= 3)
        {
            SwapPassButtons();
        }

        if (!checkOn)
        {
            StartRoutine(nameof(LoopChecker));
        }

        if (EnvironmentSet.current is { setBossRecommend: BossRecommendation.Off })
        {
            for (int q = 0; q < BossRaidManager.BossNum; q++)
            {
                SetText(Place(q, "Recommend"), string.Empty);
            }
        }
        else
        {
            CheckLevel();
            SetRecommendBossInfo();
        }

        BossIconSetting();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (checkOn)
        {
            StopRoutine(nameof(LoopChecker));
            checkOn = false;
        }
    }

    /// <summary>Place button <paramref name="i"/> of the page: enters that raid boss when it is open.</summary>
    public void SelectBossBt(int i)
    {
        int bn = i + (BossRaidManager.BossNum * hellMode);
        if (Gate() is not { } gate || !gate.Open(bn) || onlyOneCheck)
        {
            return;
        }

        if (nowBossPassSet)
        {
            TryPassFromButton(bn);
            return;
        }

        Touch();
        var inGame = GetManagers()?.GetComponent<InGameUI>();
        inGame?.SetPopup(ScriptLocalization.EnterTheBossRaidMent.Fill("{boss}", BossRaidManager.GetBossName(bn)), 2);
        if (tData is not null)
        {
            if (tData.indunType == 0)
            {
                tData.changeToDungeon = true;
                inGame?.SetNowAuto();
            }

            tData.indunType = 2;
        }

        World.Stores.Layered.SetInt(RunKeys.BossNum, i);
        StartRoutine(nameof(FakeSceneChangeDelayRoutine));
    }

    /// <summary>The home button: leaves the raid scene the way the fight's own ending does.</summary>
    public void TouchHomeBt()
    {
        Touch();
        if (dungeonType != 0)
        {
            GetManagers()?.GetComponent<InGameUI>()?.LeaveRun();
            return;
        }

        OtherDungeonInform.CloseQuickStart(GameObject);
    }

    /// <summary>The page arrows: −1 or +1, wrapping round the four pages.</summary>
    public void TouchHellBt(int p)
    {
        Touch();
        hellMode += p;
        if (hellMode > 3)
        {
            hellMode = 0;
        }
        else if (hellMode < 0)
        {
            hellMode = 3;
        }

        World.Stores.Layered.SetInt(RunKeys.BossMode, hellMode);
        if (EnvironmentSet.current is not { setBossRecommend: BossRecommendation.Off })
        {
            SetRecommendBossInfo();
        }

        BossIconSetting();
    }

    /// <summary>Writes the countdown, or the hint once it has run out.</summary>
    public void SetCountTx()
    {
        if (countTx is null)
        {
            return;
        }

        countTx.Value = countTime < 1
            ? ScriptLocalization.BossCountMent.OrEmpty()
            : (tData is { changeToDungeon: true } ? ScriptLocalization.CountGoToTheDungeonMent : ScriptLocalization.CountGoToTheHomeMent).Fill("{count}", BossRaidGate.Num(countTime));
    }

    private IEnumerator Counting()
    {
        countTime = 60;
        SetCountTx();
        while (countTime > 0)
        {
            yield return new WaitSeconds(1f);
            if (!setChangeLevel && !nowBossPassSet)
            {
                countTime--;
                SetCountTx();
            }
        }

        if (onlyOneCheck)
        {
            yield break;
        }

        if (countTx is not null)
        {
            countTx.Value = (tData is { changeToDungeon: true } ? ScriptLocalization.GoToTheDungeonMent : ScriptLocalization.GoToTheHomeMent).OrEmpty();
        }

        TouchHomeBt();
    }

    private IEnumerator LoopChecker()
    {
        checkOn = true;
        while (checkOn)
        {
            yield return new WaitRealSeconds(5f);
            CheckAndChangeEnter();
        }
    }

    // Real-time waits, so the fade runs while the main stage stands at time scale 0.
    private IEnumerator FakeSceneChangeDelayRoutine()
    {
        if (onlyOneCheck)
        {
            yield break;
        }

        onlyOneCheck = true;
        StopRoutine(nameof(Counting));
        yield return RaidScreenParts.FadeIn(World.Find(DelayPanelPath), realTime: true);

        timer?.BossRaidEnterOk(World.Stores.Layered.GetInt(RunKeys.BossNum, 0));
        pInfo?.TempSetNowSceneIsHome();
        pInfo?.SoulMagicOffChecker();
        if (dungeonType == 0)
        {
            Time.TimeScale = 1f;
        }

        pInfo?.StopCoroutineWithChangeScene();
        World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<CharSpellManager>()?.SetIndungeon(false);
        World.Scenes.LoadScene(InBossSceneBuilder.SceneName);
    }

    private void Create()
    {
        if (created)
        {
            return;
        }

        created = true;
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        bossRaidManager = ddgm?.GetComponent<BossRaidManager>();
        timer = ddgm?.GetComponent<TimeCounter>();
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        tData = ddgm?.GetComponent<TempSaveData>();
        countTx = Find("Popup/CountTx")?.GetComponent<Text>();
        SetText(Find("Popup/HomeBt/Text"), tData is { changeToDungeon: true } ? ScriptLocalization.GoToTheDungeon
            : tData is { indunType: not 0 } ? ScriptLocalization.GoHome : ScriptLocalization.Cancel2);
        if (World.Random.Range(0, 10) <= 3)
        {
            SwapHomeButton();
        }

        if (dungeonType != 0 && EnvironmentSet.current is { quickStartModeNew: 0 })
        {
            StartRoutine(nameof(Counting));
        }

        if (EnvironmentSet.current is { selectBossIconChange: 0 })
        {
            for (int q = 0; q < BossRaidManager.BossNum; q++)
            {
                if (Place(q, "HardLevel")?.GetComponent<Button>() is { } button)
                {
                    button.Enabled = false;
                }
            }
        }

        hellMode = Math.Clamp(World.Stores.Layered.GetInt(RunKeys.BossMode, 0), 0, BossRaidManager.BossTypeSetNum - 1);
        allBossPassType = World.Stores.Base.GetInt(AllBossPassTypeKey, 0) == 1 ? 1 : 0;
    }

    // The place buttons and the home button change sides now and then, so the same tap does not always land on the same thing.
    private void SwapHomeButton()
    {
        var buttons = Find("Popup/BSBts")?.GetComponent<RectTransform>();
        var home = Find("Popup/HomeBt")?.GetComponent<RectTransform>();
        var first = Find("Popup/BSBts/BS1")?.GetComponent<RectTransform>();
        if (buttons is null || home is null || first is null)
        {
            return;
        }

        float formerY = buttons.AnchoredPosition.Y;
        buttons.AnchoredPosition = home.AnchoredPosition;
        home.AnchoredPosition = new Vector2(first.AnchoredPosition.X, first.AnchoredPosition.Y + formerY);
    }

    private void SwapPassButtons()
    {
        var use = Find("Popup/UseBossPass")?.GetComponent<RectTransform>();
        var all = Find("Popup/UseAllBossPass")?.GetComponent<RectTransform>();
        var change = Find("Popup/ChangeLevel")?.GetComponent<RectTransform>();
        if (use is null || all is null || change is null)
        {
            return;
        }

        var at = all.AnchoredPosition;
        use.AnchoredPosition = at;
        all.AnchoredPosition = new Vector2(-at.X, at.Y);
        change.AnchoredPosition = new Vector2(-at.X, at.Y);
    }

    private GameObject? GetManagers() => World.Find(InGameSceneBuilder.ManagersName);

    private BossRaidGate? Gate() => pInfo is not null && timer is not null ? new BossRaidGate(pInfo, timer) : null;

    private GameObject? Find(string path) => GameObject.Transform.Find(path)?.GameObject;

    private GameObject? Place(int q, string path) => Find("Popup/BSBts/BS" + BossRaidGate.Num(q) + (path.Length > 0 ? "/" + path : string.Empty));

    private static void SetText(GameObject? obj, string? value) => RaidScreenParts.SetText(obj, value);

    private static void Touch() => SoundEffectManager.Instance?.UseTouchButtonSound();
}
