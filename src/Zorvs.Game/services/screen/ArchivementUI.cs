using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The achievement panel on the scene's "GameManager": the ten lines with titles, counts, gauges and claim buttons,
/// in the home layout or the battle layout. In battle a line that becomes claimable is announced once on the
/// button that opens the panel.
/// </summary>
public partial class ArchivementUI : Component
{
    /// <summary>The gem effect shown after a paid claim.</summary>
    public const string ZorvEffectPath = GemGainEffect.TemplatePath;

    /// <summary>How often the play-time line is rewritten, in seconds.</summary>
    public const float PlayTimeRefreshSeconds = 5.1f;

    /// <summary>The achievement lines on "DDGM".</summary>
    public AchievementManager? achieveManager;

    /// <summary>The panel.</summary>
    public GameObject? archivePanelObj;

    /// <summary>The parent of the ten line objects.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The field keeps the name the other screens use for it.")]
    public Transform? InPanelTf;

    /// <summary>The player record.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The battle's side menu.</summary>
    public GameObject? menuListObj;

    /// <summary>The battle menu button's icon.</summary>
    public Image? menuBtImg;

    /// <summary>The battle button that opens the panel.</summary>
    public Image? achieveBtImg;

    /// <summary>That button is one of the battle's quick buttons.</summary>
    public bool quickBt;

    /// <summary>The battle layout is bound.</summary>
    public bool inGame;

    /// <summary>Where the gem effect appears.</summary>
    public Transform? zorvIconTf;

    /// <summary>The highlight material.</summary>
    public string? upgradeMatEffect;

    /// <summary>The scene marker the panel was bound for.</summary>
    public int nowScene;

    /// <summary>The ten lines, in line order.</summary>
    public ListInfo[] listInfos = [];

    /// <summary>The panel's parent.</summary>
    public Transform? parentTf;

    /// <summary>The panel is bound to its objects.</summary>
    public bool setOk;

    /// <summary>A claim was paid while the panel was open.</summary>
    public bool isGetZrovs;

    private bool playTimeFilled;

    /// <summary>One line's objects and, in battle, whether its becoming claimable was announced (0 no, 1 announced, 2 seen).</summary>
    public sealed class ListInfo
    {
        /// <summary>The line's object.</summary>
        public Transform? tf;

        /// <summary>The title.</summary>
        public Text? mainMentTx;

        /// <summary>The count text.</summary>
        public Text? countTx;

        /// <summary>The gauge, scaled 0 to 1 across.</summary>
        public Transform? gauge;

        /// <summary>The claim button's image.</summary>
        public Image? getBtImg;

        /// <summary>The claim button's label.</summary>
        public Text? getBtTx;

        /// <summary>The announcement state.</summary>
        public int state;
    }

    /// <summary>Whether the panel shows.</summary>
    public bool IsOpen => archivePanelObj is { ActiveSelf: true };

    /// <summary>Refreshes line <paramref name="i"/> once the panel is bound.</summary>
    public void ResetTargetArchivement(int i)
    {
        if (setOk && i >= 0 && i < listInfos.Length)
        {
            Refresh(i);
        }
    }

    /// <summary>Chooses the battle button that opens the panel: type 0 the side menu's, else quick button <paramref name="dType"/>; a pending highlight moves with it.</summary>
    public void SetAchieveImg(int type, int dType)
    {
        string path = type == 0
            ? "Canvas/NormalPanel/MenuList/MenuBt9"
            : "Canvas/NormalPanel/BottomPanel/QuickButtons/List/QuickBt" + dType.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var chosen = World.Find(path)?.GetComponent<Image>();
        if (chosen is not null)
        {
            chosen.Material = achieveBtImg?.Material;
        }

        achieveBtImg = chosen;
        quickBt = type != 0;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        upgradeMatEffect = UpgradePossibleInHomeUI.UpPossibleMatPath;
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        achieveManager = ddgm?.GetComponent<AchievementManager>();
        StartRoutine(OneFrameLaterSet());
        StartRoutine(PlayTimeSetRoutine());
    }

    private IEnumerator OneFrameLaterSet()
    {
        yield return null;
        nowScene = PlayerInfo.GetNowScene();
        if (nowScene < 1)
        {
            Log.Error($"? (the achievement panel has no place in scene {nowScene})");
            yield break;
        }

        Bind(nowScene == 1);
    }

    private void Bind(bool home)
    {
        parentTf = World.Find(home ? "Canvas/Panel" : "Canvas2/NormalPanel/Popups")?.Transform;
        archivePanelObj = parentTf?.Find("ArchivePanel")?.GameObject;
        InPanelTf = archivePanelObj?.Transform.Find(home ? "Popup/ArchivementList/InPanel" : "ArchivementList/InPanel");
        zorvIconTf = home ? GemGainEffect.HomeIcon(World) : World.Find("ZorvPoint")?.Transform;
        if (InPanelTf is null || achieveManager is null)
        {
            return;
        }

        if (home)
        {
            achieveBtImg = null;
            if (InPanelTf.Find("ArchiveSocial/TitleTx")?.GameObject.GetComponent<Text>() is { } social)
            {
                social.Value = ScriptLocalization.AchievementSocialMent.Fill("{store}", "PlayStore");
            }
        }
        else
        {
            inGame = true;
            menuListObj = World.Find("Canvas/NormalPanel/MenuList");
            menuBtImg = World.Find("Canvas/NormalPanel/MenuBt/Icon")?.GetComponent<Image>();
        }

        listInfos = [.. Enumerable.Range(0, (int)AchievementManager.ArchiveType.max).Select(i => LineOf(InPanelTf.Find(((AchievementManager.ArchiveType)i).ToString())))];
        setOk = true;
    }

    private static ListInfo LineOf(Transform? line) => new()
    {
        tf = line,
        mainMentTx = line?.Find("MainMentTx")?.GameObject.GetComponent<Text>(),
        countTx = line?.Find("CountTx")?.GameObject.GetComponent<Text>(),
        gauge = line?.Find("Gauge"),
        getBtImg = line?.Find("GetBt")?.GameObject.GetComponent<Image>(),
        getBtTx = line?.Find("GetBt/Text")?.GameObject.GetComponent<Text>(),
    };

    private IEnumerator PlayTimeSetRoutine()
    {
        while (true)
        {
            yield return new WaitSeconds(PlayTimeRefreshSeconds);
            RefreshPlayTime();
        }
    }

    private void RefreshPlayTime()
    {
        if (achieveManager is null || !setOk || listInfos.Length == 0)
        {
            return;
        }

        var type = AchievementManager.ArchiveType.PlayTime;
        int now = achieveManager.GetArchiveNowNum(type);
        int needs = achieveManager.GetArchiveNeedsNum(type);
        var line = listInfos[0];
        if (line.countTx is not null)
        {
            line.countTx.Value = CountText(now, needs);
        }

        if (playTimeFilled)
        {
            return;
        }

        if (now >= needs)
        {
            playTimeFilled = true;
            SetGauge(line, 1f);
            GetComponent<UpgradePossibleInHomeUI>()?.AchievementCheckAndSet(0);
        }
        else
        {
            SetGauge(line, needs > 0 ? (float)now / needs : 0f);
        }
    }
}
