using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home screen's dungeon selection: the main stage's start stage, today's daily dungeon and the seasonal event
/// dungeon. Entries are checked against the device's record and the player's server record here; the dungeon itself
/// counts an entry when it pays.
/// </summary>
public partial class SelectDungeonUI : Component
{
    /// <summary>The panel's path.</summary>
    public const string PanelPath = "Canvas/Panel/SelectDungeon";

    /// <summary>Entries a day of the daily and of the event dungeon.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The screen's own name for it.")]
    public const int maxEnterNum = 2;

    /// <summary>An arrow that can move.</summary>
    public static readonly Rgba possibleColor = new(0.909804f, 0.7294118f, 0.3568628f, 1f);

    /// <summary>An arrow that cannot move.</summary>
    public static readonly Rgba impossibleColor = new(0.2830189f, 0.2072366f, 0.0507298f, 1f);

    /// <summary>A button that cannot be used now.</summary>
    public static readonly Rgba lockedColor = new(0.4716981f, 0.4716981f, 0.4716981f, 1f);

    public HomeUI? homeUI;
    public TimeCounter? timeCounter;
    public FireBaseManager? fireBaseManager;
    public GameEventChecker? gameEventChecker;

    /// <summary>The highest start stage offered: the first stage of the block of ten the best stage lies in.</summary>
    public int bestClearStageTerm;

    /// <summary>The start stage now selected, 1 to <see cref="bestClearStageTerm"/>.</summary>
    public int nowSelectedLevel;

    public Text? levelTx;
    public Image? rBtImg;
    public Image? lBtImg;
    public Text? drBtTx;
    public Text? dlBtTx;

    /// <summary>The advanced-range button's animator: 0 not opened yet, 1 just opened, 2 opened before.</summary>
    public Animator? dunHeadAni;

    public GameObject? selectDungeonObj;
    public Animator? selectDungeonAni;
    public Transform? dayDungeonPopup;

    /// <summary>0 the stage selection is shown, 1 the daily-dungeon popup.</summary>
    public int nowPopup;

    /// <summary>The advanced-range buttons are shown, or not offered at all.</summary>
    public bool selectDungeonRangeUpSet;

    /// <inheritdoc />
    protected override void Awake()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        fireBaseManager = ddgm?.GetComponent<FireBaseManager>();
        timeCounter = ddgm?.GetComponent<TimeCounter>();
        gameEventChecker = ddgm?.GetComponent<GameEventChecker>();
        homeUI = GetComponent<HomeUI>();
        selectDungeonObj = World.Find(PanelPath);
        selectDungeonAni = selectDungeonObj?.GetComponent<Animator>();
        dayDungeonPopup = selectDungeonObj?.Transform.Find("DayPopup");
        levelTx = Part<Text>("LevelTx");
        rBtImg = Part<Image>("RightBt/Img");
        lBtImg = Part<Image>("LeftBt/Img");
        drBtTx = Part<Text>("DRightBt/Text");
        dlBtTx = Part<Text>("DLeftBt/Text");
        bestClearStageTerm = nowSelectedLevel = RetryStages.BestClearStageTerm(HighLevel);
        ShowLevel();
        SetButtonTextColorInDun();
        if (Popup?.Find("StageRangeUpBt") is { } range)
        {
            dunHeadAni = range.GameObject.GetComponent<Animator>();
            bool offered = HighLevel > AdvancedLevel;
            dunHeadAni?.Enabled = offered;
            range.GameObject.SetActive(offered);
            selectDungeonRangeUpSet = !offered;
        }
    }

    /// <summary>Opens (<paramref name="on"/>) or closes the panel; it reopens on the view it was closed on.</summary>
    public void InDungeonButton(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (!AndroidBackButton.SetPanel(selectDungeonObj, on, AndroidBackButton.Status.Indun))
        {
            return;
        }

        if (on)
        {
            if (nowPopup == 0)
            {
                dunHeadAni?.SetInteger("State", selectDungeonRangeUpSet ? 2 : 0);
                SetTodayDungeonInfo();
            }

            selectDungeonAni?.SetInteger("NowPopup", nowPopup);
            ShowView();
        }
        else if (setDayDungeonInfoBt)
        {
            SetDayDungeonInfoBt();
        }
    }

    /// <summary>The home menu's daily-dungeon button: the panel, and on it the daily popup when today's dungeon is open.</summary>
    public void OpenDayDungeon()
    {
        InDungeonButton(true);
        if (PanelButton("OtherDayBt") is { ActiveInHierarchy: true })
        {
            ChangeDayDungeon(false);
        }
    }

    /// <summary>Colours the four arrows by whether they can move the start stage.</summary>
    public void SetButtonTextColorInDun()
    {
        Paint(rBtImg, nowSelectedLevel < bestClearStageTerm);
        Paint(drBtTx, nowSelectedLevel + 9 < bestClearStageTerm);
        Paint(lBtImg, nowSelectedLevel >= 2);
        Paint(dlBtTx, nowSelectedLevel > 10);
    }

    private int HighLevel => World.Stores.Base.GetInt(StageManager.HighLevelKey, 0);

    private Transform? Popup => selectDungeonObj?.Transform.Find("Popup");

    private static void Paint(Graphic? graphic, bool possible) => graphic?.Color = possible ? possibleColor : impossibleColor;

    private void ShowLevel() => levelTx?.Value = nowSelectedLevel.ToString(CultureInfo.InvariantCulture);

    private T? Part<T>(string path) where T : Component => Popup?.Find(path)?.GameObject.GetComponent<T>();

    private void Toast(string? ment) => homeUI?.SetCountPopup(ment);
}
