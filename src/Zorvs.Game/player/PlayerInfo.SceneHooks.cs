using System.Globalization;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class PlayerInfo
{
    private const string HomeStatusPath = "Canvas/Panel/StatusPanel/";
    private const string BattleBarPath = "Canvas/NormalPanel/BottomPanel/";
    private const string EffectsObjectName = "Effects";
    private const int HighStageBoard = 0;
    private const int ReviewStageFloor = 100;
    private const int LastReviewTry = 4;
    private const int CastCountTitle = 13;
    private const int CastCountStop = 100_000_000;

    /// <summary>The home or battle screen's gold text; bound on entering a scene.</summary>
    public Text? goldTx;

    /// <summary>The home or battle screen's gem text; bound on entering a scene.</summary>
    public Text? zorvTx;

    /// <summary>The battle screen's level text; bound on entering a battle.</summary>
    public Text? levelTx;

    /// <summary>The battle screen's experience gauge, filled by its horizontal scale; bound on entering a battle.</summary>
    public RectTransform? expBarRT;

    /// <summary>The battle's start and level-up effect, replayed by <see cref="OnEffect"/>.</summary>
    public GameObject? levelupEffect;

    /// <summary>Set by the first battle entry after home; the gold batches are emptied only then.</summary>
    public bool firstInitDungeon;

    /// <summary>The highest stage last sent to the leaderboard in this run of the program.</summary>
    public int savedHighStage;

    /// <summary>
    /// Called when the home scene is set up: rebinds the gold and gem texts and, back from a battle, saves the
    /// record, reports the highest stage and may ask for a review; then flushes the stores and counts the casts.
    /// </summary>
    public void SetInHome()
    {
        firstInitDungeon = false;
        goldTx = FindWidget<Text>(HomeStatusPath + "GoldTx");
        zorvTx = FindWidget<Text>(HomeStatusPath + "ZorvTx");
        SetText(goldTx, haveGolds.ToDotThreeStringSize() + " G");
        SetText(zorvTx, haveZorvs.ToString("N0", CultureInfo.InvariantCulture) + " Z");
        bool fromBattle = nowSceneNum == 2;
        nowSceneNum = 1;
        if (fromBattle)
        {
            ReturnFromBattle();
        }

        AndroidBackButton.Instance?.ChangeScene(nowSceneNum);
        if (sInfoReset)
        {
            FirstSetSkillInfo();
            DelaySkillInfoSet();
            StartRoutine(DelayInfoResetter());
        }

        LayeredStore.Save();
        BaseStore.Save();
        LayeredStore.SetInt(PlayerKeys.AmountSkillCnt, SumCastCounts());
        titleManager.ChangeCheckTitle(CastCountTitle, 1);
    }

    /// <summary>
    /// Called on the first frame of every battle scene: binds the battle screen's widgets, the pets' effects and
    /// the start effect, and prepares mana, the spells' damage and the cheapest cost for the battle.
    /// </summary>
    public void SetInDungeon()
    {
        if (nowSceneNum == 1)
        {
            EnterFromHome();
        }

        nowSceneNum = 2;
        AndroidBackButton.Instance?.ChangeScene(nowSceneNum);
        if (!manaBar.IsAlive())
        {
            curMP = maxMP;
        }

        BindBattleWidgets();
        ShowLevelAndExperience();
        SetText(manaTx, curMP + " / " + maxMP);
        SetText(goldTx, haveGolds.ToDotThreeString());
        SetText(zorvTx, haveZorvs.ToString("N0", CultureInfo.InvariantCulture));
        StopAllRoutines();
        pastManaLerp = 0;
        pastExpLerp = 0;
        manaLerpCnt = 0;
        expLerpCnt = 0;
        StartRoutine(ManaLerpRoutine);
        StartRoutine(level < maxPlayerLevel ? ExpLerpRoutine : ExpOverLerpRoutine);
        ResetSkillRealDamage();
        ResetLeastMana();
        CreateStartEffect();
        SetManaballInfo();
        SetDarkMagicianInfo();
        SetGoldDiameter();
    }

    /// <summary>Replays the level-up effect: off when shown, then on.</summary>
    public void OnEffect()
    {
        if (!levelupEffect.IsAlive())
        {
            return;
        }

        if (levelupEffect!.ActiveSelf)
        {
            levelupEffect.SetActive(false);
        }

        levelupEffect.SetActive(true);
    }

    /// <summary>Marks the home scene as current before it is loaded.</summary>
    public void SetHomeScene() => nowSceneNum = 1;

    /// <summary>Marks the home scene as current so that the next battle scene runs its entry steps again.</summary>
    public void TempSetNowSceneIsHome() => nowSceneNum = 1;

    /// <summary>Current mana as a fraction of the maximum.</summary>
    public float PlayerNowManaPercent() => curMP % maxMP;

    private void ReturnFromBattle()
    {
        StartRoutine(NetworkChecker.BeforeCheckStatus(World.Device));
        SavePPInfo();
        StartRoutine(DelayTryAutoSave());
        int highStage = Math.Max(0, BaseStore.GetInt(RunKeys.HighLevel, 0));
        ReportHighStage(highStage);
        MaybeAskForReview(highStage);
        ClearBattleBindings();
    }

    private void ReportHighStage(int highStage)
    {
        if (highStage <= savedHighStage)
        {
            return;
        }

        savedHighStage = highStage;
        if (NetworkChecker.networkOn)
        {
            GetComponent<MainGameCenter>()?.SetRanking(HighStageBoard, highStage);
        }
    }

    private void MaybeAskForReview(int highStage)
    {
        int tries = Math.Max(0, BaseStore.GetInt(PlayerKeys.ReviewTryCnt, 0));
        if (highStage <= ReviewStageFloor || tries > LastReviewTry)
        {
            return;
        }

        int odds = tries switch
        {
            0 => 2,
            1 => 10,
            _ => 50,
        };
        if (Random.Range(0, odds) != 1 || LayeredStore.GetInt(PlayerKeys.ReviewChk, 0) != 0)
        {
            return;
        }

        BaseStore.SetInt(PlayerKeys.ReviewTryCnt, tries + 1);
        FindSceneComponent<HomeUI>()?.CallReviewPopup();
    }

    private void ClearBattleBindings()
    {
        Array.Clear(pets);
        havePet = 0;
        eManager = null;
        SoulMagicOffChecker();
        levelupEffect = null;
        manaBar = null;
        manaTx = null;
        expTx = null;
        levelTx = null;
        expBarRT = null;
    }

    /// <summary>The casts of the ten spells summed in spell order, stopping at the first sum past 100,000,000.</summary>
    private int SumCastCounts()
    {
        long sum = 0;
        for (int sn = 0; sn < skillNum && sum <= CastCountStop; sn++)
        {
            sum += Math.Max(0, BaseStore.GetInt(KeysOf(sn).Cnt, 0));
        }

        return (int)Math.Min(sum, int.MaxValue);
    }

    private void EnterFromHome()
    {
        StartRoutine(NetworkChecker.BeforeCheckStatus(World.Device));
        FindSceneComponent<InGameUI>()?.FirstAutoSelectSkill();
        titleGetGoldCnt = Math.Max(0, LayeredStore.GetInt(PlayerKeys.GetGoldCnt, 0));
        if (!firstInitDungeon)
        {
            firstInitDungeon = true;
            stageAcumGold = BigLong.zero;
            stageAcumGoldDetail = BigLong.zero;
        }

        SetPetCheck();
        eManager = FindSceneComponent<EffectManager>();
        eManager?.CreatePetManaHeal();
    }

    private void BindBattleWidgets()
    {
        manaBar = FindWidget<Scrollbar>(BattleBarPath + "ManaBar");
        manaTx = FindWidget<Text>(BattleBarPath + "ManaTx");
        expBarRT = FindWidget<RectTransform>(BattleBarPath + "Exp/ExpBar/Gauge");
        levelTx = FindWidget<Text>(BattleBarPath + "LevelTx");
        expTx = FindWidget<Text>(BattleBarPath + "ExpTx");
        goldTx = FindWidget<Text>(BattleBarPath + "GoldBox/GoldTx");
        zorvTx = FindWidget<Text>(BattleBarPath + "ZorvBox/ZorvTx");
    }

    private void ShowLevelAndExperience()
    {
        if (level < maxPlayerLevel)
        {
            float ratio = curEXP % maxEXP;
            SetText(expTx, (ratio * 100).ToString("N2", CultureInfo.InvariantCulture) + "%");
            nowExpLerp = ratio;
            SetExpBarFill(ratio);
            SetText(levelTx, "Lv." + level.ToString(CultureInfo.InvariantCulture));
            return;
        }

        SetText(expTx, OverExpText());
        SetExpBarFill(overManager.GetOverExpPer());
        int overLevel = overManager.GetOverLevel();
        SetText(levelTx, overLevel < 1
            ? "Lv." + level.ToString(CultureInfo.InvariantCulture)
            : "<color='#C644FFFF'>Lv." + overLevel.ToString(CultureInfo.InvariantCulture) + "</color>");
    }

    private void CreateStartEffect()
    {
        string path = PlayerTemplates.StartEffectPath + MinHiddenSkill().ToString(CultureInfo.InvariantCulture);
        var effects = FindObject(EffectsObjectName);
        levelupEffect = effects is not null && World.Templates.Has(path) ? Instantiate(path, effects.Transform) : null;
    }

    private T? FindWidget<T>(string path) where T : Component => FindObject(path)?.GetComponent<T>();

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
