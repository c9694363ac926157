using System.Collections;
using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home scene's boss-raid page on "GameManager": four pages of nine bosses in three sets, the set panel with
/// each boss's difficulty and recommendation, the way into a raid fight and the boss passes.
/// </summary>
public partial class BossRaidUI : Component
{
    /// <summary>The page's path.</summary>
    public const string PagePath = "Canvas/Panel/BossRaidPanel";

    /// <summary>The fade shown before the raid scene loads.</summary>
    public const string DelayPanelPath = "Canvas/DelayPanel";

    /// <summary>The highlight of a recommended set or boss.</summary>
    public const string UpMatPath = "Materials/UpPossibleMat";

    private static readonly string[] setButtons = ["UndeadBt", "DemonBt", "EvilBt"];

    /// <summary>The page, the set panel and the help panel.</summary>
    public GameObject? bossPanelObj, bossSelectPanelObj, bossInfoObj;

    /// <summary>The page's animator: "NowPopup" and the page-turn triggers.</summary>
    public Animator? bossPopupAni;

    /// <summary>The managers on "DDGM" and the home screen beside this page.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The entry counters.</summary>
    public TimeCounter? timer;

    /// <summary>The raid record.</summary>
    public BossRaidManager? bossRaidManager;

    /// <summary>The boss passes held.</summary>
    public ItemManager? itemManager;

    /// <summary>The toasts.</summary>
    public HomeUI? homeUI;

    /// <summary>The highlight material.</summary>
    public string? upMat;

    /// <summary>The current page p (0..3) and the open set (−1: none).</summary>
    public int pastSelectWorldNum, pastSelectSetNum = -1;

    /// <summary>The current page's popup.</summary>
    public GameObject? checkPopupTf;

    /// <summary>The boss being entered or passed.</summary>
    public string tempBossName = string.Empty;

    /// <summary>A scene change has begun.</summary>
    public bool onlyOneCheck;

    /// <summary>A difficulty chooser is open, on list entry <see cref="changeLvSelectedBossNum"/>.</summary>
    public bool nowLevelSetting;

    /// <summary>The list entry whose chooser is open, −1 when none.</summary>
    public int changeLvSelectedBossNum = -1;

    /// <summary>The page shown, 1..4.</summary>
    public int nowBossPopup = 1;

    /// <summary>Per place: the expected hit beats that place's recommended next boss.</summary>
    public bool[] bossRecommendOk = new bool[BossRaidManager.BossNum];

    private GameObject? ddgm;

    /// <inheritdoc />
    protected override void Awake()
    {
        ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        bossRaidManager = ddgm?.GetComponent<BossRaidManager>();
        itemManager = ddgm?.GetComponent<ItemManager>();
        timer = ddgm?.GetComponent<TimeCounter>();
        homeUI = GetComponent<HomeUI>();
        var layered = World.Stores.Layered;
        if (!layered.HasKey(RunKeys.BossMode))
        {
            layered.SetInt(RunKeys.BossMode, 0);
        }

        pastSelectWorldNum = Math.Clamp(layered.GetInt(RunKeys.BossMode, 0), 0, BossRaidManager.BossTypeSetNum - 1);
        nowBossPopup = pastSelectWorldNum + 1;
        upMat = UpMatPath;
    }

    /// <inheritdoc />
    protected override void Start() => FindObjects();

    /// <summary>Opens or closes the raid page.</summary>
    public void BossRaidButton(bool on)
    {
        FindObjects();
        // Only a real change moves the back-key stack.
        if (bossPanelObj is null || bossPanelObj.ActiveSelf == on)
        {
            return;
        }

        if (on)
        {
            bossPanelObj.SetActive(true);
            bossPopupAni?.SetInteger("NowPopup", nowBossPopup);
            CheckLevel();
            SetBossPopupImgs();
            ResetBossPoints();
            AndroidBackButton.Instance?.SetStatus(AndroidBackButton.Status.BossRaid);
            return;
        }

        DisableBossInfoQBtSupport();
        Touch();
        bossPanelObj.SetActive(false);
        AndroidBackButton.Instance?.CancelStatus();
    }

    /// <summary>Opens or closes the raid help panel.</summary>
    public void BossInfoButton(bool on)
    {
        Touch();
        AndroidBackButton.SetPanel(bossInfoObj, on, AndroidBackButton.Status.BossInfo);
    }

    /// <summary>Closes the help panel when it is open.</summary>
    public void DisableBossInfoQBtSupport()
    {
        if (bossInfoObj is { ActiveSelf: true })
        {
            BossInfoButton(false);
        }
    }

    /// <summary>Turns to the next page (1 and up) or the previous one; nothing past either end.</summary>
    public void ChangeBossPopup(int p)
    {
        string trigger;
        if (p >= 1)
        {
            if (nowBossPopup is < 1 or > 3)
            {
                return;
            }

            nowBossPopup++;
            trigger = "BossPopup" + Num(nowBossPopup);
        }
        else
        {
            if (nowBossPopup is < 2 or > 4)
            {
                return;
            }

            nowBossPopup--;
            trigger = nowBossPopup == 1 ? "BossPopup1" : "BossPopup" + Num(nowBossPopup) + "P" + Num(nowBossPopup + 1);
        }

        pastSelectWorldNum = nowBossPopup - 1;
        World.Stores.Layered.SetInt(RunKeys.BossMode, pastSelectWorldNum);
        pastSelectSetNum = -1;
        SetBossPopupImgs();
        bossPopupAni?.SetTrigger(trigger);
        ResetBossPoints();
    }

    /// <summary>The open set, −1 when none.</summary>
    public int GetPastSelectSetNum() => pastSelectSetNum;

    /// <summary>Shows the current page's popup with its set images, then marks its recommended sets once it is shown.</summary>
    public void SetBossPopupImgs()
    {
        Touch();
        checkPopupTf = PagePopup(pastSelectWorldNum);
        for (int p = 0; p < BossRaidManager.BossTypeSetNum; p++)
        {
            PagePopup(p)?.SetActive(p == pastSelectWorldNum);
        }

        if (checkPopupTf is null)
        {
            return;
        }

        var list = checkPopupTf.Transform.Find("BossList/InPanel");
        if (list?.GameObject.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        }

        for (int k = 0; k < setButtons.Length; k++)
        {
            if (list?.Find(setButtons[k])?.GameObject.GetComponent<Image>() is { SpritePath: null } image)
            {
                image.SpritePath = "Images/UIs/set" + Num((3 * pastSelectWorldNum) + k + 1);
            }
        }

        StartRoutine(nameof(DelayRecommendSet));
    }

    /// <summary>The expected hit over all ten spells against each place's next boss; may raise the next bosses' difficulties.</summary>
    public void CheckLevel()
    {
        if (pInfo is null || bossRaidManager is null)
        {
            return;
        }

        var options = EnvironmentSet.current;
        var hit = BossRecommendation.ExpectedHit(pInfo, Enumerable.Range(0, 10), BossRecommendation.Factor(options?.setBossRecommend ?? 1, bossScene: false));
        BossRecommendation.Fill(bossRecommendOk, hit, bossRaidManager, World.Stores.Base, options is { setAutoChangeBossLv: 0 });
    }

    /// <summary>Marks the sets of the page holding a recommended boss, and the page arrows towards other pages that do.</summary>
    public void SetRecommendBossLineInfo()
    {
        if (checkPopupTf is null || Gate() is not { } gate || bossRaidManager is null)
        {
            return;
        }

        var marked = new bool[3];
        bool next = false, past = false;
        for (int q = 0; q < BossRaidManager.BossNum; q++)
        {
            int r = BossRecommendation.RecommendedPage(q, bossRecommendOk, bossRaidManager, gate);
            if (r < 0)
            {
                continue;
            }

            marked[q / 3] |= r == pastSelectWorldNum;
            next |= r > pastSelectWorldNum;
            past |= r < pastSelectWorldNum;
        }

        var list = checkPopupTf.Transform.Find("BossList/InPanel");
        for (int k = 0; k < marked.Length && list is not null && k < list.ChildCount; k++)
        {
            var glow = list.GetChild(k).Find("GameObject")?.GameObject;
            glow?.GetComponent<Animator>()?.SetTrigger(marked[k] ? "twingcle" : "normal");
            SetMaterial(glow, marked[k]);
        }

        SetMaterial(checkPopupTf.Transform.Find("NextBossSet/GameObject")?.GameObject, next);
        SetMaterial(checkPopupTf.Transform.Find("PastBossSet/GameObject")?.GameObject, past);
    }

    /// <summary>Rewrites the current page's boss-point balance.</summary>
    public void ResetBossPoints()
    {
        if (PagePopup(pastSelectWorldNum)?.Transform.Find("BossPointTx")?.GameObject.GetComponent<Text>() is { } text && bossRaidManager is not null)
        {
            text.Value = bossRaidManager.bossPoints.ToString("N0", CultureInfo.InvariantCulture) + " BP";
        }
    }

    /// <summary>Opens or closes the world-boss panel; the page's world-boss button and the back key call it.</summary>
    public void LeviathanBossButton(bool on) => GetComponent<SpBossPanel>()?.LeviathanBossButton(on);

    /// <summary>Shows or hides the world-boss help popup; its buttons and the back key call it.</summary>
    public void LeviathanInfoButton(bool on) => GetComponent<SpBossPanel>()?.LeviathanInfoButton(on);

    /// <summary>The server day change at home: the world-boss panel reads its side again.</summary>
    public void ResetLeviathanBoss() => GetComponent<SpBossPanel>()?.ResetLeviathanBoss();

    /// <summary>Drops the world-boss user record the panel holds.</summary>
    public void ResetSpUserInfoData() => GetComponent<SpBossPanel>()?.ResetSpUserInfoData();

    private IEnumerator DelayRecommendSet()
    {
        while (checkPopupTf is { ActiveInHierarchy: false })
        {
            yield return new WaitSeconds(0.1f);
        }

        SetRecommendBossLineInfo();
    }

    private void FindObjects()
    {
        if (bossPanelObj is not null)
        {
            return;
        }

        bossPanelObj = World.Find(PagePath);
        bossSelectPanelObj = bossPanelObj?.Transform.Find("SelectPanel")?.GameObject;
        bossInfoObj = bossPanelObj?.Transform.Find("InfoPopup")?.GameObject;
        bossPopupAni = bossPanelObj?.GetComponent<Animator>();
        FindPassObjects();
    }

    private GameObject? PagePopup(int p) =>
        bossPanelObj?.Transform.Find(p switch { 0 => "Popup", 1 => "Popup2", 2 => "Popup3", _ => "Popup4" })?.GameObject;

    private BossRaidGate? Gate() => pInfo is not null && timer is not null ? new BossRaidGate(pInfo, timer) : null;

    private void SetMaterial(GameObject? obj, bool on)
    {
        if (obj?.GetComponent<Image>() is { } image)
        {
            image.Material = on ? upMat : null;
        }
    }

    private void Toast(string? ment) => homeUI?.SetCountPopup(ment);

    private static void Touch() => SoundEffectManager.Instance?.UseTouchButtonSound();

    private static void Error() => SoundEffectManager.Instance?.UseErrorSound();

    private static string Num(int n) => BossRaidGate.Num(n);
}
