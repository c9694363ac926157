using System.Collections;
using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

// The retry panel's level picker: arrows that step once and repeat faster while held.
public partial class InGameUI
{
    private const float PickerFirstWait = 0.5f;
    private const float PickerInterval = 0.12f;
    private const float PickerIntervalStep = 0.01f;
    private const float PickerFastest = 0.04f;
    private static readonly Rgba arrowOnColor = new(0.909804f, 0.7294118f, 0.3568628f, 1f);
    private static readonly Rgba arrowOffColor = new(0.1226415f, 0.09810664f, 0.04743681f, 1f);

    /// <summary>Text colour of a selected option.</summary>
    public Rgba retryAutoOnColor = new(1f, 0.7943247f, 0.3679245f, 1f);

    /// <summary>Text colour of an unselected option.</summary>
    public Rgba retryAutoOffColor = new(0.6509434f, 0.534744f, 0.2947668f, 1f);

    /// <summary>Button colour of an unselected option.</summary>
    public Rgba retryAutoBtOffColor = new(0.5943396f, 0.5943396f, 0.5943396f, 1f);

    /// <summary>Text colour of an option not unlocked.</summary>
    public Rgba retryAutoEmptyColor = new(0.0754717f, 0.06130671f, 0.03061588f, 1f);

    /// <summary>Button colour of an option not unlocked.</summary>
    public Rgba retryAutoBtEmptyColor = new(0.2075472f, 0.2075472f, 0.2075472f, 1f);

    /// <summary>The stage the picker shows.</summary>
    public int nowSelectedLevel;

    /// <summary>Step of the arrow being held; negative moves down.</summary>
    public int stagePlusValue;

    /// <summary>The picker's repeat is running.</summary>
    public bool chainging;

    /// <summary>Moves the picker by <paramref name="n"/> and keeps moving while the arrow is held.</summary>
    public void NextStageBtInDunUpgrade(int n)
    {
        stagePlusValue = n;
        if ((n < 0 && nowSelectedLevel + n < 1) || (n >= 0 && nowSelectedLevel + n > bestClearStageTerm))
        {
            SoundEffectManager.Instance?.UseErrorSound();
            return;
        }

        if (!chainging)
        {
            StartRoutine(nameof(ChageStageRoutine));
        }
    }

    /// <summary>Stops the picker's repeat (the arrow let go).</summary>
    public void StageBtOff()
    {
        StopRoutine(nameof(ChageStageRoutine));
        chainging = false;
    }

    /// <summary>The held arrow's repeat, in real time: a first pause, then ever shorter steps.</summary>
    public IEnumerator ChageStageRoutine()
    {
        chainging = true;
        float interval = PickerInterval;
        for (int step = 0; StepPicker(); step++)
        {
            if (step >= 2 && interval > PickerFastest)
            {
                interval -= PickerIntervalStep;
            }

            yield return new WaitRealSeconds(step == 0 ? PickerFirstWait : interval);
        }

        SoundEffectManager.Instance?.UseErrorSound();
        chainging = false;
    }

    private bool StepPicker()
    {
        if (stagePlusValue >= 0 ? nowSelectedLevel >= bestClearStageTerm : nowSelectedLevel <= 1)
        {
            return false;
        }

        nowSelectedLevel = stagePlusValue >= 0
            ? Math.Min(bestClearStageTerm, nowSelectedLevel + stagePlusValue)
            : Math.Max(1, nowSelectedLevel + stagePlusValue);
        SoundEffectManager.Instance?.UseTouchButtonSound();
        ShowPickedLevel();
        return true;
    }

    private void ShowPickedLevel()
    {
        SetText(retryPanelObj, "Popup/LevelTx", nowSelectedLevel.ToString(CultureInfo.InvariantCulture));
        SetButtonTextColorInDun();
    }

    private void SetButtonTextColorInDun()
    {
        if (FindUnder<Image>(retryPanelObj, "Popup/RightBt/Img") is { } right)
        {
            right.Color = nowSelectedLevel < bestClearStageTerm ? arrowOnColor : arrowOffColor;
        }

        if (FindUnder<Image>(retryPanelObj, "Popup/LeftBt/Img") is { } left)
        {
            left.Color = nowSelectedLevel < 2 ? arrowOffColor : arrowOnColor;
        }
    }
}
