using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The range editor of retry option 4: a start (0 = best) and an end (0 = until failing) the stage flow loops over.
public partial class InGameUI
{
    /// <summary>Opens the range editor and holds the countdown.</summary>
    public void RetryLevelSetOption4()
    {
        countPause = true;
        RetryChild("Popup3")?.SetActive(true);
        DrawRangeHalf("HighStartBt", "StartInput", retryLvs[4], ScriptLocalization.Highest);
        DrawRangeHalf("FailEndBt", "EndInput", World.Stores.Base.GetInt(PastRetryFiveEndKey, 0), ScriptLocalization.FailLevel);
    }

    /// <summary>Whether a failed run's retry panel is up, waiting for the player's choice or its countdown.</summary>
    public bool IsRetryPanelOn => retryPanelObj is { ActiveInHierarchy: true };

    /// <summary>Closes the range editor keeping the stored end, as Escape does; false when it is not open.</summary>
    public bool CloseRetryRangeEditor()
    {
        if (RetryChild("Popup3") is not { ActiveSelf: true })
        {
            return false;
        }

        CloseRangeEditor(World.Stores.Base.GetInt(PastRetryFiveEndKey, 0));
        return true;
    }

    /// <summary>Sets the range start back to the best restart stage.</summary>
    public void TouchRetryHighStartBt()
    {
        if (retryLvs[4] != 0)
        {
            SetRangeStart(0);
        }
    }

    /// <summary>Takes the typed range start.</summary>
    public void TouchRetryStartInput()
    {
        var input = RangeInput("StartInput");
        int start = RetryStages.NormalizeStart(input?.Text, bestClearStageTerm);
        input?.SetTextWithoutNotify(start == 0 ? string.Empty : start.ToString(CultureInfo.InvariantCulture));
        if (start != retryLvs[4])
        {
            SetRangeStart(start);
        }
    }

    /// <summary>Sets the range end to "until failing" and closes the editor.</summary>
    public void TouchRetryFailEndBt() => CloseRangeEditor(0);

    /// <summary>Takes the typed range end and closes the editor.</summary>
    public void TouchRetryEndInput() =>
        CloseRangeEditor(RetryStages.NormalizeEnd(RetryStages.ParseOrZero(RangeInput("EndInput")?.Text), retryLvs[4], bestClearStageTerm));

    private void SetRangeStart(int start)
    {
        retryLvs[4] = start;
        World.Stores.Base.SetInt(PastRetryFiveStartKey, start);
        DrawRangeHalf("HighStartBt", "StartInput", start, ScriptLocalization.Highest);
    }

    private void CloseRangeEditor(int end)
    {
        if (end != World.Stores.Base.GetInt(PastRetryFiveEndKey, 0))
        {
            World.Stores.Base.SetInt(PastRetryFiveEndKey, end);
        }

        SetText(RetryChild("Popup2"), OptionPath(4) + "/Tx", RangeLabel(retryLvs[4], end));
        countPause = false;
        if (World.Stores.Base.GetInt(PastRetryOptionKey, 0) == 4)
        {
            World.Stores.Base.SetInt(PastRetryOptionKey, -1);
        }

        SetAutoRetryOption(4);
        RetryChild("Popup3")?.SetActive(false);
    }

    // A stored end that no longer fits past the start's block or below the best restart stage becomes "until failing".
    private void RevalidateRangeEnd()
    {
        int stored = World.Stores.Base.GetInt(PastRetryFiveEndKey, 0);
        int end = stored == 0 ? 0 : RetryStages.NormalizeEnd(stored, retryLvs[4], bestClearStageTerm);
        if (end != stored)
        {
            World.Stores.Base.SetInt(PastRetryFiveEndKey, end);
        }
    }

    private static string RangeLabel(int start, int end) =>
        "(" + ScriptLocalization.Input + ") "
        + (start == 0 ? ScriptLocalization.Highest : start.ToString("N0", CultureInfo.InvariantCulture)) + " " + ScriptLocalization.Stage
        + " ~ " + (end == 0 ? ScriptLocalization.FailLevel : end.ToString("N0", CultureInfo.InvariantCulture)) + " " + ScriptLocalization.Stage;

    private void DrawRangeHalf(string buttonName, string inputName, int value, string? emptyTerm)
    {
        var editor = RetryChild("Popup3");
        bool typed = value != 0;
        if (editor?.Transform.Find(buttonName)?.GameObject is { } button)
        {
            DrawModeButton(button, selected: !typed);
        }

        var inputObj = editor?.Transform.Find(inputName)?.GameObject;
        if (inputObj is not null)
        {
            DrawModeButton(inputObj, selected: typed);
            SetText(inputObj, "Placeholder", "( " + (typed ? ScriptLocalization.Input : emptyTerm) + " )");
            inputObj.GetComponent<InputField>()?.SetTextWithoutNotify(typed ? value.ToString(CultureInfo.InvariantCulture) : string.Empty);
        }
    }

    private void DrawModeButton(GameObject obj, bool selected)
    {
        if (obj.GetComponent<Image>() is { } image)
        {
            image.Color = selected ? Rgba.White : retryAutoBtOffColor;
        }

        if (FindUnder<Text>(obj, "Text") is { } text)
        {
            text.Color = selected ? retryAutoOnColor : retryAutoOffColor;
        }
    }

    private InputField? RangeInput(string name) => RetryChild("Popup3")?.Transform.Find(name)?.GameObject.GetComponent<InputField>();
}
