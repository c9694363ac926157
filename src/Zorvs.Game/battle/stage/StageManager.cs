using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Runs the endless main stage on "GameManager": advances the stage when a wave is wiped out, rolls the chest,
/// jumps whole blocks of stages for a strong player, plays the clear fade behind which the next wave is built,
/// and ends the run when no spell can be paid. Every mode's stage manager derives from it, keeps its base
/// fields and replaces its five virtual operations.
/// </summary>
public partial class StageManager : Component, IStageLevelSource
{
    /// <summary>The stored stage to resume.</summary>
    public const string NowLevelKey = "NowLevel";

    /// <summary>No run gets near it; a larger stored stage is damage, and the stage arithmetic (+1, jumps) stays clear of overflow.</summary>
    public const int MaxStage = 1_000_000_000;

    /// <summary>The stored highest stage.</summary>
    public const string HighLevelKey = "HighLevel";

    /// <summary>The highest stage, as the leaderboard keeps it.</summary>
    public const string HighStageCountKey = "HighStageCount";

    private const int HardStageLevel = 800;
    /// <summary>The stage being played, from 1.</summary>
    public int nowLevel;

    /// <summary>The highest stage reached.</summary>
    public int highLevel;

    /// <summary>The wave is finished and a stage change runs; blocks a second <see cref="NextLevel"/>.</summary>
    public bool clear;

    /// <summary>The fail check <see cref="CheckStageFail"/> is running.</summary>
    public bool stageChecking;

    /// <summary>Stage clears since the last chest.</summary>
    public int chestCnt;

    /// <summary>A chest is on screen and the stage change waits for it.</summary>
    public bool chestDelay;

    /// <summary>The stage at which the chest picture was last loaded; 0 never.</summary>
    public int lastGetLv;

    /// <summary>Stage changes since the last cloud auto-save attempt.</summary>
    public int clearCnt;

    /// <summary>Stages a jump sequence may cover: 350, 250, 150 or 0.</summary>
    public int jumping;

    /// <summary>At least one jump happened in this stage change.</summary>
    public bool jumpStage;

    /// <summary>Stages jumped in this sequence, in steps of 5.</summary>
    public int jumpStageAccum;

    /// <summary>Magician type that stopped the jump; -1 none.</summary>
    public int failMagicianType = -1;

    /// <summary>Which of the two jump effects was shown last; -1 before the first.</summary>
    public int nowJumpingEff = -1;

    /// <summary>The two jump effects, made on first use.</summary>
    public GameObject?[] jumpingEffect = new GameObject?[2];

    /// <summary>The hard-stage effect has been switched on.</summary>
    public bool isHardSet;

    /// <summary>Auto-cast was on when the clear fade began.</summary>
    public bool autoOn;

    /// <summary>Whole seconds in the current stage.</summary>
    public int timeCnt;

    /// <summary>This scene has a <see cref="LowPowerModeManager"/>; set by the scene.</summary>
    public bool lowPowerModePossible;

    /// <summary>The retry loop moved the stage in this stage change.</summary>
    public bool retryOpiton;

    /// <summary>The stage button's text.</summary>
    public Text? stageTx;

    /// <summary>The stage button's animator.</summary>
    public Animator? stageBtAni;

    public GameObject? advancedCam;
    public GameObject? clearTreasureChest;
    public GameObject? clearEffect;
    public GameObject? hardStageEffect;

    /// <summary>The persistent object of the data managers.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the mode stage managers.")]
    public GameObject? DDGM;

    public PlayerInfo? pInfo;
    public TempSaveData? tData;
    public OverLevelManager? overManager;
    public ZorvStoneManager? zorvStoneManager;
    public ItemManager? itemManager;
    public EpicArtifactManager? epicArtifactManager;
    public CharSpellManager? charSpellManager;
    public AchievementManager? achievementManager;

    public GameObject? gameManager;
    public MonsterManager? monsterManager;
    public EffectManager? eManager;
    public SkillManager? skillManager;
    public GameContoroller? gControl;
    public InGameUI? inGameUI;
    public GetInformManager? getInformManager;
    public BossManaBallManager? bossManaManager;
    public LowPowerModeManager? lowPowerModeManager;
    public BackgroundMusicManager? bgmManager;

    /// <summary>The run has been declared failed.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the mode stage managers.")]
    public bool isFail { get; set; }

    /// <inheritdoc />
    public int NowLevel => nowLevel;

    /// <summary>The stage being played.</summary>
    public int GetNowLevel() => nowLevel;

    /// <summary>The highest stage reached.</summary>
    public int GetHighLevel() => highLevel;

    /// <summary>A stage change is running.</summary>
    public bool IsClear() => clear;

    /// <summary>Called by the chest once its reward has been taken: the stage change goes on.</summary>
    public void ChestOpenEnd() => chestDelay = false;

    /// <summary>Switches "HardStageEffect" on once, the first time the stage is above 800.</summary>
    public void CheckHardStageEffect()
    {
        if (isHardSet || nowLevel <= HardStageLevel)
        {
            return;
        }

        isHardSet = true;
        hardStageEffect?.SetActive(true);
    }

    /// <summary>Adds 1 to <see cref="timeCnt"/> every second, for good.</summary>
    public IEnumerator CheckStageClearTime()
    {
        while (true)
        {
            yield return new WaitSeconds(1f);
            timeCnt += 1;
        }
    }

    /// <summary>Every 0.2 s, for good, sends every lying ground mana ball to the player; used by the mode stage managers.</summary>
    public IEnumerator AutoBossManaBallDelete()
    {
        while (true)
        {
            yield return new WaitSeconds(0.2f);
            bossManaManager?.StageEndChangeMoveManaBall();
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        FetchReferences();
        var store = World.Stores.Base;
        nowLevel = store.GetIntInRange(NowLevelKey, 1, 1, MaxStage);
        highLevel = Math.Max(nowLevel, store.GetIntInRange(HighLevelKey, 1, 1, MaxStage));
        KeepStageInRun();
        FindClearParts();
        if (lowPowerModePossible)
        {
            lowPowerModeManager = GetComponent<LowPowerModeManager>();
        }
    }

    /// <summary>Builds the first wave unless the monster manager has, then starts the fail check and the stage clock.</summary>
    protected override void Start()
    {
        if (monsterManager is { firstLoad: true })
        {
            monsterManager.StageSetter();
        }

        StartRoutine(nameof(CheckStageFail));
        StartRoutine(nameof(CheckStageClearTime));
        CheckHardStageEffect();
    }

    /// <summary>A failed run pauses the game for the retry panel; leaving the scene any other way must not keep it paused.</summary>
    protected override void OnDestroy()
    {
        if (isFail && Time.TimeScale == 0f)
        {
            Time.TimeScale = 1f;
        }
    }

    private void KeepStageInRun()
    {
        if (tData is not null)
        {
            tData.tempSaveStage = nowLevel;
        }
    }

    private void KeepHighStageInRun()
    {
        if (tData is not null)
        {
            tData.endHighStage = highLevel;
        }
    }

    /// <summary>Finds the camera, the chest and the clear effect, and hides the last two until a clear.</summary>
    protected void FindClearParts()
    {
        advancedCam = World.Find("AdvancedCamera");
        clearTreasureChest = World.Find("TreasureChest");
        clearEffect = World.Find("ClearEffect");
        clearTreasureChest?.SetActive(false);
        clearEffect?.SetActive(false);
    }

    /// <summary>
    /// Finds the data managers on "DDGM" and the battle components beside this one, and hides "HardStageEffect": only
    /// the main stage above 800 shows it, and every mode's manager comes through here, so no mode's field is left under it.
    /// </summary>
    protected void FetchReferences()
    {
        hardStageEffect = World.Find("HardStageEffect");
        hardStageEffect?.SetActive(false);
        DDGM = World.Find(LoadingSceneBuilder.DataManagersName);
        pInfo = DDGM?.GetComponent<PlayerInfo>();
        tData = DDGM?.GetComponent<TempSaveData>();
        overManager = DDGM?.GetComponent<OverLevelManager>();
        zorvStoneManager = DDGM?.GetComponent<ZorvStoneManager>();
        itemManager = DDGM?.GetComponent<ItemManager>();
        epicArtifactManager = DDGM?.GetComponent<EpicArtifactManager>();
        charSpellManager = DDGM?.GetComponent<CharSpellManager>();
        achievementManager = DDGM?.GetComponent<AchievementManager>();
        gameManager = GameObject;
        monsterManager = GetComponent<MonsterManager>();
        eManager = GetComponent<EffectManager>();
        skillManager = GetComponent<SkillManager>();
        gControl = GetComponent<GameContoroller>();
        inGameUI = GetComponent<InGameUI>();
        getInformManager = GetComponent<GetInformManager>();
        bossManaManager = GetComponent<BossManaBallManager>();
        bgmManager = World.Find(BackgroundMusicManager.ObjectName)?.GetComponent<BackgroundMusicManager>();
    }
}
