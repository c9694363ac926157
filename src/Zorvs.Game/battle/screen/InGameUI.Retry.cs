using System.Collections;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The retry panel of a failed run: automatic options with a real-time countdown, manual retry or home.
public partial class InGameUI
{
    /// <summary>The retry panel.</summary>
    public const string RetryPanelPath = "Canvas2/RetryPanel";

    /// <summary>The stored automatic retry option, -1 none.</summary>
    public const string PastRetryOptionKey = "PastRetryOpiton";

    /// <summary>The stored start of the range option, 0 the best restart stage.</summary>
    public const string PastRetryFiveStartKey = "PastRetryOpitonFiveStart";

    /// <summary>The stored end of the range option, 0 until the run fails.</summary>
    public const string PastRetryFiveEndKey = "PastRetryOpitonFiveEnd";

    /// <summary>The epic artifact whose level is the number of automatic options.</summary>
    public const int RetryArtifactNum = 28;

    private const int RetryCountSeconds = 20;
    private const int RetryOptions = 5;

    /// <summary>The retry panel, main stage only.</summary>
    public GameObject? retryPanelObj;

    /// <summary>The best restart stage.</summary>
    public int bestClearStageTerm;

    /// <summary>The level of the retry artifact when the panel opened.</summary>
    public int epicArtLevel;

    /// <summary>The restart stage of each option; entry 4 is the range start, 0 the best restart stage.</summary>
    public int[] retryLvs = new int[RetryOptions];

    /// <summary>The countdown is running.</summary>
    public bool retryCountOn;

    /// <summary>The countdown is held while the range editor is open.</summary>
    public bool countPause;

    /// <summary>The countdown's seconds left.</summary>
    public int retryCount;

    /// <summary>Fills and opens the retry panel; the time scale is already 0.</summary>
    public void SetRetryPanel()
    {
        if (!IsMainStage() || retryPanelObj is null)
        {
            Log.Info("???? (a retry panel outside the main stage is not shown)");
            return;
        }

        bestClearStageTerm = nowSelectedLevel = RetryStages.BestClearStageTerm(World.Stores.Base.GetInt(StageManager.HighLevelKey, 0));
        ShowPickedLevel();
        epicArtLevel = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<EpicArtifactManager>()?.GetArtifactLevel(RetryArtifactNum) ?? 0;
        if (epicArtLevel is < 1 or > 5)
        {
            PlacePopup("Popup", Random.Range(-50f, 100f));
            StartRoutine(nameof(RetryPanelAppearRoutine));
            return;
        }

        bool low = Random.Range(0, 3) == 2;
        PlacePopup("Popup", low ? -170f : 195f);
        PlacePopup("Popup2", low ? 438f : -325f);
        PlacePopup("Popup3", low ? 438f : -325f);
        FillRetryLevels();
        DrawRetryOptions();
        StopRoutine(nameof(CountRetry));
        StartRoutine(nameof(CountRetry));
        StartRoutine(nameof(RetryPanelAppearRoutine));
    }

    /// <summary>Fades the panel in over real time, then shows its popups.</summary>
    public IEnumerator RetryPanelAppearRoutine()
    {
        StopNotEnoughManaFlash();
        retryPanelObj?.SetActive(true);
        var image = retryPanelObj?.GetComponent<Image>();
        for (int step = 1; step <= 36; step++)
        {
            if (image is not null)
            {
                image.Color = new Rgba(0f, 0f, 0f, step * 0.025f);
            }

            yield return new WaitRealSeconds(0.02f);
        }

        RetryChild("Popup")?.SetActive(true);
        RetryChild("Popup2")?.SetActive(epicArtLevel is >= 1 and <= 5);
    }

    /// <summary>The 20 s real-time countdown; at its end the stored option restarts the run by itself.</summary>
    public IEnumerator CountRetry()
    {
        retryCountOn = true;
        for (retryCount = RetryCountSeconds; retryCount > 0;)
        {
            ShowRetryCount();
            yield return new WaitRealSeconds(1f);
            if (!countPause)
            {
                retryCount--;
            }
        }

        ShowRetryCount();
        retryCountOn = false;
        StartAutoRetry(World.Stores.Base.GetInt(PastRetryOptionKey, 0));
    }

    /// <summary>Restarts at the picked stage (<paramref name="ok"/>) or ends the run and goes home.</summary>
    public void TouchRetryBt(bool ok)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        StopRoutine(nameof(CountRetry));
        retryCountOn = false;
        if (ok)
        {
            World.Stores.Base.SetInt(StageManager.NowLevelKey, nowSelectedLevel);
            SetPopup(ScriptLocalization.RetrySelectStageMent, 3);
            StartRoutine(nameof(FakeSceneChangeDelayRoutine));
            return;
        }

        Time.TimeScale = 1f;
        tData?.TempSaveEnd();
        LeaveBattleFor(HomeSceneBuilder.SceneName);
    }

    /// <summary>Selects automatic option <paramref name="op"/> when the artifact unlocks it.</summary>
    public void SetAutoRetryOption(int op)
    {
        int stored = World.Stores.Base.GetInt(PastRetryOptionKey, 0);
        if (epicArtLevel is < 1 or > 5 || op < 0 || op >= epicArtLevel || stored == op)
        {
            return;
        }

        if (stored is >= 0 and < RetryOptions)
        {
            DrawOption(stored, selected: false);
        }

        DrawOption(op, selected: true);
        World.Stores.Base.SetInt(PastRetryOptionKey, op);
    }

    /// <summary>Fades to black over real time and reloads the main stage.</summary>
    public IEnumerator FakeSceneChangeDelayRoutine()
    {
        if (PlayerInfo.GetNowScene() <= 1 || !IsMainStage())
        {
            Log.Info("???? (a retry outside the main stage does nothing)");
            yield break;
        }

        var panel = World.Find("Canvas2/ClearPanel");
        panel?.SetActive(true);
        var image = panel?.GetComponent<Image>();
        yield return new WaitRealSeconds(0.5f);
        while (image is not null && image.Color.A < 0.99f)
        {
            image.Color = image.Color.WithAlpha(image.Color.A + 0.03f);
            yield return new WaitRealSeconds(0.02f);
        }

        if (image is not null)
        {
            image.Color = image.Color.WithAlpha(1f);
        }

        gControl?.RetrunChaingedSkill();
        Time.TimeScale = 1f;
        LeaveBattleFor(InGameSceneBuilder.SceneName);
    }

    private void StartAutoRetry(int a)
    {
        if (a == -1)
        {
            SetText(RetryChild("Popup2"), "CountTx", ScriptLocalization.RetryOptionErrorMent);
            return;
        }

        if (a < 0 || a >= epicArtLevel)
        {
            Log.Info($"??? (automatic retry option {a} is not unlocked; the panel waits)");
            return;
        }

        if (a == 4 && retryLvs[4] == 0)
        {
            retryLvs[4] = bestClearStageTerm;
        }

        World.Stores.Base.SetInt(StageManager.NowLevelKey, retryLvs[a]);
        SetNowAuto();
        StartRoutine(nameof(FakeSceneChangeDelayRoutine));
    }

    private void FillRetryLevels()
    {
        for (int op = 0; op < 4; op++)
        {
            retryLvs[op] = RetryStages.OptionStage(op, bestClearStageTerm);
        }

        retryLvs[4] = 0;
        if (epicArtLevel == 5)
        {
            int start = Math.Max(0, World.Stores.Base.GetInt(PastRetryFiveStartKey, 0));
            if (start > bestClearStageTerm)
            {
                start = bestClearStageTerm;
                World.Stores.Base.SetInt(PastRetryFiveStartKey, start);
            }

            retryLvs[4] = start;
        }
    }

    private void DrawRetryOptions()
    {
        int stored = World.Stores.Base.GetInt(PastRetryOptionKey, 0);
        for (int op = 0; op < RetryOptions; op++)
        {
            if (op >= epicArtLevel)
            {
                DrawEmptyOption(op);
                continue;
            }

            if (op == 4)
            {
                RevalidateRangeEnd();
            }

            SetText(RetryChild("Popup2"), OptionPath(op) + "/Tx", OptionLabel(op));
            DrawOption(op, op == stored);
        }
    }

    private string? OptionLabel(int op) => op < 4
        ? TermText.Fill(ScriptLocalization.StartSelectStageMent, "{stage}", retryLvs[op].ToString("N0", CultureInfo.InvariantCulture))
        : RangeLabel(retryLvs[4], World.Stores.Base.GetInt(PastRetryFiveEndKey, 0));

    private void DrawOption(int op, bool selected)
    {
        var option = RetryChild("Popup2")?.Transform.Find(OptionPath(op))?.GameObject;
        if (option?.GetComponent<Image>() is { } image)
        {
            image.Color = selected ? Rgba.White : retryAutoBtOffColor;
        }

        if (FindUnder<Text>(option, "Tx") is { } text)
        {
            text.Color = selected ? retryAutoOnColor : retryAutoOffColor;
        }
    }

    private void DrawEmptyOption(int op)
    {
        var option = RetryChild("Popup2")?.Transform.Find(OptionPath(op))?.GameObject;
        if (option?.GetComponent<Image>() is { } image)
        {
            image.Color = retryAutoBtEmptyColor;
        }

        if (FindUnder<Text>(option, "Tx") is { } text)
        {
            text.Value = string.Empty;
            text.Color = retryAutoEmptyColor;
        }
    }

    private void ShowRetryCount() =>
        SetText(RetryChild("Popup2"), "CountTx", TermText.Fill(ScriptLocalization.RetryCountMent, "{sec}", retryCount.ToString(CultureInfo.InvariantCulture)));

    private void PlacePopup(string name, float y)
    {
        if (RetryChild(name)?.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = new Vector2(0f, y);
        }
    }

    private GameObject? RetryChild(string path) => retryPanelObj?.Transform.Find(path)?.GameObject;

    private static string OptionPath(int op) => "Option" + op.ToString(CultureInfo.InvariantCulture);
}
