using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home arena panel: the player's class with its picture, bonus and victory points, the class upgrade, the
/// type and level pick with what a win pays and which stage it matches, the entry counter, and the start of a run.
/// </summary>
public partial class ArenaUI : ArenaPickerUI
{
    /// <summary>The panel's path.</summary>
    public const string PanelPath = "Canvas/Panel/ArenaPanel";

    public GameObject? arenaPanelObj;
    public GameObject? arenaInfoObj;
    public Text? typeMentTx;
    public Text? typeSupTx;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The panel's own name for it.")]
    public Text? InArenaCountTx;

    public Text? enterNumTx;

    /// <summary>The last level and reward text.</summary>
    public string tempStr = string.Empty;

    /// <summary>The arena records.</summary>
    public ArenaManager? arenaManager;

    /// <summary>The class and selection texts have been filled.</summary>
    public bool firstSetOk;

    /// <summary>The fade to the arena scene has begun.</summary>
    public bool onlyOneCheck;

    /// <summary>Opens (<paramref name="on"/>) or closes the panel; the first opening fills it.</summary>
    public void ArenaButton(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (on && !firstSetOk)
        {
            FillClass();
            RestoreSelection();
            SetArenaLevel();
            SetButtonTextColorArenaLevel();
            SetArenaLevelAndVigtoryPointMent();
            SetNowArenaDifWithStageLevel();
            firstSetOk = true;
        }

        if (!on)
        {
            DisableArenaInfoBtSupport();
        }

        AndroidBackButton.SetPanel(arenaPanelObj, on, AndroidBackButton.Status.Arena);
    }

    /// <summary>Opens or closes the info popup.</summary>
    public void ArenaInfoButton(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (on && World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TimeCounter>() is { } timer)
        {
            ShowEntriesInHelp(timer.accumArenaEnterNum);
        }

        AndroidBackButton.SetPanel(arenaInfoObj, on, AndroidBackButton.Status.ArenaInfo);
    }

    /// <summary>Closes the info popup when it is open.</summary>
    public void DisableArenaInfoBtSupport()
    {
        if (arenaInfoObj is { ActiveSelf: true })
        {
            ArenaInfoButton(false);
        }
    }

    /// <summary>The previous (−1) or next (1) arena type.</summary>
    public void NextArenaTypeBt(int n)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (selection is null)
        {
            return;
        }

        selection.StepType(n);
        SetArenaLevel();
        SetArenaLevelAndVigtoryPointMent();
        SetNowArenaDifWithStageLevel();
        SetButtonTextColorArenaLevel();
    }

    /// <summary>One level down (−1) or up (1); the error sound where the level cannot move.</summary>
    public void NextArenaLevelBt(int n)
    {
        if (!StepLevel(n))
        {
            return;
        }

        SetArenaLevel();
        SetArenaLevelAndVigtoryPointMent();
        SetNowArenaDifWithStageLevel();
    }

    /// <summary>The type's name and picture and the level.</summary>
    public void SetArenaLevel() => ShowTypeAndLevel();

    /// <summary>The level text and what winning the selected level pays.</summary>
    public void SetArenaLevelAndVigtoryPointMent()
    {
        if (selection is null)
        {
            return;
        }

        string? level = selection.Type switch
        {
            0 => ScriptLocalization.ArenaBeginnerLevelMent,
            1 => ScriptLocalization.ArenaIntermediateLevelMent,
            2 => ScriptLocalization.ArenaAdvancedLevelMent,
            _ => ScriptLocalization.ArenaChallengeLevelMent,
        };
        string? reward = ScriptLocalization.ArenaClearRewardMent;
        if (selection.Level >= selection.HighLevel)
        {
            long v = (long)ArenaRules.Pay(selection.Type, selection.Level) + (arenaManager?.GetPointGap() ?? 0);
            if (v >= 1)
            {
                reward = ScriptLocalization.ArenaClearRewardVictoryPointMent.Fill("{victory}", v.ToString(CultureInfo.InvariantCulture));
            }
        }

        tempStr = level + "\n<size=32>'" + reward + "'</size>";
        SetText(typeMentTx, tempStr);
    }

    /// <summary>The main-stage level the selected fight matches, rounded down to tens.</summary>
    public void SetNowArenaDifWithStageLevel()
    {
        if (selection is not null)
        {
            SetText(typeSupTx, ScriptLocalization.ArenaStageLevelMent.Fill("{stage}", Invariant(ArenaRules.ShownStageLevel(selection.Type, selection.Level))));
        }
    }

    /// <summary>Finds the panel's parts, reads the top levels and starts the entry counter.</summary>
    protected override void Awake()
    {
        arenaPanelObj = World.Find(PanelPath);
        arenaInfoObj = arenaPanelObj?.Transform.Find("InfoPopup")?.GameObject;
        typeImg = Part<Image>("TypeImg");
        typeTx = Part<Text>("TypeTx");
        typeMentTx = Part<Text>("TypeMent");
        typeSupTx = Part<Text>("TypeSupportMent");
        levelTx = Part<Text>("LevelTx");
        rLevelBtImg = Part<Image>("LevelRightBt/Image");
        lLevelBtImg = Part<Image>("LevelLeftBt/Image");
        InArenaCountTx = Part<Text>("InArenaBt/Text");
        enterNumTx = Part<Text>("EnterNumTx");
        arenaManager = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<ArenaManager>();
        ReadTopLevels(arenaManager);
    }

    /// <inheritdoc />
    protected override void Start() => StartRoutine(nameof(ArenaEnterCounting));

    private T? Part<T>(string path) where T : Component => arenaPanelObj?.Transform.Find("Popup/" + path)?.GameObject.GetComponent<T>();
}
