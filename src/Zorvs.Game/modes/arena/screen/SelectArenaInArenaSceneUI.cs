using System.Globalization;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The arena selector on "ArenaSelectPanel": picks the next fight's type and level and goes straight into it, or
/// leaves. In the arena scene it leaves by itself after 60 seconds unless the quick-start option says to wait.
/// </summary>
public partial class SelectArenaInArenaSceneUI : ArenaPickerUI
{
    private const int CountSeconds = 60;
    private const int SwapChanceBelow = 4;

    /// <summary>The arena records.</summary>
    public ArenaManager? arenaManager;

    /// <summary>The entry counter.</summary>
    public TimeCounter? timer;

    /// <summary>The player record.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The run record.</summary>
    public TempSaveData? tData;

    public Text? countTx;

    /// <summary>Seconds left before the selector leaves by itself.</summary>
    public int countTime;

    /// <summary>True for the arena scene's selector, false for the main stage's popup.</summary>
    public bool dungeonType;

    /// <summary>The fade into the arena has begun.</summary>
    public bool onlyOneCheck;

    /// <summary>The previous (−1) or next (1) arena type.</summary>
    public void NextArenaTypeBt(int n)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        selection?.StepType(n);
        ShowTypeAndLevel();
        SetButtonTextColorArenaLevel();
    }

    /// <summary>One level down (−1) or up (1); the error sound where the level cannot move.</summary>
    public void NextArenaLevelBt(int n)
    {
        StepLevel(n);
        SetText(levelTx, Invariant(selection?.Level ?? 1));
    }

    /// <summary>Shows the selector; the first showing in a scene reads the records and the last selection.</summary>
    protected override void OnEnable()
    {
        if (selection is not null)
        {
            return;
        }

        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        tData = ddgm?.GetComponent<TempSaveData>();
        arenaManager = ddgm?.GetComponent<ArenaManager>();
        timer = ddgm?.GetComponent<TimeCounter>();
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        FindParts();
        ReadTopLevels(arenaManager);
        RestoreSelection();
        SetText(Transform.Find("HomeBt/Text")?.GameObject.GetComponent<Text>(), HomeCaption());
        ShowTypeAndLevel();
        SetButtonTextColorArenaLevel();
        if (Random.Range(0, 10) < SwapChanceBelow)
        {
            SwapButtons();
        }

        if (dungeonType && EnvironmentSet.current is { quickStartModeNew: 0 })
        {
            StartRoutine(nameof(Counting));
        }
    }

    private string? HomeCaption() => tData is { changeToDungeon: true } ? ScriptLocalization.GoToTheDungeon
        : tData is { indunType: not 0 } ? ScriptLocalization.GoHome : ScriptLocalization.Cancel2;

    private void FindParts()
    {
        countTx = Part<Text>("Popup/CountTx");
        levelTx = Part<Text>("Popup/LevelTx");
        typeTx = Part<Text>("Popup/TypeTx");
        typeImg = Part<Image>("Popup/TypeImg");
        lLevelBtImg = Part<Image>("Popup/LevelLeftBt/Image");
        rLevelBtImg = Part<Image>("Popup/LevelRightBt/Image");
    }

    private T? Part<T>(string path) where T : Component => Transform.Find(path)?.GameObject.GetComponent<T>();

    private void SwapButtons()
    {
        var start = Transform.Find("StartBt")?.GameObject.GetComponent<RectTransform>();
        var home = Transform.Find("HomeBt")?.GameObject.GetComponent<RectTransform>();
        if (start is not null && home is not null)
        {
            (start.AnchoredPosition, home.AnchoredPosition) = (home.AnchoredPosition, start.AnchoredPosition);
        }
    }
}
