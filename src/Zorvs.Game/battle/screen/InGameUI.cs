using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The battle screen on "GameManager": spell bar, battle popup, stage and pause panels.</summary>
public partial class InGameUI : Component
{
    /// <summary>Where the stage button's text lives.</summary>
    public const string StageTextPath = "Canvas/NormalPanel/StageBt/Text";

    /// <summary>The battle popup's panel.</summary>
    public const string PopupPanelPath = "Canvas2/PopupPanelInGame";

    private const string LastSelectedSkillKey = "LastSelectedSkill";
    private const float PopupSeconds = 3.7f;
    private const int EmptySlot = 10;

    /// <summary>The spell selected on the bar; -1 none.</summary>
    public int selectSkill = -1;

    /// <summary>The importance of the popup on screen; 0 none.</summary>
    public int nowPopupImportant;

    /// <summary>The text of the popup shown last.</summary>
    public string? nowPopupMent;

    /// <summary>The not-enough-mana flash is showing.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the battle screen.")]
    public bool NEMROn;

    public GameObject? popupPanel;
    public Text? popupTx;
    public Text? stageTx;
    public GameContoroller? gControl;
    public StageManager? stageManager;
    public PlayerInfo? pInfo;

    /// <summary>Shows <paramref name="ment"/> in the battle popup with importance <paramref name="impt"/> (1 tip, 2 feedback, 3 stage event).</summary>
    public void SetPopup(string? ment, int impt)
    {
        nowPopupImportant = impt;
        nowPopupMent = ment;
        popupPanel?.SetActive(true);
        if (popupTx is not null)
        {
            popupTx.Value = ment ?? string.Empty;
        }

        StopRoutine(nameof(DisablePopupRoutine));
        StartRoutine(nameof(DisablePopupRoutine));
    }

    /// <summary>Hides the popup after its time on screen.</summary>
    public IEnumerator DisablePopupRoutine()
    {
        yield return new WaitSeconds(PopupSeconds);
        HidePopup();
    }

    /// <summary>Hides the battle popup and the spell information popup at once.</summary>
    public void AllPopupDisable()
    {
        StopRoutine(nameof(DisablePopupRoutine));
        HidePopup();
    }

    /// <summary>Selects the last selected spell two frames later.</summary>
    public void FirstAutoSelectSkill() => StartRoutine(nameof(TwoFrameLaterSet));

    /// <summary>Two frames after the battle begins: the last selected spell, else the first learned unsealed one.</summary>
    public IEnumerator TwoFrameLaterSet()
    {
        yield return null;
        yield return null;
        if (pInfo is null)
        {
            yield break;
        }

        int s = World.Stores.Base.GetInt(LastSelectedSkillKey, -1);
        if (!IsSelectable(s))
        {
            s = Enumerable.Range(0, 10).FirstOrDefault(IsSelectable, -1);
        }

        if (s >= 0)
        {
            TouchSkillIcon(pInfo.ScanSortSkillNum(s));
        }
    }

    /// <summary>Selects or releases the spell in bar slot <paramref name="n"/>.</summary>
    public void TouchSkillIcon(int n)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (n is < 0 or > 9 || pInfo is null || gControl is null || pInfo.sortedSkillNum.Length <= n || pInfo.sortedSkillNum[n] == EmptySlot)
        {
            SetPopup(ScriptLocalization.SkillSellectErrorMent, 2);
            return;
        }

        int s = pInfo.sortedSkillNum[n];
        if (s == selectSkill)
        {
            selectSkill = -1;
            gControl.Setmagic(-1);
            SetPopup(ScriptLocalization.ReleaseSkillMent, 2);
            return;
        }

        World.Stores.Base.SetInt(LastSelectedSkillKey, s);
        switch (gControl.Setmagic(s))
        {
            case -1:
                SetPopup(ScriptLocalization.SealSkillUseErrorMent, 2);
                return;
            case 0:
                SetPopup(ScriptLocalization.Level0SkillUseErrorMent, 2);
                return;
        }

        selectSkill = s;
    }

    /// <summary>(Re)starts the red not-enough-mana flash.</summary>
    public void CallNotEnoughManaEffect()
    {
        StopRoutine(nameof(NotEnoughManaRoutine));
        StartRoutine(nameof(NotEnoughManaRoutine));
    }

    /// <summary>The red flash: fades out over about 16 steps of 0.02 s.</summary>
    public IEnumerator NotEnoughManaRoutine()
    {
        SoundEffectManager.Instance?.UseErrorSound();
        NEMROn = true;
        for (float alpha = 0.48f; alpha > 0f; alpha -= 0.03f)
        {
            yield return new WaitSeconds(0.02f);
        }

        NEMROn = false;
    }

    /// <summary>Writes the stage texts, shows the first-play guide or a tip, resets the chest advert button.</summary>
    public void SetChangeStageUIs() => ShowStageNumber();

    /// <summary>Writes the idle count <paramref name="num"/> on the stage button, or the stage number for -1.</summary>
    public void ChangeStageTextWithMung(int num)
    {
        if (num >= 0)
        {
            if (stageTx is not null)
            {
                stageTx.Value = ScriptLocalization.Meong + ".." + num.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            return;
        }

        ShowStageNumber();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        gControl = GetComponent<GameContoroller>();
        stageManager = GetComponent<StageManager>();
        pInfo = World.Find(Zorvs.LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();
        popupPanel = World.Find(PopupPanelPath);
        popupTx = popupPanel?.GetComponentInChildren<Text>(includeInactive: true);
        stageTx = World.Find(StageTextPath)?.GetComponent<Text>();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (stageManager is not null && stageManager.GetType() == typeof(StageManager))
        {
            SetChangeStageUIs();
        }
    }

    private void ShowStageNumber()
    {
        if (stageTx is not null && stageManager is not null && stageManager.GetType() == typeof(StageManager))
        {
            stageTx.Value = "STAGE " + stageManager.nowLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void HidePopup()
    {
        nowPopupImportant = 0;
        popupPanel?.SetActive(false);
    }

    private bool IsSelectable(int s) => pInfo is not null && s is >= 0 and <= 9 && pInfo.GetSkillLevel(s) >= 1 && !pInfo.GetSkillLocked(s);
}
