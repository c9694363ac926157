using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The battle screen on "GameManager": spell bar, battle popup, stage and pause panels, retry and chest panels.</summary>
public partial class InGameUI : Component
{
    /// <summary>Where the stage button's text lives.</summary>
    public const string StageTextPath = "Canvas/NormalPanel/StageBt/Text";

    /// <summary>The battle popup's panel in the first style.</summary>
    public const string PopupPanelPath = "Canvas2/PopupPanelInGame";

    /// <summary>The battle popup's panel in the second style.</summary>
    public const string PopupPanel2Path = "Canvas2/PopupPanelInGame2";

    /// <summary>The stage panel.</summary>
    public const string StagePanelPath = "Canvas2/StagePanel";

    /// <summary>The pause panel.</summary>
    public const string PausePanelPath = "Canvas2/PausePanel";

    /// <summary>The red not-enough-mana flash.</summary>
    public const string NotEnoughManaPath = "Canvas2/NotEnoughManaPanel";

    /// <summary>The stored spell number of the player's last selection.</summary>
    public const string LastSelectedSkillKey = "LastSelectedSkill";

    /// <summary>The run record; <c>indunType</c> 0 is the main stage.</summary>
    public TempSaveData? tData;

    /// <summary>The battle input on the same object.</summary>
    public GameContoroller? gControl;

    /// <summary>The stage flow on the same object.</summary>
    public StageManager? stageManager;

    /// <summary>The player record on "DDGM".</summary>
    public PlayerInfo? pInfo;

    /// <summary>The battle camera rig, switched off while a panel is open.</summary>
    public GameObject? advancedCamObj;

    /// <summary>The stage button's text.</summary>
    public Text? stageTx;

    /// <summary>The stage panel.</summary>
    public GameObject? stagePanel;

    /// <summary>The pause panel.</summary>
    public GameObject? pausePanelObj;

    /// <inheritdoc />
    protected override void Awake()
    {
        gControl = GetComponent<GameContoroller>();
        stageManager = GetComponent<StageManager>();
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        tData = ddgm?.GetComponent<TempSaveData>();
        advancedCamObj = World.Find("AdvancedCamera");
        stageTx = World.Find(StageTextPath)?.GetComponent<Text>();
        stagePanel = World.Find(StagePanelPath);
        pausePanelObj = World.Find(PausePanelPath);
        notEnoughManaPanel = World.Find(NotEnoughManaPath);
        notEnoughManaImg = notEnoughManaPanel?.GetComponent<Image>();
        ResetPopupStyleOption();
        SetupSkillOnEffect();
        SetFirstVolumeUIs();
        BottomSkillSettings();
        if (IsMainStage())
        {
            retryPanelObj = World.Find(RetryPanelPath);
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (IsMainStage())
        {
            SetChangeStageUIs();
        }
    }

    private bool IsMainStage() =>
        (tData is null || tData.indunType == 0) && stageManager is not null && stageManager.GetType() == typeof(StageManager);

    private T? FindUnder<T>(GameObject? root, string path) where T : Component =>
        root?.Transform.Find(path)?.GameObject.GetComponent<T>();

    private static void Trigger(GameObject? obj, string name) => obj?.GetComponent<Animator>()?.SetTrigger(name);
}
